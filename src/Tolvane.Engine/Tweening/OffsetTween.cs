namespace Tolvane.Engine.Tweening;

/// <summary>
/// A punch or a shake: an offset laid over a property and taken off again. It rides on whatever else moves the property, so it never
/// leaves a node stranded half way.
/// </summary>
internal sealed class OffsetTween(Node target, Channel property, float duration, Func<float, Vector2> offset)
    : Tween(target, Channel.None, duration, Ease.Linear)
{
    private Vector2 _rest;
    private Vector2? _written;

    public Channel Property => property;

    private Vector2 Current
    {
        get => property switch { Channel.Position => target.Position, Channel.Scale => target.Scale, _ => new Vector2(target.Rotation) };
        set
        {
            if (property == Channel.Position) target.Position = value;
            else if (property == Channel.Scale) target.Scale = value;
            else target.Rotation = value.X;
        }
    }

    private protected override void Begin()
    {
        // By index rather than over a copy: completing one may start more, and a button punched now and then should make nothing.
        var playing = Tweens.Playing;
        for (int i = 0; i < playing.Count; i++)
        {
            if (playing[i] is OffsetTween { HasBegun: true, Owner: null, IsPlaying: true } older && older != this
                && older.Target == target && older.Property == property) older.Complete();
        }
    }

    private protected override void Apply(float progress)
    {
        // Each axis may have been written by someone else since the last frame.
        var now = Current;
        _rest = _written is { } last ? new Vector2(now.X == last.X ? _rest.X : now.X, now.Y == last.Y ? _rest.Y : now.Y) : now;
        Current = progress < 1 ? _rest + offset(progress) : _rest;
        _written = Current;
    }

    private protected override void OnEnded()
    {
        if (_written is not null) Apply(1);
    }
}
