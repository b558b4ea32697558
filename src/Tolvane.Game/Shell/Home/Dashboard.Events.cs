namespace Tolvane.Shell.Home;

// The live events as seen from the home screen: opening one, and pointing a newcomer at one.
public sealed partial class Dashboard
{
    // The event that opened by itself last time, so that two running events take turns.
    internal static readonly StoredNumber LastAutoOpenEvent = new("LastAutoOpenEventId", max: (int)GameEventType.Bubble);

    private Routine? m_eventTutorialCR;
    private EventButton? m_pointedAt;

    public static bool IsTutorialPending(GameEventType type) => type switch
    {
        GameEventType.Fruit => PrefrenceManager.getsetFruitMarketTutorial,
        GameEventType.RollDice => PrefrenceManager.getsetDiceEventTutorial,
        GameEventType.Bubble => PrefrenceManager.getsetBubbleEventTutorial,
        _ => false,
    };

    public void StartEventTutorial()
    {
        StopEventTutorial();
        if (IsVisible && !m_loadStepByStepDashboard) m_eventTutorialCR = StartRoutine(ShowEventTutorial());
    }

    /// <summary>Of two running events, the one that did not open last time.</summary>
    internal static GameEventType NextToOpen(IReadOnlyList<GameEventType> running, GameEventType last) =>
        running.Count > 1 && running[0] == last ? running[1] : running[0];

    /// <summary>Opens a running event by itself, unless one of them has yet to be introduced.</summary>
    internal bool OpenEventPopUp()
    {
        var running = EventCycleManager.GetActiveEvents();
        if (running.Count == 0 || running.Any(IsTutorialPending)) return false;

        var type = NextToOpen(running, (GameEventType)LastAutoOpenEvent.Int);
        LastAutoOpenEvent.Value = (int)type;
        PrefsSaver.RequestSave();
        if (m_eventButtons.FirstOrDefault(button => button.Event == type) is { Active: true } shown) OpenEvent(shown);
        return true;
    }

    private void OpenEvent(EventButton button)
    {
        m_soundManager.ClickSound();
        ViewManager.FadeAnimation(() =>
        {
            m_bottomBar.HideBottomBar();
            StopEventTutorial();
            m_tutorialManager.HideHandAndTutorialPanel();
            switch (button.Event)
            {
                case GameEventType.Fruit: FruitMarketManager.Instance.FruitEventPanelAnimationOnOpen(); break;
                case GameEventType.RollDice: RollDiceManager.Instance.RollTheDiceEventPanelAnimationOnOpen(); break;
                case GameEventType.Bubble: BubbleGumManager.Instance.BubbleGumEventPanelAnimationOnOpen(); break;
            }

            // An event panel is no view: this screen stays the current panel, and is shown again when the event closes.
            Hide();
        });
    }

    private EventButton? FirstToIntroduce() => m_eventButtons.FirstOrDefault(button => button.Active && IsTutorialPending(button.Event));

    private IEnumerator ShowEventTutorial()
    {
        if (FirstToIntroduce() is null) yield break;

        var game = Initializer.Instance;
        while (game.IsPopUpOpen) yield return null;
        if (FirstToIntroduce() is not { } button) yield break;

        m_pointedAt = button;
        BlockRayCastForTutorial(true);
        button.Marker.Open();
        yield return Key.Wait03;
        m_tutorialManager.SetEventTutorial(button.Marker, button);
        BlockRayCastForTutorial(false);

        // The overlay lets through clicks on this one spot only, so it must go when the button is no longer there to be clicked.
        var spot = button.CanvasPosition;
        yield return Wait.While(() => button.Active && button.CanvasPosition == spot && !game.IsPopUpOpen);
        StartEventTutorial();
    }

    private void StopEventTutorial()
    {
        m_eventTutorialCR?.Stop();
        m_eventTutorialCR = null;
        if (m_pointedAt is null) return;

        m_pointedAt.Marker.CloseAtOnce();
        m_pointedAt = null;
        m_tutorialManager.HideHandAndTutorialPanel();
        BlockRayCastForTutorial(false);
    }

    private void BlockRayCastForTutorial(bool isBlock) => Interactable = m_bottomBar.Interactable = !isBlock;
}
