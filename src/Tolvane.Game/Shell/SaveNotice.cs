namespace Tolvane.Shell;

/// <summary>
/// Tells the player, in the slot of the no-internet tooltip, that their progress is not reaching the disk. It comes back every
/// little while until a save succeeds, and goes as soon as one does. It runs on real time: a pop-up may have stopped the game's.
/// </summary>
public sealed class SaveNotice : Node
{
    private const float ParkedY = 100;
    private const float ShownY = -81;
    private const float SlideSeconds = 0.5f;
    private const float ShownSeconds = 4;

    /// <summary>Long enough to play in peace, short enough that a player who missed it once sees it soon.</summary>
    private const float RepeatSeconds = 30;

    private readonly Node m_banner = Kit.Tile(900, 160, Theme.Red).Named("Banner").At(Anchor.Top, 0, ParkedY).Hidden().With(
        new Row(24).At(0, 6).With(
            Kit.Glyph(Glyphs.Alert, 80),
            new Column(2).With(
                Kit.Label("Your progress could not be saved.", Theme.Outlined(Theme.Red, 44)).Hugging(),
                Kit.Label("Trying again…", Theme.Outlined(Theme.Red, 38)).Hugging())));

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

            m_banner.Active = true;
            yield return m_banner.MoveYTo(ShownY, SlideSeconds).Unscaled();
            yield return WhileFailing(ShownSeconds);
            yield return m_banner.MoveYTo(ParkedY, SlideSeconds).Unscaled();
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
