namespace Tolvane.Shell.Home;

/// <summary>The home screen: the top bar, the buttons that lead everywhere else, and the road into a match.</summary>
public sealed partial class Dashboard : View
{
    /// <summary>Up to this level a match starts without the choice of a super power.</summary>
    private const int LastLevelWithoutSuperPowers = 11;

    private const int WinsBeforeEvents = 2;

    public override void Init()
    {
        m_playBTN.Clicked += PlayBtnClick;
        m_villageBTN.Clicked += ShowVillage;
        m_profileBTN.Clicked += ProfileBtnClick;
        m_gemsBTN.Clicked += GemsBtnClick;
        m_goldBTN.Clicked += GoldBtnClick;
        m_settingBTN.Clicked += OpenPopUp<SettingScreen>;
        m_welcomeOfferBTN.Clicked += OpenPopUp<WelcomeOfferScreen>;
        m_removeAdBTN.Clicked += OpenPopUp<RemoveAdScreen>;
        m_removeAdWithGoldBTN.Clicked += OpenPopUp<RemoveAdWithGoldScreen>;
        m_ultraPackBTN.Clicked += OpenPopUp<UltraPackScreen>;
        m_specialOfferBTN.Clicked += OpenPopUp<SpecialOfferScreen>;
        m_dailyBonusBTN.Clicked += () => ViewManager.ShowOverlay<DailyMissionScreen>();
        m_continueWelcomeBTN.Clicked += ContinueWelcomeBtnClick;
        _DirectPlay.Clicked += DirectPlayBtn;
        _DirectPlay.Active = Host.Settings.ShowDirectPlay;
        foreach (var button in m_eventButtons) button.Clicked += () => OpenEvent(button);

        GetSetValue.OnGoldUpdate += gold => m_gold.Label.Text = $"{gold}";
        GetSetValue.OnGemsUpdate += gems => m_gems.Label.Text = $"{gems}";
        GetSetValue.OnUserNameUpdate += name => m_dashBoardNameTXT.Text = name;
        GetSetValue.OnProfileAvatarUpdate += picture => m_dashBoardprofileIMG.Picture = picture;
        m_powerScreen.OnUpdatePointSystem += m_playBTN.ShowTarget;
        RefreshOfferButtons();
    }

    public override void Show()
    {
        Opens = HomeProspects();
        base.Show();
        m_offersService.NotifyLevel(GetSetValue.GamePlayStreak.Level);
        if (GetSetValue.GamePlayStreak.TotalWins >= WinsBeforeEvents) m_eventCycleManager.TryStartByLevelIfNeeded(WinsBeforeEvents);
        StartEventTutorial();
        m_loadStepByStepDashboard = false;
    }

    public void DataAfterLoadAgain() => RefreshOfferButtons();

    // Most of what the home's controls open waits for the largest of its pictures: PLAY for those of the super powers, when it offers
    // them, of the versus screen and of the table that opens under it; the store's tab for the store's, and an offer's button for its
    // pop-up's. So they are painted ahead while the home is up, in that order, as far as the raster cache has room.
    private IReadOnlyList<Prospect> HomeProspects() => Prospect.Later(HomePictures);

    private IEnumerable<Prospect> HomePictures()
    {
        var offers = Enum.GetValues<OffersService.OfferType>().Where(m_offersService.ShouldShowButton).Select(OfferScreen.Of);
        View[] play = OffersSuperPowers ? [Screen<PowerScreen>(), .. PowerScreen.Leads()] : PowerScreen.Leads();
        return [Kit.BackdropAhead, Kit.DimAhead, .. Prospect.InTurn(play, [Screen<ShopScreen>()], offers)];
    }

    /// <summary>Whether PLAY offers a super power first, rather than going straight to the versus screen.</summary>
    private static bool OffersSuperPowers =>
        !GetSetValue.UserTutorialFlow && GetSetValue.GamePlayStreak.Level > LastLevelWithoutSuperPowers;

    public void RefreshOfferButtons()
    {
        m_welcomeOfferBTN.Active = m_offersService.ShouldShowButton(OffersService.OfferType.Welcome);
        m_removeAdBTN.Active = m_offersService.ShouldShowButton(OffersService.OfferType.RemoveAds);
        m_removeAdWithGoldBTN.Active = m_offersService.ShouldShowButton(OffersService.OfferType.RemoveAdsWithGold);
        m_ultraPackBTN.Active = m_offersService.ShouldShowButton(OffersService.OfferType.UltraPack);
        m_specialOfferBTN.Active = m_offersService.ShouldShowButton(OffersService.OfferType.Special);
    }

    public void PlayGoldParticle() => m_goldParticle.Play();

    public void PlayGemsParticle() => m_gemsParticle.Play();

    public void PlayBtnClick()
    {
        // First, because it may end the tutorial flow.
        m_powerScreen.SetPoint();
        m_soundManager.PopUpOpenSound();

        if (OffersSuperPowers)
        {
            ViewManager.ShowOverlay<PowerScreen>();
        }
        else
        {
            ViewManager.ShowOverlay<SerchingScreen>();
            HideTutorialHints();
        }

        m_playingManager._IsCardSet = false;
        m_playingManager.StartToGameBeginning();
        Screen<ProfileScreen>().SetBotNameAndAvatarImage();
    }

    public void DirectPlayFromAnyOtherPlace() => PlayBtnClick();

    protected override void OnEnable()
    {
        m_offersService.OnChanged += RefreshOfferButtons;
        GetSetValue.OnOffersChanged += RefreshOfferButtons;
    }

    protected override void OnDisable()
    {
        m_offersService.OnChanged -= RefreshOfferButtons;
        GetSetValue.OnOffersChanged -= RefreshOfferButtons;

        // The screen's routines have just ended, so none of them will give the input back.
        StopEventTutorial();
        if (m_bottomBar.IsHeld) EndArrival();
    }

    private static void OpenPopUp<T>() where T : View
    {
        m_soundManager.PopUpOpenSound();
        ViewManager.ShowOverlay<T>();
    }

    private static void HideTutorialHints()
    {
        m_tutorialManager.HideHandAndTutorialPanel();
        m_tutorialManager.ShowPlayAndVillage(isShow: false, isPlay: false);
    }

    private static void DirectPlayBtn()
    {
        ViewManager.ShowOverlay<PowerScreen>();
        m_playingManager._IsCardSet = true;
        m_playingManager.StartToGameBeginning();
    }

    private static void ProfileBtnClick()
    {
        m_soundManager.ClickSound();
        ViewManager.ShowPanel<ProfileScreen>();
    }

    private static void GemsBtnClick()
    {
        m_bottomBar.ShowShopScreen();
        Screen<ShopScreen>().ShowGemsSection(true);
    }

    private static void GoldBtnClick()
    {
        OpenPopUp<OutOfGold>();
        Screen<OutOfGold>().m_source = "Dashboard";
    }
}
