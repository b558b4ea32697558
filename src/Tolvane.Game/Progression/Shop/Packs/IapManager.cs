/*
 * Credits a pack's contents to the player and reports the grant. Take drives it all: it adds the
 * catalogue's gold and gems, fills the result pop-up, applies what the offer grants besides, then
 * raises the event and runs the callbacks that screens registered for that product. Localized
 * prices are kept separately and play no part in a grant.
 */
using static Tolvane.Progression.Offers.OffersService;

namespace Tolvane.Progression.Shop.Packs;

/// <summary>Grants packs and knows their price labels. A pack is granted on the press: nothing is ever charged.</summary>
public sealed class IapManager
{
    /// <summary>
    /// An entry exists only while it holds at least one callback: registering creates it and
    /// removing the last callback drops it.
    /// </summary>
    private readonly Dictionary<string, List<Action>> _successByProduct = [];
    private readonly Dictionary<string, string> _localizedPrices = [];

    /// <summary>Raised with a pack's id when its localized price becomes known or changes.</summary>
    public event Action<string>? PriceUpdated;

    /// <summary>Raised with a pack's id once it has been granted.</summary>
    public event Action<string>? PurchaseSucceededEvent;

    /// <summary>The index of the super power in the next ultra pack.</summary>
    public static int NextUltraPower => GetSetValue.UltraOfferPowerCycle & 3;

    /// <summary>
    /// Loaded and checked when the manager is constructed, so a bad pack table throws there and not
    /// at the first purchase.
    /// </summary>
    public IapCatalogAsset Catalog { get; } = IapCatalogAsset.Load();

    private static Initializer Game => Initializer.Instance;

    private static PurchasedScreen Result => Game.Screen<PurchasedScreen>();

    public string GetLocalizedPrice(string productId) => _localizedPrices.GetValueOrDefault(productId, "");

    public void SetLocalizedPrice(string productId, string price)
    {
        // Setting the same price again raises nothing, so listeners hear only of changes.
        if (price == GetLocalizedPrice(productId)) return;
        _localizedPrices[productId] = price;
        PriceUpdated.Raise(productId);
    }

    public void RegisterSuccessCallback(string productId, Action callback)
    {
        if (!_successByProduct.TryGetValue(productId, out var callbacks)) _successByProduct[productId] = callbacks = [];
        // Delegates with the same target and method are equal, so registering twice still gives
        // one call, and a screen can unregister by naming the method again.
        if (!callbacks.Contains(callback)) callbacks.Add(callback);
    }

    public void UnregisterSuccessCallback(string productId, Action callback)
    {
        if (_successByProduct.TryGetValue(productId, out var callbacks) && callbacks.Remove(callback) && callbacks.Count == 0)
            _successByProduct.Remove(productId);
    }

    /// <summary>Grants everything in the pack, shows it on the result pop-up, and tells the screens that offered it.</summary>
    public void Take(string productId)
    {
        // The flag swaps only the gem amount of Gems2 for that of OutOfGems2; gold, callbacks and
        // the event still go by productId.
        string gemsFrom = productId == PackIds.Gems2 && GetSetValue.IsGems300P ? PackIds.OutOfGems2 : productId;
        int gems = Catalog.Sum(gemsFrom, IapCatalogAsset.RewardType.Gems);
        int gold = Catalog.Sum(productId, IapCatalogAsset.RewardType.Gold);
        // An id that is not in the catalogue credits no currency, yet the result pop-up, the event
        // and the callbacks below still run.
        if (Catalog.TryGet(productId, out var pack)) GrantRewardsDirect(pack, gemsFrom == productId ? null : gems);
        // Cleared by a purchase of any pack, not only Gems2, so the swapped amount lasts for one
        // purchase at most.
        GetSetValue.IsGems300P = false;

        Result.ShowRewardText(false);
        if (gems > 0) Result.ShowGems(gems);
        if (gold > 0) Result.ShowGold(gold);
        // Comes before the overlay opens, because it adds the power or ad reward to the same
        // result screen.
        GrantPackReward(productId);
        ViewManager.ShowOverlay(Result);

        PurchaseSucceededEvent.Raise(productId);
        InvokePerProductCallbacks(productId);
    }

    private static void GrantRewardsDirect(IapCatalogAsset.Pack pack, int? gemsInstead)
    {
        foreach (var (type, amount) in pack.Rewards)
        {
            // The replacement stands in for each gem entry, not for their total; the catalogue's
            // check that Gems2 has exactly one such entry keeps it from being added twice.
            if (type == IapCatalogAsset.RewardType.Gems) GetSetValue.TotalGems += gemsInstead ?? amount;
            else GetSetValue.EarnGold(amount);
            Game._FirebaseData.AddInventory(type.ToString(), "Purchase", amount);
        }
    }

    private static void GrantPackReward(string productId)
    {
        var offers = Game._OffersService;
        switch (productId)
        {
            case PackIds.WelcomeOffer:
                offers.MarkPurchased(OfferType.Welcome);
                break;
            // Both packs record the purchase under RemoveAds, the value that the special pack's
            // branch tests.
            case PackIds.RemoveAds or PackIds.RemoveAdsWithGold:
                RemoveAds();
                break;
            case PackIds.SpecialOffer:
                // Tested before anything is marked, since RemoveAds sets the very state asked
                // about. A player without ad removal gets it from this pack; one who has it gets
                // one of each super power instead.
                if (offers.IsPurchased(OfferType.RemoveAds)) GrantEveryPower();
                else RemoveAds();
                offers.MarkPurchased(OfferType.Special);
                break;
            case PackIds.UltraOffer:
                Result.ShowPower(isUltra: true);
                // The grant must come before the cycle moves on, as both lines read
                // NextUltraPower; the other order would give a different power from the one the
                // offer showed. With a count of 4, index 3 is followed by 0.
                GetSetValue.SuperPowerIncrementCount(NextUltraPower, 1);
                GetSetValue.UltraOfferPowerCycle = (NextUltraPower + 1) % PowerCatalog.Super.Count;
                offers.MarkPurchased(OfferType.UltraPack);
                break;
        }
    }

    private static void RemoveAds()
    {
        Game._OffersService.MarkPurchased(OfferType.RemoveAds);
        Game._UrlRequester.RemoveAdUpdate();
        Result.ShowAd();
    }

    private static void GrantEveryPower()
    {
        Result.ShowPower(isUltra: false);
        foreach (var power in PowerCatalog.Super) power.AddStock(1);
    }

    /// <summary>
    /// A product without callbacks yields an empty list, so nothing runs.
    /// </summary>
    private void InvokePerProductCallbacks(string productId)
    {
        // A copy, because a callback may unregister itself.
        foreach (var callback in _successByProduct.GetValueOrDefault(productId)?.ToArray() ?? []) Log.Guard(callback);
    }
}
