namespace Tolvane.Events.Panels;

/// <summary>No axes or no dice are left: on to a match, which wins more.</summary>
public sealed class NotEnoughScreen() : EventNotice(
    "Need More?",
    Kit.Button("Continue", ButtonStyle.Confirm, "PLAY NOW", Glyphs.Play).Size(480, 140),
    (Art.Axe, "You are out of axes. Win a match to earn more and keep digging!"),
    (Art.Die, "You are out of dice. Win a match to earn more and keep rolling!"),
    Kit.Badge("x0", height: 96))
{
    protected override void Leave()
    {
        // The pop-up stays as it is until the fade has covered it, rather than clearing its dim over the board first.
        Interactable = false;
        m_dashboard.m_loadStepByStepDashboard = true;
        ViewManager.ShowPanel<Dashboard>(StartMatch, isShowFade: true);
    }

    private void StartMatch()
    {
        Hide();
        RollDiceManager.Instance.HidePanel();
        FruitMarketManager.Instance.HidePanel();
        m_dashboard.DirectPlayFromAnyOtherPlace();
    }
}
