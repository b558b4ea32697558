namespace Tolvane.Events.RollTheDice;

/// <summary>Lifts the prize of the square that the pin has landed on to the middle of the board. It has been paid already.</summary>
public sealed class SquareRewardPanel : GameNode
{
    private const float IconSize = 220;

    private readonly Node _veil;
    private readonly Image ItemObject = Kit.Icon(null, IconSize);
    private readonly Label animShowTxt = Kit.Label("", Theme.Prize.Sized(84)).At(0, -200);
    private readonly Particles BlastPar = Bursts.Stars();

    /// <param name="side">The size of the field inside the ring of squares.</param>
    public SquareRewardPanel(float side)
    {
        _veil = new Image(Shapes.Rounded(Theme.TileRadius)).Size(side).Tinted(Theme.Shade)
            .With(Kit.Rays(side), Bursts.Sparkles(360, 360));
        this.Hidden().With(_veil, ItemObject, animShowTxt, BlastPar);
    }

    public IEnumerator SingleRewardAnimation(DicePlaceHolder holder, EventPrize prize)
    {
        foreach (var part in Children) part.KillTweens();
        (ItemObject.Sprite, ItemObject.Position, ItemObject.Alpha) = (prize.Picture, holder.Position, 1);
        (animShowTxt.Text, _veil.GroupAlpha, BlastPar.Position) = ($"+ {prize.Amount}", 0, holder.Position);
        PopupMotion.Collapse(ItemObject, animShowTxt);
        Active = true;
        BlastPar.Play();
        yield return Key.Wait02;

        _veil.FadeGroupTo(1, 0.75f);
        if (prize.Kind is not (EventPrizeKind.Gold or EventPrizeKind.Gems or EventPrizeKind.Magnet)) m_soundManager.PowerRewardDiceSound();
        ItemObject.ScaleTo(1.25f, 0.5f);
        yield return ItemObject.JumpTo(Vector2.Zero, 200, 1, 0.5f);
        animShowTxt.ScaleTo(1, 0.3f);
        yield return Wait.Seconds(2.5f);

        BlastPar.At(0, 0).Play();
        ItemObject.ScaleTo(0, 0.2f, Ease.InBack);
        animShowTxt.ScaleTo(0, 0.2f, Ease.InBack);
        yield return ItemObject.FadeTo(0, 0.2f);
        yield return _veil.FadeGroupTo(0, 0.35f);
        Active = false;
    }
}
