/*
 * Builds the market's scene once: the constructor hangs each stage's shop in the stall and layers
 * the boards, shutter, axe counter and flights over the plot.
 */
namespace Tolvane.Events.FruitMarket;

public sealed partial class FruitMarketManager
{
    private static readonly EventTheme Look = new("Fruit Market", Theme.Green, Art.Load("market/backdrop"),
    [
        (Art.Axe, "Win matches\nto earn axes."),
        (Art.FruitBasket, "Break the stones and dig out the fruits."),
        (Art.Chest(3, open: true), "Fill the stall to open the next of five chests."),
    ]);

    private readonly Tikam m_tikam = new();
    private readonly Shutter m_shutter = new(FruitStage.Side + 20);

    // The layer that fruits cross on their way to the stall.
    private readonly Node canvasGroup = new("Flights");
    private readonly Label TikamCounterTxt;

    /// <summary>
    /// Chests follow the order of the stages, because one saved stage number indexes both.
    /// </summary>
    public FruitMarketManager() : base(GameEventType.Fruit, Look, Art.FruitBasket, [.. StagePlan.All.Select(stage => stage.Chest)])
    {
        var axes = Kit.Counter("Axes", Art.Axe, 260, 84).At(14, -468);
        TikamCounterTxt = axes.Label;
        // The shops share one spot, since only the current stage's is shown.
        var shopArea = new Image(Art.Load("market/stall")).Named("Stall").At(0, 236)
            .With(placeManager.allStages.Select(stage => stage.Shop.At(0, -126)));
        var farmArea = new Image(Art.Load("market/plot")).Named("Farm").At(0, -420);
        // The shutter comes after the stages so that it covers them.
        AddAreas(shopArea, farmArea.With([.. placeManager.allStages, m_shutter, axes, canvasGroup, m_tikam]));
    }
}
