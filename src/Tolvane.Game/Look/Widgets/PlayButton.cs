/*
 * Builds its parts once and repaints them in place: the constructor gives a starting look, and
 * ShowTarget runs the same Dress again. The look passed in picks the colours and emblem, while the
 * number and caption come from Key.WinPoint and the win total. Nothing here compares the two, so
 * the caller must pass the look that fits the current target.
 */
namespace Tolvane.Look.Widgets;

/// <summary>The button that starts a match. Each match target has a name, a colour and an emblem of its own.</summary>
public sealed class PlayButton : Button
{
    private const int WinsBeforeNames = 3;

    private readonly Image _emblem = Kit.Icon(null, 120).At(-144, 10);
    private readonly Label _points = Kit.Label("", Theme.Small).Hugging();
    private readonly Label _unit = Kit.Label("POINTS", Theme.Small).Hugging();
    private readonly Label _caption = Kit.Label("", Theme.Heading).Size(266, 76).At(56, 32);

    public PlayButton() : base("Play")
    {
        Effect = new Shine(repeatAfter: 3.5f);
        this.Size(440, 170).With(_emblem, _caption, new Row(10).At(56, -30).With(_points, _unit));
        Dress(PointSystem.TurboPlay, "PLAY", (int)PointSystem.TurboPlay);
    }

    /// <summary>Takes the look of a point system, and names the target of the coming match.</summary>
    public void ShowTarget(PointSystem look) => Dress(look, CaptionFor(Key.WinPoint, GetSetValue.GamePlayStreak.TotalWins), Key.WinPoint);

    /// <summary>
    /// Wins are tested first: target 50 reads "PLAY" after 2 wins and "PRO PLAY" after 3. The
    /// bounds are inclusive, so 31 already falls to "PRO PLAY".
    /// </summary>
    internal static string CaptionFor(int target, int wins) => wins < WinsBeforeNames ? "PLAY" : target switch
    {
        <= 10 => "TURBO PLAY",
        <= 30 => "BOOST PLAY",
        <= 50 => "PRO PLAY",
        <= 100 => "ULTRA PLAY",
        _ => " ",
    };

    /// <summary>
    /// TurboPlay has no case of its own: it takes the green bolt of the default, as does an
    /// unlisted value.
    /// </summary>
    private void Dress(PointSystem look, string caption, int target)
    {
        (var swatch, _emblem.Sprite) = look switch
        {
            PointSystem.BoostPlay => (Theme.Blue, Art.Load("home/rocket")),
            PointSystem.ProPlay => (Theme.Violet, Art.Trophy),
            PointSystem.UltraPlay => (Theme.Red, Art.Crown),
            _ => (Theme.Green, Art.Load("home/bolt")),
        };
        Sprite = Shapes.Key(swatch);
        (_caption.Text, _caption.Style) = (caption, Theme.Outlined(swatch, 72));
        _points.Text = $"{target}";
        _points.Style = _unit.Style = Theme.Outlined(swatch, 36).Colored(Theme.Sunlight);
    }
}
