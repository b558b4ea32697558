/*
 * Covers the screen with a dimmed backdrop, a fan of card backs, a heading, a message and a timer.
 * One coroutine fades the backdrop in, pops the parts in and counts down. It leaves the panel
 * active at its end, so hiding it falls to the caller.
 */
namespace Tolvane.Table.Widgets;

/// <summary>Says that the closed deck has run out, and counts down to the new deal.</summary>
public sealed class DeckOverPanel : Node
{
    private const int Seconds = 5;

    private static readonly Sprite Heading = Lettering.Word("DECK OVER", LetteringStyle.Gold, 150);

    private readonly Image m_blackFadeIMG = Kit.Dim();
    private readonly Label m_timeCountTXT = Kit.Label("", Theme.Heading);
    private readonly Node[] m_allRect;

    public DeckOverPanel()
    {
        // Five cards over 56 degrees stand 14 apart: -28, -14, 0, 14 and 28.
        var fan = new CurvedCardLayout(radius: 300, arcAngle: 56).With(Enumerable.Range(0, 5).Select(_ => new Image(CardArt.CardBackSp)));
        m_allRect =
        [
            new Node().At(0, 330).With(Kit.Glow(900), fan.Scaled(1.5f).At(0, -430)),
            new Image(Heading).At(0, 70),
            Kit.Paragraph("No cards are left to draw.\nNobody scores, and the hand is dealt again.", 920, 130, Theme.LightBody).At(0, -120),
            Kit.Pill(640, 124).At(0, -310).With(m_timeCountTXT.Fill(40, 12)),
        ];
        this.FullScreen().With(m_blackFadeIMG).With(m_allRect).Hidden();
    }

    public IEnumerator CountDownCR()
    {
        m_blackFadeIMG.Alpha = 0;
        // Fills the timer before it pops in; the loop's first pass writes the same 5 again.
        ShowSeconds(Seconds);
        PopupMotion.Collapse(m_allRect);
        Active = true;
        yield return Key.Wait05;

        yield return m_blackFadeIMG.FadeTo(Key.BalckFade, 0.5f);
        yield return PopupMotion.PopIn(m_allRect, 0.25f, 0.05f);
        yield return Key.Wait015;

        // Shows 5, 4, 3, 2, 1 and never 0, since the closing text takes its place.
        for (int left = Seconds; left > 0; left--)
        {
            ShowSeconds(left);
            yield return Key.Wait1;
        }

        m_timeCountTXT.Text = "LET'S PLAY";
        yield return Key.Wait025;
    }

    private void ShowSeconds(int left) => m_timeCountTXT.Text = $"START IN {left} SEC...";
}
