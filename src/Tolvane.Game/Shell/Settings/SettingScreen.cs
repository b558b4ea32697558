namespace Tolvane.Shell.Settings;

/// <summary>The drawer with the volumes, the rules, the account and the small print.</summary>
public sealed partial class SettingScreen : Popup
{
    private const float STEP = 0.05f;

    public override void Init()
    {
        GetSetValue.OnSoundVolumeUpdate += m_soundSlider.SetValueSilently;
        GetSetValue.OnMusicVolumeUpdate += m_musicSlider.SetValueSilently;
        m_soundSlider.ValueChanged += volume => GetSetValue.SoundVolume = volume;
        m_musicSlider.ValueChanged += volume => GetSetValue.MusicVolume = volume;
        base.Init();
    }

    /// <summary>Offers to sign in or to log out, whichever fits the account.</summary>
    public void LoginIdenifier()
    {
        m_logOutGO.Active = GetSetValue.Ult is "GOOGLE" or "FB";
        m_loginGO.Active = !m_logOutGO.Active;
    }

    public void HideDirect() => Hide();

    protected override void ResetUI()
    {
        base.ResetUI();
        m_popUpRect.MoveXTo(0, 0);
        PopupMotion.Collapse(m_settingTextRect, m_logo);
        foreach (var row in m_allRectSideAni) row.MoveXTo(PanelWidth, 0);
    }

    protected override IEnumerator ShowPanelAnimation()
    {
        m_fadeIMG.FadeTo(Key.BalckFade, 0.3f);
        yield return Key.Wait01;
        yield return m_popUpRect.MoveXTo(-PanelWidth, 0.3f, Ease.InQuart);
        m_logo.ScaleTo(1, 0.3f, Ease.OutBack);
        m_settingTextRect.ScaleTo(1, 0.3f, Ease.OutBack);
        yield return Key.Wait005;

        foreach (var row in m_allRectSideAni)
        {
            m_soundManager.TickSound();
            row.MoveXTo(0, 0.25f, Ease.InQuart);
            yield return Key.Wait005;
        }

        yield return PopupMotion.PopIn(Motion.Items, 0.25f, 0.05f);
        yield return Key.Wait015;
        Interactable = true;
    }

    protected override IEnumerator HidePanelAnimation()
    {
        m_dailyBonusTostRect.Hide();
        m_logo.ScaleTo(0, 0.15f);
        m_fadeIMG.FadeTo(0, 0.3f);
        m_popUpRect.MoveXTo(0, 0.35f, Ease.OutQuart);
        yield return Key.Wait05;
    }

    private static void StepSlider(Slider slider, float delta)
    {
        // Rounded, or steps down would end a hair above silence. The click comes last, at the new volume.
        slider.Value = MathF.Round(slider.Value + delta, 2);
        m_soundManager.ClickSound();
    }

    private static void Open<T>() where T : View
    {
        m_soundManager.ClickSound();
        ViewManager.ShowOverlay<T>();
    }

    // Offline, the login manager refuses both of these and says why.
    private static void GoogleLoginBtnClick()
    {
        m_soundManager.ClickSound();
        m_loginManager.GoogleLogin(setting: true);
    }

    private static void LogOutBtnClick()
    {
        m_soundManager.ClickSound();
        m_loginManager.LogOutUser();
    }

    private void DailyBonusBtnClick()
    {
        if (Dashboard.HasDailyBonusStarted()) Open<DailyBonusScreen>();
        else StartTostMessage("Your daily bonus starts tomorrow. See you then!", m_dailyBonusBTN);
    }

    private void OpenPage(string? address, Node link)
    {
        m_soundManager.ClickSound();
        if (string.IsNullOrEmpty(address)) StartTostMessage("No address has been set for this page.", link);
        else Host.Services.OpenUrl(address);
    }

    /// <summary>The toast comes beside the drawer, level with what it answers, where it hides no row.</summary>
    private void StartTostMessage(string message, Node answered)
    {
        m_dailyBonusTostRect.Y = answered.CanvasPosition.Y;
        m_dailyBonusTostRect.Label.Text = message;
        m_dailyBonusTostRect.Show();
    }

    private void CloseBtnClick()
    {
        m_soundManager.PopUpCloseSound();
        Close();
    }
}
