namespace Tolvane.Shell;

/// <summary>
/// Tells the player that their progress is not reaching the disk. It comes back every little while until a save succeeds, and goes
/// as soon as one does. It runs on real time: a pop-up may have stopped the game's.
/// </summary>
public sealed class SaveNotice : Node
{
    // Below the top bar and between the side buttons of the home screen, and over the felt under the opponent's hand on the table:
    // nothing there is a balance, a countdown or a name.
    private const float ShownY = -520;
    private const float PopSeconds = 0.3f;
    private const float ShownSeconds = 4;

    /// <summary>Long enough to play in peace, short enough that a player who missed it once sees it soon.</summary>
    private const float RepeatSeconds = 30;

    private readonly Node m_banner = Kit.Tile(720, 150, Theme.Red).Named("Banner").At(Anchor.Top, 0, ShownY).Hidden().With(
        new Row(20).At(0, 4).With(
            Kit.Glyph(Glyphs.Alert, 72),
            new Column(2).With(
                Kit.Label("Your progress could not be saved.", Theme.Outlined(Theme.Red, 38)).Hugging(),
                Kit.Label("Trying again…", Theme.Outlined(Theme.Red, 34)).Hugging())));

    public SaveNotice()
        : base("SaveNotice")
    {
        Add(m_banner);
    }

    protected override void OnStart() => StartRoutine(WatchCR());

    private IEnumerator WatchCR()
    {
        while (true)
        {
            yield return Wait.Until(static () => PrefsSaver.IsFailing);

            m_banner.Scale = Vector2.Zero;
            m_banner.Active = true;
            yield return m_banner.ScaleTo(1, PopSeconds, Ease.OutBack).Unscaled();
            yield return WhileFailing(ShownSeconds);
            yield return m_banner.ScaleTo(0, PopSeconds, Ease.InBack).Unscaled();
            m_banner.Active = false;
            yield return WhileFailing(RepeatSeconds);
        }
    }

    private static IEnumerator WhileFailing(float seconds)
    {
        for (float left = seconds; left > 0 && PrefsSaver.IsFailing; left -= GameTime.UnscaledDelta)
            yield return null;
    }
}
