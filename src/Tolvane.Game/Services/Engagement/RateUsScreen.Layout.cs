/*
 * Builds the rating dialog and ties each star button to its number. The fills are made first,
 * because each button takes one as its child and SetStars later switches them by the same index.
 */
namespace Tolvane.Services.Engagement;

public sealed partial class RateUsScreen
{
    private const int StarCount = 5;

    private static readonly Sprite StarSocket = Art.Load("services/star-socket");

    private readonly Node m_popUpRect;
    private readonly Image[] m_starFills;
    private readonly Button[] m_rateBTN;

    public RateUsScreen()
    {
        // The array fixes the images. A lazy query would make new ones on each pass, and SetStars
        // would switch images that are not on screen.
        m_starFills = [.. Enumerable.Range(0, StarCount).Select(_ => new Image(Art.Star).Fill(-3))];
        // The 2 is the middle index of five, so the stars stand at -292, -146, 0, 146 and 292.
        // Another StarCount needs another middle.
        m_rateBTN = [.. m_starFills.Select((fill, index) =>
            new Button($"Star{index + 1}", StarSocket).Size(134).At((index - 2) * 146, 4).With(fill)
                .OnClick(() => OnStarClicked(index + 1)))];

        m_popUpRect = Frame(Kit.Dialog("Rate Us", 920, 1000)).With(
            Pops(Kit.Label("Enjoying Tolvane?", Theme.InkHeading.Sized(64)).At(0, 300)),
            Pops(Kit.Paragraph("Pick a star to tell us\nhow we are doing.", 760, 130).At(0, 180)),
            Pops(Kit.Well(790, 200).At(0, -15)).With(m_rateBTN),
            Pops(Kit.Button("Submit", ButtonStyle.Confirm, "Submit").At(0, -240)).OnClick(SubmitBtnClick),
            Pops(Kit.TextButton("Feedback", "Send feedback").At(0, -385)).OnClick(FeedBackBtnClick),
            Pops(Kit.CloseButton()).OnClick(CloseBtnClick));
    }
}
