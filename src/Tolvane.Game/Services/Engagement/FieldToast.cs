namespace Tolvane.Services.Engagement;

/// <summary>Says for two seconds what is wrong with a field. It starts hidden.</summary>
public sealed class FieldToast : Node
{
    private const float SmallScale = 0.9f;

    private Tween? _shrink;

    public FieldToast(string name, string text) : base(name) =>
        this.Hidden().With(Kit.Tile(760, 100, Theme.Red), Kit.Label(text, Theme.Outlined(Theme.Red, 40)).Size(700, 70).At(0, 5));

    public void ShowToast()
    {
        Hide();
        Active = true;
        SetScale(SmallScale);
        this.ScaleTo(1, 0.18f, Ease.OutBack).OnComplete(() => this.ShakeScale(0.1f, 0.2f));
        StartRoutine(AutoHideToast());
    }

    public void Hide()
    {
        this.KillTweens();
        Active = false;
    }

    /// <summary>Holds still while the player types. If it was already leaving, nothing else would hide it.</summary>
    public void StopMoving()
    {
        if (_shrink is { IsPlaying: true }) Hide();
        this.KillTweens();
        SetScale(1);
    }

    private IEnumerator AutoHideToast()
    {
        yield return Key.Wait2;
        _shrink = this.ScaleTo(SmallScale, 0.12f, Ease.InQuad).OnComplete(Hide);
    }
}
