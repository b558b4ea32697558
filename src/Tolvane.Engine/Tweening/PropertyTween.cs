namespace Tolvane.Engine.Tweening;

/// <summary>Writes a tween's value for an eased progress, to those channels that no later tween has taken over.</summary>
internal delegate void Writer(float progress, Channel channels);

/// <summary>Moves a property from wherever it stands to a target.</summary>
internal sealed class PropertyTween : Tween
{
    private readonly Func<Writer> _begin;
    private readonly bool _hasChannels;
    private Writer? _write;
    private bool _appliedAtCreation;

    private PropertyTween(object? target, Channel channels, float duration, Ease ease, Func<Writer> begin)
        : base(target, channels, duration, ease) => (_begin, _hasChannels) = (begin, channels != Channel.None);

    /// <param name="begin">Reads the start value and returns the writer.</param>
    public static Tween Start(object? target, Channel channels, float duration, Ease ease, Func<Writer> begin)
    {
        var tween = new PropertyTween(target, channels, duration, ease, begin);
        if (duration <= 0)
        {
            tween.BeginNow();
            tween.Apply(1);
            tween._appliedAtCreation = true;
        }

        return tween;
    }

    private protected override void Begin() => _write = _begin();

    private protected override void Apply(float progress)
    {
        if (!_appliedAtCreation && (Channels != Channel.None || !_hasChannels)) _write?.Invoke(progress, Channels);
    }

    private protected override void Undo()
    {
        _appliedAtCreation = false;
        Apply(0);
    }
}
