/*
 * Builds the settings drawer with its volume rows, buttons and links, and the logo and toast
 * beside it. Field initialisers make the controls that other methods need, and the constructor
 * places them. The drawer is held by its left edge at the right edge of the screen, so at X 0 it
 * lies outside, and the show animation brings it in by moving it to -PanelWidth.
 */
namespace Tolvane.Shell.Settings;

public sealed partial class SettingScreen
{
    private const float PanelWidth = 600;
    private const float RowWidth = 500;

    private readonly Node m_popUpRect;
    private readonly Node m_settingTextRect = Kit.Ribbon("Settings", 500).At(0, 766);
    // Over the rows of the volumes, so that the room beside the entries below is free for the toast.
    private readonly Node m_logo = new Image(Brand.Logo).Size(390, 260).At(-298, 470);
    private readonly Slider m_soundSlider = Kit.Slider("Slider", 224);
    private readonly Slider m_musicSlider = Kit.Slider("Slider", 224);
    private readonly Node m_loginGO = Entry("Google", ButtonStyle.Confirm, "Sign In", Glyphs.User, GoogleLoginBtnClick);
    /// <summary>
    /// Shares one place in the column with m_loginGO. LoginIdenifier shows one of the two and hides
    /// the other; until it runs, signing in is what is offered.
    /// </summary>
    private readonly Node m_logOutGO = Entry("LogOut", ButtonStyle.Quiet, "Log Out", Glyphs.Exit, LogOutBtnClick).Hidden();
    /// <summary>
    /// Kept in a field because DailyBonusBtnClick sets the toast level with it.
    /// </summary>
    private readonly Button m_dailyBonusBTN;
    private readonly Button m_termConditionBTN = Link("Terms", "Terms & Conditions");
    private readonly Button m_privacyPolicyBTN = Link("Privacy", "Privacy Policy");
    private readonly Toast m_dailyBonusTostRect = new Toast("", 450, 230).At(-300, 0);
    /// <summary>
    /// ResetUI moves these rows aside by PanelWidth, and ShowPanelAnimation slides them back in
    /// array order with a tick for each. The page also takes its rows from here, so a new row
    /// belongs in this array, at the place where it should arrive.
    /// </summary>
    private readonly Node[] m_allRectSideAni;

    public SettingScreen()
    {
        // Has to be filled before the page is built, since the page copies the rows out of it.
        m_allRectSideAni =
        [
            VolumeRow("Sound", Glyphs.Sound, m_soundSlider).At(0, 560),
            VolumeRow("Music", Glyphs.Music, m_musicSlider).At(0, 340),
            m_dailyBonusBTN = Entry("DailyBonus", ButtonStyle.Gold, "Daily Bonus", Glyphs.Gift, DailyBonusBtnClick).At(0, 146),
            Entry("HowToPlay", ButtonStyle.Blue, "How to Play", Glyphs.Book, Open<HowToPlayScreen>).At(0, 8),
            Entry("Feedback", ButtonStyle.Violet, "Feedback", Glyphs.Mail, Open<FeedBackScreen>).At(0, -130),
            new Node("Account").At(0, -320).With(m_loginGO, m_logOutGO),
            Entry("DeleteAccount", ButtonStyle.Red, "Delete Account", Glyphs.Trash, Open<DeleteScreen>).At(0, -458),
        ];

        // The panel runs on past the screen's edge, so that it reads as a drawer.
        var page = new Node("Page").At(10, 0).With(
        [
            m_settingTextRect,
            Kit.Rule(RowWidth).At(0, -226),
            .. m_allRectSideAni,
            Pops(m_termConditionBTN.At(0, -610)).OnClick(() => OpenPage(Host.Settings.TermsUrl, m_termConditionBTN)),
            Pops(m_privacyPolicyBTN.At(0, -690)).OnClick(() => OpenPage(Host.Settings.PrivacyUrl, m_privacyPolicyBTN)),
            Pops(Kit.Label($"v {DeviceInfo.AppVersion}", Theme.InkNote).At(0, -800)),
        ]);
        // The panel is 700 wide in a drawer of 600. Moved 50 to the right, its left edge still
        // meets the drawer's, and the spare 100 lies beyond the right one.
        m_popUpRect = new Node("Drawer").Size(PanelWidth, Canvas.Height).PivotAt(Anchor.Left).At(Anchor.Right).With(
            Kit.Panel(PanelWidth + 100, 1800).At(50, 0),
            page,
            Pops(Kit.CloseButton().At(Anchor.Left, -84, 820)).OnClick(CloseBtnClick));
        this.With(m_logo, m_popUpRect, m_dailyBonusTostRect);
    }

    /// <summary>
    /// Static because field initialisers call it, and they cannot use instance members. The
    /// handlers they pass, such as LogOutBtnClick, must be static for the same reason.
    /// </summary>
    private static Button Entry(string name, ButtonStyle style, string caption, Sprite glyph, Action clicked) =>
        Kit.Button(name, style, caption, glyph).Size(RowWidth, 112).OnClick(clicked);

    private static Button Link(string name, string caption) =>
        Kit.TextButton(name, caption, Theme.InkBody.Sized(38).Colored(Theme.Blue.Deep));

    /// <summary>
    /// The buttons move the slider by STEP, so 0.5 becomes 0.45 or 0.55. They do not store the
    /// volume: that is done by the ValueChanged handlers added in Init.
    /// </summary>
    private static Node VolumeRow(string name, Sprite glyph, Slider slider) => Kit.Well(RowWidth, 200).Named(name).With(
        new Row(14).At(0, 52).With(Kit.Icon(glyph, 52).Tinted(Theme.Ink), Kit.Label(name, Theme.InkHeading.Sized(46)).Hugging()),
        Kit.RoundButton("Minus", ButtonStyle.Blue, Glyphs.Minus, 76).At(-198, -36).OnClick(() => StepSlider(slider, -STEP)),
        Kit.RoundButton("Plus", ButtonStyle.Blue, Glyphs.Plus, 76).At(198, -36).OnClick(() => StepSlider(slider, STEP)),
        slider.At(0, -36));
}
