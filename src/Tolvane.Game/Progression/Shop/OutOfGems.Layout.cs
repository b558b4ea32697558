/*
 * Builds the out-of-gems pop-up from the balances, a title group, three pack tiles and a close
 * button. The tiles take their ids from kProducts by position, the same array whose success
 * callbacks close the pop-up, so a reordering there also changes which tier a pack is drawn with.
 */
namespace Tolvane.Progression.Shop;

public sealed partial class OutOfGems
{
    /// <summary>
    /// Static, so the lettering is drawn once and not for each pop-up.
    /// </summary>
    private static readonly Sprite Title = Lettering.Word("OUT OF GEMS", LetteringStyle.Violet, 124, arch: 0.3f);

    public OutOfGems() : base(PopupTiming.Loose) => this.With(
        Pops(BalanceCounter.Both()),
        Pops(new Node("Title").At(0, 360)).With(
            Kit.Rays(900, Theme.Violet.Light),
            Kit.Icon(Art.GemPile(4), 460).At(0, 60),
            new Image(Title).At(0, -200),
            Kit.Label("Top up and keep your powers coming!", Theme.LightBody).At(0, -340)),
        Pops(new GemPackTile(kProducts[0], tier: 0).At(-345, -300)),
        Pops(new GemPackTile(kProducts[1], tier: 2, "POPULAR") { IsBoosted = true }.At(0, -300)),
        Pops(new GemPackTile(kProducts[2], tier: 3).At(345, -300)),
        Pops(Kit.CloseButton().At(-90, -90)).OnClick(CloseBtnClick));
}
