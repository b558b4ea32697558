namespace Tolvane.Events.BubbleGum;

/// <summary>The machine, whose globe holds a gumball for each bubble collected until it is full.</summary>
public sealed class GumMachine : Image
{
    private const float GlobeY = 112, GlobeRadius = 222, BallSize = 54;

    private static readonly Swatch[] Flavours = [Theme.Pink, Theme.Gold, Theme.Blue, Theme.Green, Theme.Pink, Theme.Violet, Theme.Red];

    private readonly Image[] _balls;
    private readonly Label totalGemsCountTxt;

    public GumMachine() : base(Art.Load("gum/machine"))
    {
        _balls = [.. Heap().Select((place, index) => Ball(index).At(place.X, place.Y))];
        var counter = Kit.Counter("Bubbles", Art.Gum, 250, 88).At(12, -372);
        totalGemsCountTxt = counter.Label;
        this.With(new Node("Globe").At(0, GlobeY).With(_balls), new Image(Art.Load("gum/glass")).At(0, GlobeY), counter);
    }

    public void ShowCount(int bubbles)
    {
        totalGemsCountTxt.Text = $"{bubbles}";
        foreach (var (index, ball) in _balls.Index()) ball.Active = index < bubbles;
    }

    private static Image Ball(int index) => Kit.Icon(Shapes.Dot(Flavours[index * 3 % Flavours.Length]), BallSize)
        .With(new Image(Shapes.Rounded(6)).Size(18, 12).At(-9, 12).Rotated(35).Tinted(Color.White.WithAlpha(0.8f)));

    /// <summary>Where balls come to rest in the globe: row by row from the bottom, each from its middle.</summary>
    private static IEnumerable<Vector2> Heap() =>
        from row in Enumerable.Range(0, 9)
        from column in Enumerable.Range(-4, 9)
        let place = new Vector2(column + row % 2 * 0.5f, row * 0.87f - 3.25f) * BallSize
        where place.Length() <= GlobeRadius - BallSize / 2 + 4
        orderby row, Math.Abs(place.X)
        select place;
}
