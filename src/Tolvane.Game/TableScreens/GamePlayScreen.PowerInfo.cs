/*
 * Opens and closes the panel that explains the powers, holding back the table's input while it
 * opens.
 */
namespace Tolvane.TableScreens;

// The pages that explain the powers.
public sealed partial class GamePlayScreen
{
    private readonly PowerInfoPanel m_normalPowerInfoGO = new();
    private Routine? _infoOpening;

    public void CloseInfoPanel()
    {
        // Without this test, a call with no panel open would switch the input back on while a
        // power or the list holds it off.
        if (!m_normalPowerInfoGO.Active) return;
        // An opening left running would switch the input on later, whatever had turned it off by
        // then.
        _infoOpening?.Stop();
        m_normalPowerInfoGO.Close();
        GamePlayCanvas.Interactable = true;
    }

    private void InitInfoPanel()
    {
        Add(m_normalPowerInfoGO);
        m_infoBTN.Clicked += InfoBtnClick;
        m_normalPowerInfoGO.m_closeBTN.Clicked += CloseBtnClick;
    }

    private void InfoBtnClick()
    {
        m_playingManager.HideRuntimePowerToggleOnAnyUserAction();
        if (m_tutorialManager.IsShowPowerTutorial() || m_gamePlayPowerPerform.IsPowerInPlay) return;
        m_soundManager.ClickSound();
        _infoOpening = StartRoutine(ShowInfoPanelAnimation());
    }

    private IEnumerator ShowInfoPanelAnimation()
    {
        m_playingManager.StopRedealingCR();
        GamePlayCanvas.Interactable = false;
        m_normalPowerInfoGO.Open();
        yield return Key.Wait03;
        GamePlayCanvas.Interactable = true;
    }

    private void CloseBtnClick()
    {
        m_soundManager.ClickSound();
        CloseInfoPanel();
    }
}
