/*
 * Runs its children from one clock: each is stored with a start time, and Apply turns progress
 * into seconds and seeks them in the order added. Joining makes the sequence their owner, so
 * Tweens.Update no longer advances them. A child that has played out stays alive for another lap,
 * until OnEnded kills it.
 */
namespace Tolvane.Engine.Tweening;

/// <summary>Tweens, pauses and callbacks on one time line. A looping sequence always plays forwards.</summary>
public sealed class Sequence(object? target = null) : Tween(target, Channel.None, 0, Ease.Linear)
{
    private readonly List<Entry> _entries = [];
    private float _lastStart;

    /// <summary>Plays a tween after everything added so far.</summary>
    public Sequence Append(Tween tween) => Insert(_lastStart = Duration, tween);

    /// <summary>Plays a tween together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public Sequence Insert(float at, Tween tween)
    {
        tween.JoinSequence(this);
        _entries.Add(new Entry(at, tween));
        // The child's length is read now, so set its delay and loops before adding it.
        Duration = Math.Max(Duration, at + tween.TotalDuration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        // A Join that follows starts with the pause: after 2 s and a 1 s pause, at 2.
        _lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => Append(After(0, callback));

    private protected override void Begin() { }

    private protected override void Apply(float progress)
    {
        float time = progress * Duration;
        foreach (var entry in _entries)
        {
            if (!entry.Played) entry.Played = entry.Tween.Seek(time - entry.Start);
        }
    }

    private protected override void OnLapped()
    {
        foreach (var entry in _entries)
        {
            entry.Played = false;
            entry.Tween.Rewind();
        }
    }

    private protected override void OnEnded()
    {
        foreach (var entry in _entries) entry.Tween.Kill();
    }

    private sealed record Entry(float Start, Tween Tween)
    {
        public bool Played { get; set; }
    }
}
