namespace Tolvane.Events.RollTheDice;

/// <summary>One square of the board.</summary>
public sealed class DicePlaceHolder : Node
{
    private readonly Node _tile;
    private readonly Image placeFrame;

    public DicePlaceHolder(DiceSquare square, float size)
    {
        Square = square;
        var swatch = square.rewardType switch
        {
            RollTheDicePlaceReward.None => Theme.Green,
            RollTheDicePlaceReward.Gold => Theme.Cream,
            RollTheDicePlaceReward.Gems => Theme.Blue,
            _ => Theme.Violet,
        };
        var (picture, text) = square.Prize is { } prize
            ? (Kit.Icon(prize.Picture, size * 0.58f), $"x {prize.Amount}")
            : (Kit.Glyph(Glyphs.Up, size * 0.5f), "START");
        var style = swatch == Theme.Cream ? Theme.InkHeading.Sized(32) : Theme.Outlined(swatch, 32);
        _tile = Add(Kit.Tile(size, size, swatch)).With(picture.At(0, size * 0.15f), Kit.Label(text, style).At(0, -size * 0.25f));
        placeFrame = Add(Kit.Highlight(size, size).Scaled(0));
    }

    public DiceSquare Square { get; }

    /// <summary>Where the pin stands: beside the picture and above the amount, so that both can still be read.</summary>
    public Vector2 PinSpot => Position + new Vector2(0.27f, 0) * _tile.Size;

    /// <summary>Lights up and gives way under the pin.</summary>
    public void Pulse()
    {
        placeFrame.KillTweens();
        (placeFrame.Alpha, placeFrame.Scale) = (1, Vector2.One);
        placeFrame.FadeTo(0, 0.4f);
        placeFrame.ScaleTo(1.2f, 0.4f, Ease.OutBack).OnComplete(() => placeFrame.SetScale(0));
        _tile.MoveYTo(-5, 0.1f).Delay(0.4f).OnComplete(() => _tile.MoveYTo(0, 0.25f));
    }
}
