namespace Tolvane.Look.Widgets;

/// <summary>A short message that pops in, stays a moment and leaves by itself. It starts hidden.</summary>
public sealed class Toast : Image
{
    private readonly float _seconds;

    public Toast(string text, float width = 800, float height = 150, float seconds = 2) : base(Shapes.DarkPanel)
    {
        _seconds = seconds;
        Size = new Vector2(width, height);
        Label = Add(Kit.Label(text, Theme.LightBody).Wrapped().Fill(44, 26).At(0, 3));
        Hide();
    }

    public Label Label { get; }

    /// <summary>Starts over when the toast is showing already.</summary>
    public void Show()
    {
        Hide();
        Active = true;
        StartRoutine(ShowCR());
    }

    public void Hide()
    {
        this.KillTweens();
        SetScale(0);
        Active = false;
    }

    // A toast whose screen closes must not be there when the screen comes back.
    protected override void OnDisable() => Hide();

    private IEnumerator ShowCR()
    {
        yield return Wait.EndOfFrame;
        this.ScaleTo(1, 0.35f, Ease.OutBack);
        yield return Wait.Seconds(_seconds);
        yield return this.ScaleTo(0, 0.25f);
        Hide();
    }
}
