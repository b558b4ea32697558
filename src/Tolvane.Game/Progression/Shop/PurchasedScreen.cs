namespace Tolvane.Progression.Shop;

/// <summary>
/// Shows what the player has just received, and credits nothing itself. A caller starts with <see cref="ShowRewardText"/>,
/// adds a tile per item and shows it as an overlay.
/// </summary>
public sealed partial class PurchasedScreen : Popup
{
    /// <summary>Makes the next closing offer the notification pop-up.</summary>
    public bool m_isNotiOpen { get; set; }

    public void ShowRewardText(bool isReward)
    {
        ResetUI();
        (m_yourRewardTextGO.Active, m_yourPurchasedTextGO.Active) = (isReward, !isReward);
    }

    public void ShowGems(int amount) => PlaceRewardTile(Prize.Gems(Count(amount)));

    public void ShowGold(int amount) => PlaceRewardTile(Prize.Gold(Count(amount)));

    public void ShowCube(int amount) => PlaceRewardTile(new Prize(ShopArt.Cube, Count(amount), Theme.Night));

    public void ShowEnergy(int amount) => PlaceRewardTile(new Prize(ShopArt.Energy, Count(amount), Theme.Green));

    public void ShowAd() => PlaceRewardTile(Prize.NoAds);

    /// <summary>The one power of the ultra pack, or all four of the special offer.</summary>
    public void ShowPower(bool isUltra) => PlaceRewardTile(isUltra ? Prize.Power(IapManager.NextUltraPower) : Prize.AllPowers);

    public void ShowPowerFromShop(int index) => PlaceRewardTile(Prize.Power(index));

    public override void Show()
    {
        Pops(m_collectBTN);
        base.Show();
    }

    protected override void ResetUI()
    {
        base.ResetUI();
        m_tiles.DestroyChildren();
        Motion.Items.Clear();
        Pops(m_yourTextRect);
    }

    private static string Count(int amount) => $"x{amount:N0}";

    private void PlaceRewardTile(Prize prize) => m_tiles.Add(Pops(prize.Tile(TileSize)));

    private void CollectBtnClick()
    {
        m_soundManager.ClickSound();
        Close(() =>
        {
            if (!m_isNotiOpen) return;
            m_isNotiOpen = false;
            Initializer.Instance.OpenNotificationPopUp();
        });
    }
}
