/*
 * Slides a column in from the right edge, first with pictures of the live events and then with the
 * ad removal button. CollectRewards runs the first visit: it sends a floating image from each
 * visible reward tile to its event's picture, and hides the pictures when done. WinScreen switches
 * the pictures on through EventRect, parks the bar before the panel pops in, and slides it in
 * again once the button is refreshed.
 */
namespace Tolvane.TableScreens.Result;

/// <summary>The bar at the result screen's right edge: live events collect their rewards in it, then it sells ad removal.</summary>
public sealed class RewardBar : Node
{
    /// <summary>
    /// More than the 220 width of a slot, so the parked column stands wholly past the edge.
    /// </summary>
    private const float ParkedX = 300;

    private readonly Image m_rewardBlackFadeIMG = Kit.Dim().Hidden();
    private readonly Column m_verticalLayoutGroup = new Column(16).PivotAt(Anchor.BottomRight).At(Anchor.Right, ParkedX, 150);
    /// <summary>
    /// The index is the event's number less one, here and in m_rewardFloatingRects, so both arrays
    /// must keep the order of GameEventType.
    /// </summary>
    private readonly Node[] _eventRects = [Slot(Art.FruitBasket), Slot(Art.DiceBoard), Slot(Art.GumMachine)];
    private readonly Image[] m_rewardFloatingRects = [Floating(Art.Axe), Floating(Art.Die), Floating(Art.Gum)];

    public RewardBar()
    {
        RemoveAdsButton.With(Kit.Icon(Art.NoAds, 150).At(0, 28), Kit.Tile(164, 64, Theme.Green).At(0, -66).With(m_removeADPriceXT));
        this.FullScreen()
            .With(m_rewardBlackFadeIMG, m_verticalLayoutGroup.With(_eventRects).With(RemoveAdsButton))
            .With(m_rewardFloatingRects);
    }

    public Button RemoveAdsButton { get; } = new Button("RemoveAds").Size(196, 210).Hidden();

    public Label m_removeADPriceXT { get; } = Kit.Label("", Theme.Outlined(Theme.Green, 34)).Size(140, 46).At(0, 4);

    public bool ShowsEvents => _eventRects.Any(rect => rect.Active);

    public Node EventRect(GameEventType liveEvent) => _eventRects[(int)liveEvent - 1];

    public void Park() => m_verticalLayoutGroup.X = ParkedX;

    public Tween SlideIn(float duration) => m_verticalLayoutGroup.MoveXTo(0, duration);

    /// <summary>Each event's reward that the panel shows hops into the event's picture. The pictures are gone afterwards.</summary>
    public IEnumerator CollectRewards(IReadOnlyList<GameEventType> activeEvents, Func<GameEventType, Node> itemOf)
    {
        List<GameEventType> earned = [.. activeEvents.Where(liveEvent => itemOf(liveEvent).IsVisible)];
        m_rewardBlackFadeIMG.Active = true;

        // With nothing to fly, the dim would only make the panel blink.
        if (earned.Count > 0) m_rewardBlackFadeIMG.FadeTo(0.8f, 0.3f);
        yield return Key.Wait015;
        SlideIn(0.25f);
        yield return Key.Wait03;

        if (earned.Count > 0)
        {
            // ConvertAll starts the flights together. The wait after it has to cover the
            // 1.25-second jump in Launch, or the images would shrink in mid-air.
            var flown = earned.ConvertAll(liveEvent => Launch(liveEvent, itemOf(liveEvent)));
            yield return Key.Wait125;
            flown.ForEach(image => image.ScaleTo(0, 0.2f));
            earned.ForEach(liveEvent => EventRect(liveEvent).PunchScale(0.2f, 0.3f));
            m_rewardBlackFadeIMG.FadeTo(0, 0.2f);
            yield return Wait.Seconds(0.35f);
            flown.ForEach(image => image.Active = false);
            m_verticalLayoutGroup.MoveXTo(ParkedX, 0.35f);
            // Has to outlast the 0.35-second slide out, so that the pictures vanish out of sight.
            yield return Key.Wait05;
        }

        m_rewardBlackFadeIMG.Active = false;
        // Turns ShowsEvents false, which lets WinScreen refresh the ad removal button when offers
        // change.
        foreach (var rect in _eventRects) rect.Active = false;
    }

    private static Node Slot(Sprite picture) =>
        new Node("Event").Size(220, 196).Hidden().With(Kit.Tile(190, 190), Kit.Icon(picture, 150).At(0, 6));

    private static Image Floating(Sprite item) => Kit.Icon(item, 120).Hidden().With(Bursts.Trail());

    private Image Launch(GameEventType liveEvent, Node source)
    {
        var image = m_rewardFloatingRects[(int)liveEvent - 1].Scaled(0);
        (image.Active, image.CanvasPosition) = (true, source.CanvasPosition);
        image.ScaleTo(1.25f, 0.2f);
        // The hop is 200 canvas units high, divided because the jump works in world units.
        image.JumpWorldTo(EventRect(liveEvent).WorldPosition, 200 / Canvas.UnitsPerWorldUnit, 1, 1.25f, Ease.OutQuad);
        return image;
    }
}
