// OUTLINE
namespace Tolvane.Shell;

public sealed partial class Dashboard : View
{
    public bool m_loadStepByStepDashboard { get; set; }

    public bool ShowEventTutorialInStepWise { get => m_loadStepByStepDashboard; set => m_loadStepByStepDashboard = value; }

    // The event cycle shows and hides these buttons and writes their timers.
    public Button m_fruitEventBTN { get; } = new("FruitEvent");

    public Button m_monoPolyEventBTN { get; } = new("MonoPolyEvent");

    public Button m_bubbleEventBTN { get; } = new("BubbleEvent");

    public Label FruitEventTimer { get; } = new("", new TextStyle(default, 30, Color.White));

    public Label RollDiceEventTimer { get; } = new("", new TextStyle(default, 30, Color.White));

    public Label BubbleEventTimer { get; } = new("", new TextStyle(default, 30, Color.White));

    // The missions put the home screen's mission bar in here.
    public Node m_missionBarRect { get; } = new("MissionBar");

    // The top bar's balances, to which rewards fly.
    public Node GoldCounter { get; } = new("GoldCounter");

    public Node GemsCounter { get; } = new("GemsCounter");

    // The village puts its "upgrade affordable" marker on this button.
    public Button m_villageBTN { get; } = new("Village");

    public void DataAfterLoadAgain() { }

    public void RefreshOfferButtons() { }

    public void PlayGoldParticle() { }

    public void PlayGemsParticle() { }

    public void PlayBtnClick() { }

    public void DirectPlayFromAnyOtherPlace() { }

    public void PlayFromOutOfGoldPopUp() { }

    public void ShowVillage() { }

    public void VillageHideAnimation() { }

    public void DirectHideVillage() { }

    public void VillageBtnViewSet(float fillAmount, string upGradeCountString) { }

    public void SetVillageClick() { }

    public void ShowAllOfferAndPackScreenAfterWin() { }

    public void StartEventTutorial() { }

    public void StepByStepShowPanel()
    {
        m_splashScreen.Active = false;
        ViewManager.Show(this, remember: true);
    }

    public override void Init() { }
}
