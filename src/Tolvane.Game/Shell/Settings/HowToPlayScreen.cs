/*
 * Shows the rule pages in a horizontal pager, with two round buttons and a row of dots below it.
 * The constructor builds the pages once and hands them to the pager together with the buttons and
 * the dots, and Show goes back to the first page at each opening.
 */
namespace Tolvane.Shell.Settings;

/// <summary>The rules of the game, page by page.</summary>
public sealed class HowToPlayScreen : Popup
{
    private const float FooterY = -640;

    private readonly HorizontalPager m_pager = new HorizontalPager().Size(RulePages.Size).At(0, 45);

    public HowToPlayScreen() : base(PopupTiming.Loose with { ItemIn = 0.25f })
    {
        var pages = RulePages.Build();
        var dots = Kit.PageDots(pages.Length);
        var left = Kit.RoundButton("Previous", ButtonStyle.Blue, Glyphs.Left).At(-370, FooterY);
        var right = Kit.RoundButton("Next", ButtonStyle.Blue, Glyphs.Right).At(370, FooterY);
        m_pager.InitPager(pages, left, right, dots);

        Add(Pops(Kit.Dialog("How to Play", 1000, 1520).At(0, -20))).With(
            m_pager,
            Pops(new Row(18).At(0, FooterY).With(dots)),
            Pops(left),
            Pops(right),
            Pops(Kit.CloseButton()).OnClick(CloseBtnClick));
    }

    public override void Show()
    {
        // Done before the base class shows the popup, so that the page read last time is not seen
        // first.
        m_pager.JumpTo(0);
        base.Show();
    }

    private void CloseBtnClick()
    {
        m_soundManager.ClickSound();
        Hide();
    }
}
