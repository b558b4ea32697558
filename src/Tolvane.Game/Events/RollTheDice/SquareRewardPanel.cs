namespace Tolvane.Events.RollTheDice;

/// <summary>Lifts the prize of the square that the pin has landed on to the middle of the board. It has been paid already.</summary>
public sealed class SquareRewardPanel : GameNode
{
    private const float IconSize = 220;

    /// <summary>The band at the foot of the panel that the amount takes, below the prize.</summary>
    private const float AmountRoom = 110;

    private static readonly Vector2 PrizeSpot = new(0, AmountRoom / 2);

    private readonly Node _veil;
    private readonly Image ItemObject = Kit.Icon(null, IconSize);
    private readonly Label animShowTxt = Kit.Label("", Theme.Prize.Sized(84));
    private readonly Particles BlastPar = Bursts.Stars();

    /// <param name="field">The field inside the ring of squares, in the board's space.</param>
    /// <param name="floor">The height on the board down to which the panel may reach: what lies below it stays in sight.</param>
    public SquareRewardPanel(Rect field, float floor)
    {
        var area = new Rect(new Vector2(field.Min.X, floor), new Vector2(field.Size.X, field.Max.Y - floor));
        _veil = new Image(Shapes.Rounded(Theme.TileRadius)).Size(area.Size).Tinted(Theme.Shade)
            .With(Kit.Rays(Math.Min(area.Size.X, area.Size.Y)), Bursts.Sparkles(360, 360));
        animShowTxt.Y = -area.Size.Y / 2 + AmountRoom / 2;
        this.At(area.Center.X, area.Center.Y).Hidden().With(_veil, ItemObject, animShowTxt, BlastPar);
    }

    public IEnumerator SingleRewardAnimation(DicePlaceHolder holder, EventPrize prize)
    {
        foreach (var part in Children) part.KillTweens();
        var square = holder.Position - Position;
        (ItemObject.Sprite, ItemObject.Position, ItemObject.Alpha) = (prize.Picture, square, 1);
        (animShowTxt.Text, _veil.GroupAlpha, BlastPar.Position) = ($"+ {prize.Amount}", 0, square);
        PopupMotion.Collapse(ItemObject, animShowTxt);
        Active = true;
        BlastPar.Play();
        yield return Key.Wait02;

        _veil.FadeGroupTo(1, 0.75f);
        if (prize.Kind is not (EventPrizeKind.Gold or EventPrizeKind.Gems or EventPrizeKind.Magnet)) m_soundManager.PowerRewardDiceSound();
        ItemObject.ScaleTo(1.25f, 0.5f);
        yield return ItemObject.JumpTo(PrizeSpot, 200, 1, 0.5f);
        animShowTxt.ScaleTo(1, 0.3f);
        yield return Wait.Seconds(2.5f);

        BlastPar.Position = PrizeSpot;
        BlastPar.Play();
        ItemObject.ScaleTo(0, 0.2f, Ease.InBack);
        animShowTxt.ScaleTo(0, 0.2f, Ease.InBack);
        yield return ItemObject.FadeTo(0, 0.2f);
        yield return _veil.FadeGroupTo(0, 0.35f);
        Active = false;
    }
}
