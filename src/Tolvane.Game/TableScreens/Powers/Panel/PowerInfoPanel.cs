/*
 * Builds a full-screen dialog that explains the normal powers on swipeable pages, one for each
 * catalogue entry. The whole tree is made once in the constructor and starts hidden, so opening
 * and closing only switch it on and off. The previous and next buttons and the dots are handed to
 * the pager, which then drives them.
 */
namespace Tolvane.TableScreens.Powers.Panel;

/// <summary>One page about each normal power.</summary>
public sealed class PowerInfoPanel : Node
{
    private readonly Image m_fadeIMG = Kit.Dim();
    private readonly HorizontalPager m_powerInfoPager = new HorizontalPager().Size(820, 940);

    public PowerInfoPanel()
    {
        var left = Kit.RoundButton("Previous", ButtonStyle.Blue, Glyphs.Left, 112);
        var right = Kit.RoundButton("Next", ButtonStyle.Blue, Glyphs.Right, 112);
        var dots = Kit.PageDots(PowerCatalog.Normal.Count);
        m_powerInfoPager.InitPager([.. PowerCatalog.Normal.Select(Page)], left, right, dots);

        this.FullScreen().Hidden().With(
            m_fadeIMG,
            Kit.Dialog("Powers", 920, 1360).With(
                m_powerInfoPager.At(Anchor.Top, 0, -590),
                Kit.Label($"Play {GamePlayScreen.TurnsToCharge} turns to charge your next power.", Theme.InkNote.Sized(34))
                    .At(Anchor.Bottom, 0, 250),
                left.At(Anchor.Bottom, -310, 130),
                new Row(22).With(dots).At(Anchor.Bottom, 0, 130),
                right.At(Anchor.Bottom, 310, 130),
                m_closeBTN));
    }

    /// <summary>
    /// Initialised before the constructor body runs, so it is ready to be placed in the dialog
    /// there. No click is attached in this class.
    /// </summary>
    public Button m_closeBTN { get; } = Kit.CloseButton();

    public void Open()
    {
        // Rewinds before the panel is shown, so the page last read does not appear first.
        m_powerInfoPager.JumpTo(0);
        Active = true;
        m_fadeIMG.FadeTo(Key.BalckFade, 0.3f);
    }

    public void Close()
    {
        Active = false;
        // A fade still running would go on changing the alpha after it is set to zero.
        m_fadeIMG.KillTweens();
        m_fadeIMG.Alpha = 0;
    }

    private static Node Page(PowerInfo power) => new Node(power.Name).With(
        Kit.Tile(460, 440, Theme.Violet).At(0, 220).With(Kit.Glow(460, Color.White.WithAlpha(0.6f)), Kit.Icon(power.Picture, 350).At(0, 6)),
        Kit.Label(power.Title, Theme.InkHeading.Sized(72)).At(0, -80),
        Kit.Paragraph(power.Description, 740, 180).At(0, -230),
        new Row(50).At(0, -395).With(
            Kit.Badge($"From level {power.RequiredLevel}", Theme.Blue, 68),
            Kit.Counter("Price", Art.Gem, 190, 64).Set(price => price.Label.Text = $"{power.GemsPrice}")));
}
