namespace Tolvane.Engine.Tweening;

public enum LoopType { Restart, Yoyo }

/// <summary>The properties a tween writes. When a tween starts, older ones on the same target stop writing its channels.</summary>
[Flags]
internal enum Channel
{
    None = 0,
    X = 1,
    Y = 2,
    Position = X | Y,
    ScaleX = 4,
    ScaleY = 8,
    Scale = ScaleX | ScaleY,
    Rotation = 16,
    RotationX = 32,
    RotationY = 64,
    Alpha = 128,
    GroupAlpha = 256,
    Amount = 512,
}

/// <summary>
/// A change over time. It reads its start value when it first plays, after its delay. Yield it from a routine to wait until it has
/// completed or been killed.
/// </summary>
public abstract class Tween : IWait
{
    private const float Tolerance = 1e-5f;

    private Action? _onStart, _onUpdate, _onComplete;
    private Ease _ease;
    private LoopType _loopType;
    private int _loops = 1;
    private int _loopsDone;
    private double _elapsed;
    private bool _announced;

    private protected Tween(object? target, Channel channels, float duration, Ease ease)
    {
        (Target, Channels, Duration, _ease) = (target, channels, Math.Max(duration, 0), ease);
        Tweens.Add(this);
    }

    public object? Target { get; }

    public object? Tag { get; private set; }

    /// <summary>The length of one loop.</summary>
    public float Duration { get; private protected set; }

    public bool IsDone { get; private set; }

    public bool IsPlaying => !IsDone;

    internal Channel Channels { get; set; }

    internal Sequence? Owner { get; private set; }

    internal bool UsesRealTime { get; private set; }

    internal bool HasBegun { get; private set; }

    internal float StartDelay { get; private set; }

    internal float TotalDuration => StartDelay + (_loops < 0 ? float.PositiveInfinity : Duration * _loops);

    /// <summary>Past its delay and short of its end: a part of a sequence that has played out still waits for the sequence.</summary>
    internal bool IsUnderWay => HasBegun && !IsDone && _elapsed < TotalDuration - Tolerance;

    /// <summary>Tweens a number that is no property of a node.</summary>
    public static Tween Value(float from, float to, float duration, Action<float> apply, Ease ease = Ease.OutQuad) =>
        PropertyTween.Start(null, Channel.None, duration, ease, () => (t, _) => apply(t == 1 ? to : float.Lerp(from, to, t)));

    /// <summary>Counts through the whole numbers between two values, calling back once for each that is reached.</summary>
    public static Tween Count(long from, long to, float duration, Action<int> apply, Ease ease = Ease.OutQuad)
    {
        // Most frames reach no new number, and writing the same one again would only build the same text.
        int? last = null;
        return Value(0, 1, duration, t =>
        {
            int now = int.CreateSaturating(Math.Round(double.Lerp(from, to, t)));
            if (now == last) return;
            last = now;
            apply(now);
        }, ease);
    }

    /// <summary>Calls back later, whether or not any node is still visible.</summary>
    public static Tween After(float seconds, Action callback) => Value(0, 1, seconds, _ => { }).OnComplete(callback);

    public Tween Delay(float seconds)
    {
        StartDelay = seconds;
        if (seconds > 0) Postpone();
        return this;
    }

    public Tween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    /// <summary>Plays the tween several times, or for ever with a count of -1.</summary>
    public Tween Loop(int count = -1, LoopType type = LoopType.Restart)
    {
        (_loops, _loopType) = (count, type);
        return this;
    }

    public Tween Unscaled(bool unscaled = true)
    {
        UsesRealTime = unscaled;
        return this;
    }

    /// <summary>Marks the tween for <see cref="Tweens.KillTagged"/>.</summary>
    public Tween Tagged(object tag)
    {
        Tag = tag;
        return this;
    }

    public Tween OnStart(Action callback)
    {
        _onStart += callback;
        return this;
    }

    public Tween OnUpdate(Action callback)
    {
        _onUpdate += callback;
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        _onComplete += callback;
        return this;
    }

    /// <summary>Stops where it stands, without completing.</summary>
    public void Kill()
    {
        if (IsDone) return;
        IsDone = true;
        OnEnded();
    }

    /// <summary>Jumps to the end and completes. An endless loop is killed instead.</summary>
    public void Complete()
    {
        if (_loops < 0) Kill();
        else if (!IsDone) Seek(TotalDuration);
    }

    internal void Advance(float seconds) => Seek(_elapsed + seconds);

    /// <summary>Plays up to a moment, and says whether that is the end.</summary>
    internal bool Seek(double elapsed)
    {
        _elapsed = elapsed;
        if (IsDone || elapsed < StartDelay - Tolerance) return IsDone;
        if (!_announced)
        {
            _announced = true;
            _onStart?.Invoke();
        }

        if (!HasBegun) BeginNow();

        bool finished = elapsed >= TotalDuration - Tolerance;
        double laps = Duration > 0 ? Math.Max(elapsed - StartDelay, 0) / Duration : 0;
        int lap = finished ? Math.Max(_loops - 1, 0) : (int)laps;
        if (lap > _loopsDone)
        {
            Play(_loopsDone, 1);
            _loopsDone = lap;
            OnLapped();
        }

        Play(lap, finished ? 1 : (float)(laps - lap));
        _onUpdate?.Invoke();
        if (!finished || IsDone) return IsDone;

        // A sequence may play its parts again, so it ends them itself.
        if (Owner is null) Kill();
        _onComplete?.Invoke();
        return true;
    }

    internal void JoinSequence(Sequence owner)
    {
        Owner = owner;
        Postpone();
    }

    internal void Rewind()
    {
        _loopsDone = 0;
        OnLapped();
    }

    private protected void BeginNow()
    {
        HasBegun = true;
        Tweens.Claim(this);
        Begin();
    }

    private protected abstract void Begin();

    private protected abstract void Apply(float progress);

    private protected virtual void OnLapped() { }

    private protected virtual void OnEnded() { }

    /// <summary>Takes back what a tween without duration applied when it was created.</summary>
    private protected virtual void Undo() { }

    private void Postpone()
    {
        if (!HasBegun || _announced) return;
        Undo();
        HasBegun = false;
    }

    private void Play(int lap, float progress)
    {
        if (!IsDone) Apply(_ease.Apply(_loopType == LoopType.Yoyo && lap % 2 == 1 ? 1 - progress : progress));
    }
}
