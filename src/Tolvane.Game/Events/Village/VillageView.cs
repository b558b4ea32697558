// OUTLINE
namespace Tolvane.Events.Village;

public sealed partial class VillageView : GameNode
{
    public event Action<Sprite>? OnBackGroundChange { add { } remove { } }

    public AllVillageData _CurrentVillageData { get; } = new();

    public int m_backCountForAd { get; set; }

    public void Init() { }

    public void DataAfterLoadAgain() { }

    public void VillageShowAnimation() { }

    public void OutOfGoldVillageHide() { }

    public void RefreshDashboardVillageTooltip(bool isNewDashboardOpen) { }

    public void ShowAndHideInWelcomeScreen(bool isShow) { }

    public void WelcomScreenDirectPlay() { }

    public int GoldMinMaxEventLogic() => 0;

    public int GetUpgradePriceByObjectIndex(int objectIndex) => 0;
}
