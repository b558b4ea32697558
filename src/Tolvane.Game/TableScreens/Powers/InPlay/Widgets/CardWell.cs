namespace Tolvane.TableScreens.Powers.InPlay.Widgets;

/// <summary>A card-shaped hollow that shows the picture of a chosen card.</summary>
public sealed class CardWell : Image
{
    private readonly Image _face;

    public CardWell(float scale) : base(Shapes.Well)
    {
        Size = CardArt.Size * scale + new Vector2(14);
        Add(Kit.Icon(Glyphs.Question, Width * 0.5f).Tinted(Theme.Cream.Deep));
        _face = Add(new Image().Size(CardArt.Size).Scaled(scale).Hidden());
    }

    public void Show(Card? card) => _face.Active = (_face.Sprite = card?.FrontImageSprite()) is not null;
}
