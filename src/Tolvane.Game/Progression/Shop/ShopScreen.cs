/*
 * Runs the shop: it shows the offers that are on, sells super powers for gems and hands out the
 * daily gems. Init places each offer's tile in a slot, hidden, and RefreshOfferTilesVisibility
 * later switches the tiles and fits the pager, dots and list to them; it runs on Show, after a
 * purchase and when the offers change. Both gem handlers write an audit entry, change the balance,
 * and then fill a PurchasedScreen, which only displays what was credited here. Prices for powers
 * come from a table that is checked as it is loaded.
 */
using static Tolvane.Progression.Offers.OffersService;

namespace Tolvane.Progression.Shop;

/// <summary>The shop: the running offers, gem packs, super powers for gems, and a few free gems each day.</summary>
public sealed partial class ShopScreen : View
{
    private const int FreeGems = 5;

    /// <summary>
    /// Loaded and checked when the type is initialised, so a bad table stops the shop from being
    /// used at all. Row i belongs to PowerCatalog.Super[i], and a power's Index is used to find its
    /// row.
    /// </summary>
    private static readonly InventoryCovert[] m_gemsToPowerConvert = LoadConversions();

    private static IEnumerable<OfferScreen> Offers => Enum.GetValues<OfferType>().Select(OfferScreen.Of);

    public override void Init()
    {
        foreach (var offer in Offers) SlotFor(offer.Offer).Add(offer.ShopTile.Hidden());
        DataAfterLoadAgain();
    }

    public override void Show()
    {
        // Comes before any scrolling, since ShowGemsSection reads m_featuredPackGO.Active, which
        // this call sets. Show also returns the list to the top, so a caller who wants the gems
        // section must ask for it after Show.
        RefreshOfferTilesVisibility();
        ShowGemsSection(false);
        base.Show();
        DataAfterLoadAgain();
    }

    /// <summary>Scrolls past the featured offer, or back to the top.</summary>
    public void ShowGemsSection(bool showGems) => scrollRect.Offset = showGems && m_featuredPackGO.Active ? FeaturedHeight : 0;

    /// <summary>Shows whether today's free gems are still to be had.</summary>
    public void DataAfterLoadAgain()
    {
        // A claim counts for the stored day alone; once today's ordinal differs from it, the
        // button returns.
        bool available = GetSetValue.FreeGemsClaimDay != DayClock.TodayOrdinal();
        m_freeGemTrueBTN.Active = m_freeGemParticleGO.Active = available;
        m_freeGemFalseGO.Active = !available;
    }

    protected override void OnEnable()
    {
        // Subscribed only while enabled. Changes made in the meantime are not lost, because Show
        // refreshes the tiles itself.
        m_iapManager.PurchaseSucceededEvent += OnPackTaken;
        m_offersService.OnChanged += RefreshOfferTilesVisibility;
    }

    protected override void OnDisable()
    {
        m_iapManager.PurchaseSucceededEvent -= OnPackTaken;
        m_offersService.OnChanged -= RefreshOfferTilesVisibility;
    }

    private static InventoryCovert[] LoadConversions() => Checked(Content.Load<InventoryCovert[]>("power-conversions"));

    /// <summary>Each super power in a bundle that costs less by the use than buying it one at a time.</summary>
    internal static InventoryCovert[] Checked(InventoryCovert[] conversions)
    {
        // The length is checked first because Zip below stops at the shorter list and would pass
        // over a missing or surplus row in silence.
        if (conversions.Length != PowerCatalog.Super.Count || conversions.Any(row => row._gemsPrice < 1 || row._itemCount < 1))
            throw new InvalidDataException("power-conversions.json must give each super power a positive price and count.");
        foreach (var (power, (price, count)) in PowerCatalog.Super.Zip(conversions))
        {
            // With a power at 10 gems and a count of 3, a price of 29 passes and 30 throws.
            if (price >= count * power.GemsPrice)
                throw new InvalidDataException($"power-conversions.json: {power.Name} would cost no less than one at a time.");
        }

        return conversions;
    }

    private static void PowerBuyBtnClick(int index)
    {
        var (price, count) = m_gemsToPowerConvert[index];
        // A balance equal to the price is enough and leaves 0.
        if (GetSetValue.TotalGems < price)
        {
            m_soundManager.PopUpOpenSound();
            ViewManager.ShowOverlay<OutOfGems>()?.ShowLastPanel(null);
            return;
        }

        // The audit text quotes the balance before the change, so it must be written ahead of the
        // subtraction.
        GetSetValue.SetAudit($"Gems Convert In To Power  ||  Gems Cut  ||  Shop Screen  ||  {GetSetValue.TotalGems}", -price);
        GetSetValue.TotalGems -= price;
        GetSetValue.SuperPowerIncrementCount(index, count);

        var result = Screen<PurchasedScreen>();
        // ShowRewardText clears the tiles of the last use, so it has to come before the tile is
        // added.
        result.ShowRewardText(false);
        result.ShowPowerFromShop(index);
        ViewManager.ShowOverlay(result);
        m_firebaseData.UsedInventory("Gems", "Buy Power From Shop", price);
    }

    private void FreeGemsBtnClick()
    {
        m_soundManager.ClickSound();
        GetSetValue.SetAudit($"Free Gems Reward Claim  ||  Shop Screen  ||  {GetSetValue.TotalGems}", FreeGems);
        GetSetValue.TotalGems += FreeGems;
        GetSetValue.FreeGemsClaimDay = DayClock.TodayOrdinal();

        var result = Screen<PurchasedScreen>();
        // Makes the collect button open the notification pop-up once this screen has closed.
        result.m_isNotiOpen = true;
        result.ShowRewardText(true);
        result.ShowGems(FreeGems);
        ViewManager.ShowOverlay(result);
        m_firebaseData.AddInventory("Gems", "Free Gems From Shop", FreeGems);
        // Reads the claim day stored above and swaps the button for the "Claimed" well.
        DataAfterLoadAgain();
    }

    private Node SlotFor(OfferType offer) => offer switch
    {
        OfferType.Welcome => m_welcomePackGO,
        OfferType.RemoveAds or OfferType.RemoveAdsWithGold => m_removePackGO,
        _ => m_featuredSlot,
    };

    private void OnPackTaken(string productId) => RefreshOfferTilesVisibility();

    private void RefreshOfferTilesVisibility()
    {
        foreach (var offer in Offers)
        {
            // The captions and Active flags of all the tiles are settled in this loop before
            // HasTile reads them below.
            offer.AssignText();
            offer.ShopTile.Active = m_offersService.ShouldShowButton(offer.Offer);
        }

        bool welcome = HasTile(m_welcomePackGO), remove = HasTile(m_removePackGO);
        m_featuredPackGO.Active = HasTile(m_featuredSlot);
        m_topViewGO.Active = welcome || remove;
        m_pageCountGO.Active = m_horizontalPager.EnableSwipe = welcome && remove;
        // With one page filled, swiping is off, so the pager must be brought to that page here.
        // With both filled, the player's current page is left alone.
        if (welcome != remove) m_horizontalPager.JumpTo(welcome ? 0 : 1);
        m_scrollRect.Height = BodyHeight - (welcome && remove ? PagerHeight + DotsHeight : welcome || remove ? PagerHeight : 0);

        static bool HasTile(Node slot) => slot.Children.Any(tile => tile.Active);
    }

    /// <summary>So many gems for so many uses of one super power.</summary>
    internal sealed record InventoryCovert(int _gemsPrice, int _itemCount);
}
