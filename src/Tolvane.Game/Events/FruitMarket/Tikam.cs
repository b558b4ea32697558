namespace Tolvane.Events.FruitMarket;

/// <summary>The axe. It is only seen while it breaks a stone.</summary>
public sealed class Tikam : GameNode
{
    private readonly Node _axe = new Node("Axe").Scaled(0);
    private readonly Node _hand = new("Hand");
    private readonly Node tikamIMG;
    private readonly Particles _dust = Bursts.Dust();
    private readonly Particles _chips = Bursts.Chips(Art.Load("market/stone-1"));

    public Tikam()
    {
        // It turns about the end of its handle, placed so that the blade comes down on the stone.
        tikamIMG = new Node("Swing").At(146, -40).With(Kit.Icon(Art.Axe, 230).PivotAt(new Vector2(0.3f, 0.1f)).Rotated(50));
        this.With(_dust, _chips, _axe.With(_hand.With(tikamIMG)));
    }

    public IEnumerator TikamMove(Stone stone)
    {
        _axe.Position = stone.Position;

        // Swung from the middle of the board, so that it never leaves the screen.
        _hand.Scale = new Vector2(stone.X > 0 ? -1 : 1, 1);
        tikamIMG.Rotation = 0;
        yield return _axe.ScaleTo(1, 0.5f);
        yield return tikamIMG.SpinTo(-90, 0.3f).Delay(0.2f);
        m_soundManager.PicAxeSound();
        yield return tikamIMG.SpinTo(-20, 0.05f, Ease.Linear);
        yield return tikamIMG.SpinTo(25, 0.05f, Ease.Linear);
        stone.Active = false;
        _dust.At(stone.X, stone.Y).Play();
        _chips.At(stone.X, stone.Y).Play();
        yield return _axe.ScaleTo(0, 0.1f);
    }

    public void PutAway() => PopupMotion.Collapse(_axe);
}
