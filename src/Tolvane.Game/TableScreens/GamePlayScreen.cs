namespace Tolvane.TableScreens;

/// <summary>The screen that every hand is played on. Showing it starts a hand; the table controller does the playing.</summary>
public sealed partial class GamePlayScreen : View
{
    private Routine? m_backToggleCR;

    /// <summary>The input group that panels and powers switch off and on. It cannot undo <see cref="LockTable"/>.</summary>
    public Node GamePlayCanvas => this;

    public override void Init()
    {
        var table = m_playingManager;
        m_tableHolder.Add(table.TableRoot);
        table.m_backBtnRect.With(m_backBTN, m_infoBTN);
        table.m_powerBtnRect.Add(m_powerBTN);

        m_backBTN.Clicked += BackBtnClick;
        m_soundBTN.Clicked += () => GetSetValue.SoundVolume = Toggled(GetSetValue.SoundVolume, GetSetValue.SoundPrevVolume);
        m_musicBTN.Clicked += () => GetSetValue.MusicVolume = Toggled(GetSetValue.MusicVolume, GetSetValue.MusicPrevVolume);
        m_exitBTN.Clicked += ExitBtnClick;
        m_closeBackBTN.Clicked += BackToggleCloseClick;
        InitPowerPanel();

        m_villageView.OnBackGroundChange += sprite => m_bgIMG.Sprite = sprite;
        ProfileScreen.OnBotProfileUpdate += (name, sprite) =>
            (table.BotPlate.NameLabel.Text, table.BotPlate.Portrait.Picture) = (name, sprite);
        GetSetValue.OnUserNameUpdate += name => table.PlayerPlate.NameLabel.Text = table.PlayerPlateInPlay.NameLabel.Text = name;
        GetSetValue.OnProfileAvatarUpdate += sprite =>
            table.PlayerPlate.Portrait.Picture = table.PlayerPlateInPlay.Portrait.Picture = sprite;
        GetSetValue.OnSoundVolumeUpdate += volume => ShowSwitch(m_soundBTN, "SOUND", volume);
        GetSetValue.OnMusicVolumeUpdate += volume => ShowSwitch(m_musicBTN, "MUSIC", volume);

        ResetBackToggle();
    }

    public override void Show()
    {
        // A hand ends on the score board, and a match on the result: painted ahead while the table is up, they open without a wait.
        Opens = Prospect.Later(static () => [.. Prospect.AllIn(Screen<ScoreBoardScreen>()), .. Prospect.AllIn(Screen<WinScreen>())]);
        RefreshPowerUI();
        base.Show();
        m_playingManager.TargetPlaque.Active = true;
        m_playingManager.m_gamePointTXT.Text = $"{Key.WinPoint}";
        m_playingManager.StartGame();
    }

    public void DataAfterLoadAgain() => RefreshPowerUI();

    /// <summary>Nothing on the table takes input from the end of one hand until the next has been dealt.</summary>
    public void LockTable() => m_tableHolder.Interactable = false;

    public void UnlockTable() => m_tableHolder.Interactable = Interactable = true;

    public void CloseInfoAndBackMenu()
    {
        CloseInfoPanel();
        ResetBackToggle();
    }

    /// <summary>A hand has ended.</summary>
    public void ResetGamePanel()
    {
        CloseInfoAndBackMenu();
        m_playingManager.TargetPlaque.Active = false;
    }

    /// <summary>Closes the pause menu at once.</summary>
    public void ResetBackToggle()
    {
        m_backToggleCR?.Stop();
        m_canvasGroupBackToggle.Active = m_canvasGroupBackToggle.Interactable = false;
        m_blackFadeIMG.KillTweens();
        m_blackFadeIMG.Alpha = 0;
        PopupMotion.Collapse(m_soundBTN, m_musicBTN, m_exitBTN);
    }

    private static float Toggled(float volume, float previous) => volume > 0 ? 0 : previous > 0 ? Math.Min(previous, 1) : 1;

    private static void ShowSwitch(CaptionButton button, string name, float volume) =>
        (button.Style, button.Caption.Text) = volume > 0 ? (ButtonStyle.Confirm, $"{name} ON") : (ButtonStyle.Quiet, $"{name} OFF");

    private void BackBtnClick()
    {
        m_soundManager.ClickSound();
        m_backToggleCR = StartRoutine(ShowBackToggle());
    }

    // The menu covers the whole table, so it leaves the table's input to whichever power has switched it off meanwhile.
    private IEnumerator ShowBackToggle()
    {
        m_canvasGroupBackToggle.Active = true;
        yield return null;

        m_blackFadeIMG.FadeTo(PauseDim, 0.25f);
        yield return Key.Wait015;
        yield return PopupMotion.PopIn([m_soundBTN, m_musicBTN, m_exitBTN], 0.25f, 0.1f);
        yield return Key.Wait015;
        m_canvasGroupBackToggle.Interactable = true;
    }

    private void BackToggleCloseClick()
    {
        m_soundManager.ClickSound();
        m_backToggleCR = StartRoutine(HideBackToggle());
    }

    private IEnumerator HideBackToggle()
    {
        m_canvasGroupBackToggle.Interactable = false;
        foreach (var button in new[] { m_soundBTN, m_musicBTN, m_exitBTN }) button.ScaleTo(0, 0.2f, Ease.InBack);
        yield return Key.Wait01;
        yield return m_blackFadeIMG.FadeTo(0, 0.25f);
        ResetBackToggle();
    }

    /// <summary>Abandons the match. Nothing is recorded, and nothing that was spent comes back.</summary>
    private void ExitBtnClick()
    {
        m_soundManager.ClickSound();
        m_adsIntegration.ShowInterstitialAd();
        m_bottomBar.ShowBottomBar();
        ViewManager.ShowPanel<Dashboard>(isShowFade: true);

        LockTable();
        StopAllRoutines();
        m_playingManager.StopCoroutineCR();
        GetSetValue.PowerUseCounter = 0;
        ResetBackToggle();
        m_adsIntegration.HideBannerAd();
    }
}
