/*
 * Builds a full-screen guide from an event's theme and plays it in each time EventPanel calls
 * Open. Open hides and locks the buttons, then the routine brings in the dim, the title with the
 * steps, and last the buttons. All three buttons run the close action given to the constructor,
 * and it is that action, not this class, that hides the panel.
 */
namespace Tolvane.Events.Panels;

/// <summary>Explains an event step by step. The ways out appear once there has been time to read.</summary>
public sealed class EventInfoPanel : Node
{
    private const float DimAlpha = 0.98f, ReadingSeconds = 1.75f;

    private readonly Image m_blackBGIMG = Kit.Dim();
    private readonly Node[] m_steps;
    private readonly Button m_closeBTN;
    private readonly Button m_anywhereBTN;
    private readonly Button m_playInfoBTN;

    public EventInfoPanel(EventTheme theme, Action close) : base("InfoPanel")
    {
        m_steps =
        [
            Kit.Ribbon(theme.Title, 720, theme.Swatch).At(0, 740),
            .. theme.Steps.Select((step, index) => Step(index, step.Picture, step.Text, theme.Swatch).At(0, 420 - 380 * index)),
        ];
        m_anywhereBTN = new Button("Continue") { ShowsFeedback = false }.FullScreen()
            .With(Kit.Label("Click to continue", Theme.Heading.Colored(Theme.Mist)).At(0, -700));
        m_closeBTN = Kit.CloseButton().At(Anchor.TopRight, -85, -90);
        m_playInfoBTN = Kit.Button("Play", ButtonStyle.Confirm, "PLAY").At(0, -700);
        this.FullScreen().Hidden()
            .With([m_blackBGIMG, .. m_steps, m_anywhereBTN.OnClick(close), m_closeBTN.OnClick(close), m_playInfoBTN.OnClick(close)]);
    }

    public void Open(bool isTutorial)
    {
        // The last showing left its buttons visible, so they are hidden again first. Input returns
        // only when the routine ends.
        Interactable = m_closeBTN.Active = m_anywhereBTN.Active = m_playInfoBTN.Active = false;
        m_blackBGIMG.Alpha = 0;
        PopupMotion.Collapse(m_steps);
        this.ShowWhole();
        StartRoutine(ShowPanelAnimation(isTutorial));
    }

    /// <summary>Picture and text change sides from step to step, which leads the eye down.</summary>
    private static Image Step(int index, Sprite picture, string text, Swatch swatch)
    {
        // Step 0 has its picture at x -290 and its text at 150; step 1 is the mirror image.
        float side = index % 2 == 0 ? -1 : 1;
        return Kit.DarkWell(940, 310).With(
            Kit.Glow(420).At(290 * side, 0).Set(glow => glow.Alpha = 0.55f),
            Kit.Icon(picture, 250).At(290 * side, 0),
            Kit.Paragraph(text, 520, 250, Theme.LightBody.Sized(48)).At(-150 * side, 0),
            Kit.Badge($"{index + 1}", swatch, 84).At(Anchor.Top, 0, 4));
    }

    private IEnumerator ShowPanelAnimation(bool isTutorial)
    {
        // Not yielded, so the routine moves on while the dim is still fading in.
        m_blackBGIMG.FadeTo(DimAlpha, 0.3f);
        yield return Key.Wait01;
        // The title counts as one of m_steps: three steps make 1.75 / 4, about 0.44, so a longer
        // guide gets a shorter interval.
        yield return PopupMotion.PopIn(m_steps, 0.35f, ReadingSeconds / m_steps.Length);
        (m_closeBTN.Active, m_anywhereBTN.Active, m_playInfoBTN.Active) = (true, !isTutorial, isTutorial);
        yield return Key.Wait025;
        Interactable = true;
    }
}
