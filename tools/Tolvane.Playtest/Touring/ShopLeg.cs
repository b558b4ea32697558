/*
 * Runs the whole shop tour in a single game, so the order matters: each purchase, balance and
 * relaunch shapes what later steps find. Gold and gems are set by hand between steps to make a
 * purchase possible or to make it fail.
 */
namespace Tolvane.Playtest.Touring;

/// <summary>The five offers, the shop from top to bottom, running out of gold and gems, and what a purchase brings.</summary>
public static class ShopLeg
{
    public static void Walk(Tour tour)
    {
        using var game = GameDriver.AtHome(saved: () => GetSetValue.TotalGems = 20);
        tour.Shoot(game, "home-offers");
        ShootOffer("WelcomeOffer", "offer-welcome");
        ShootOffer("RemoveAdWithGold", "offer-remove-ads-with-gold");
        ShootOffer("UltraPack", "offer-ultra");

        game.OpenShop();
        tour.Shoot(game, "top");
        game.Drag(new Vector2(300, 560), new Vector2(-300, 560));
        game.ScrollTo(game.Find("ShopScreen/FreeGems"));
        tour.Shoot(game, "bottom");
        game.Click("ShopScreen/FreeGems");
        tour.Shoot(game, "free-gems", 2);
        game.CollectPurchase();
        // Enough gems for the power below; the balance drops back to 20 afterwards.
        GetSetValue.TotalGems = 300;
        game.ClickInShop("LayoffBlock/Buy");
        tour.Shoot(game, "power-bought", 2);
        game.CollectPurchase();
        GetSetValue.TotalGems = 20;

        // Relaunches three days and an hour later, after which the home screen is expected to
        // carry the other two offers.
        game.Restart(TimeSpan.FromHours(73));
        game.ReachHome();
        ShootOffer("RemoveAd", "offer-remove-ads");
        ShootOffer("SpecialOffer", "offer-special");

        (GetSetValue.TotalGold, GetSetValue.TotalGems) = (0, 20);
        game.OpenVillage();
        game.Click("VillageView/Upgrade0");
        // With no gold, the upgrade first brings up the welcome offer, and the out-of-gold pop-up
        // is reached by closing it.
        game.Click("WelcomeOfferScreen/Close");
        tour.Shoot(game, "out-of-gold", 1.5f);
        game.Click("OutOfGold/Buy");
        tour.Shoot(game, "out-of-gems", 1.5f);
        game.ReachHome();

        game.OpenShop();
        game.ClickInShop("WelcomeTile/Buy");
        game.CollectPurchase();
        tour.Shoot(game, "one-page");
        game.ClickInShop("RemoveAdsTile/Buy");
        game.CollectPurchase();
        tour.Shoot(game, "without-ads");
        game.ClickInShop("SpecialTile/Buy");
        tour.Shoot(game, "purchased", 2.5f);

        void ShootOffer(string button, string name)
        {
            game.Click($"Dashboard/{button}");
            tour.Shoot(game, name);
            // Names no screen, so the same call closes whichever offer is open.
            game.Click("Close");
        }
    }
}
