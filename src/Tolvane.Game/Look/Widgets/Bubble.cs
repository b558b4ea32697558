namespace Tolvane.Look.Widgets;

/// <summary>A speech bubble. Its pivot is the tip of its tail: place that on what it speaks of, and it grows from there.</summary>
public class Bubble : Image
{
    private readonly Side _tail;
    private readonly List<Node> _makingWay = [];
    private float _tailOffset;
    private Routine? _autoClose;

    /// <param name="tailOffset">The tail's distance from the middle of its edge, to the right or upwards.</param>
    public Bubble(float width, float height, Side tail = Side.Bottom, float tailOffset = 0)
    {
        (_tail, _tailOffset) = (tail, tailOffset);
        Sprite = Shapes.Bubble(tail, tailOffset);
        Size = new Vector2(width, height);
    }

    /// <summary>Lets a text that the bubble stands over go while it is open, rather than lie unread beneath it, and fade back after.</summary>
    public Bubble StandsOver(Node node)
    {
        _makingWay.Add(node);
        return this;
    }

    public Side Tail => _tail;

    /// <summary>The tail's distance from the middle of its edge. The tip stays where it is, and the bubble slides round it.</summary>
    public float TailOffset
    {
        get => _tailOffset;
        set
        {
            if (_tailOffset == value) return;
            _tailOffset = value;
            Sprite = Shapes.Bubble(_tail, value);
            OnResized();
        }
    }

    /// <summary>Pops the bubble in, from nothing even if it is open already.</summary>
    /// <param name="seconds">How long it stays; until closed when left out.</param>
    public void Open(float? seconds = null)
    {
        CloseAtOnce();
        Active = true;
        this.ScaleTo(1, 0.25f, Ease.OutBack);
        foreach (var node in _makingWay) node.FadeGroupTo(0, 0);
        if (seconds is { } stay && IsVisible) _autoClose = StartRoutine(AutoCloseCR(stay));
    }

    public void Close()
    {
        _autoClose?.Stop();
        if (!Active) return;
        this.KillTweens();
        this.ScaleTo(0, 0.15f, Ease.InBack).OnComplete(CloseAtOnce);
        foreach (var node in _makingWay) node.FadeGroupTo(1, 0.15f);
    }

    public void CloseAtOnce()
    {
        _autoClose = null;
        this.KillTweens();
        SetScale(0);
        Active = false;
        foreach (var node in _makingWay) node.FadeGroupTo(1, 0);
    }

    // Its timer ends with its screen, so a timed bubble would otherwise still be there when the screen comes back.
    protected override void OnDisable()
    {
        if (_autoClose is not null) CloseAtOnce();
    }

    protected override void OnResized()
    {
        var reach = Size / 2 + new Vector2(Shapes.TailLength);
        var tip = _tail switch
        {
            Side.Bottom => new Vector2(_tailOffset, -reach.Y),
            Side.Top => new Vector2(_tailOffset, reach.Y),
            Side.Left => new Vector2(-reach.X, _tailOffset),
            _ => new Vector2(reach.X, _tailOffset),
        };
        Pivot = Anchor.Center + tip / Size;
    }

    private IEnumerator AutoCloseCR(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Close();
    }
}
