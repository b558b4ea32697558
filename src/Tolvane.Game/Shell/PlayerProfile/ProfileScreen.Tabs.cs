/*
 * Runs the entrance animation and the switching between the info tab and the avatar tab. Show
 * starts a routine that hides both panels, pops in the header and then opens the info tab; a click
 * on the other tab starts that tab's routine. Both tab routines go through SelectTab, which turns
 * input off and collapses the panel's children, and end in PopIn, which brings them back and turns
 * input on again. The male and female lists inside the avatar tab switch at once, without a
 * routine.
 */
namespace Tolvane.Shell.PlayerProfile;

// Coming in, and switching between the two tabs and the two lists of avatars.
public sealed partial class ProfileScreen
{
    private const float PopSeconds = 0.25f;
    private const float PopGap = 0.05f;

    /// <summary>
    /// Indexes run through the male avatars first: with 10 of them, index 9 is male and index 10 is
    /// female.
    /// </summary>
    private static bool IsAvatarMale => GetSetValue.AvatarIndex < Art.MaleAvatars.Count;

    public override void Show()
    {
        base.Show();
        StartRoutine(ShowProfileAnimation());
    }

    private static void CloseBtnClick()
    {
        m_soundManager.ClickSound();
        ViewManager.ShowPanel<Dashboard>();
    }

    private void TabBtnClick(Node panel, Func<IEnumerator> showTab)
    {
        if (panel.Active) return;
        m_soundManager.ClickSound();
        StartRoutine(showTab());
    }

    private void MaleFemaleSelectionBtnClick(bool male)
    {
        if (male == m_maleScroll.Active) return;
        m_soundManager.ClickSound();
        ShowList(male);
        ScrollToSelectedAvatar();
    }

    private void ShowList(bool male)
    {
        (m_maleScroll.Active, m_femaleScroll.Active) = (male, !male);
        m_maleFemaleBTN.Selected = male ? 0 : 1;
    }

    private void ScrollToSelectedAvatar()
    {
        // An index outside the tiles gives null, and so does a tile with no ScrollView around it;
        // nothing scrolls then.
        if (m_allProfile.ElementAtOrDefault(GetSetValue.AvatarIndex) is { } tile && tile.Nearest<ScrollView>() is { } list)
            list.ScrollTo(list.OffsetCentering(tile), 0.2f, Ease.OutCubic);
    }

    private IEnumerator ShowProfileAnimation()
    {
        Interactable = m_infoPanelGO.Active = m_avatarPanelGO.Active = false;
        m_infoAvatarToggleRect.Selected = 0;
        Node[] header = [m_profileTextRect, m_infoAvatarToggleRect, m_closeBTN];
        PopupMotion.Collapse(header);

        yield return Key.WaitEOF;
        yield return PopupMotion.PopIn(header, PopSeconds, PopGap);
        yield return Key.Wait01;
        yield return ShowInfoToggle();
    }

    private IEnumerator ShowInfoToggle()
    {
        SelectTab(m_infoPanelGO);
        yield return Key.WaitEOF;
        yield return PopIn(m_infoPanelGO);
    }

    private IEnumerator ShowAvatarToggle()
    {
        // The list is chosen afresh from the stored avatar, so a list browsed earlier is not kept.
        ShowList(IsAvatarMale);

        // Measured now, while the list still has a size.
        ScrollToSelectedAvatar();
        SelectTab(m_avatarPanelGO);
        yield return Key.Wait02;
        yield return PopIn(m_avatarPanelGO);
    }

    private void SelectTab(Node panel)
    {
        Interactable = false;
        (m_infoPanelGO.Active, m_avatarPanelGO.Active) = (panel == m_infoPanelGO, panel == m_avatarPanelGO);
        m_infoAvatarToggleRect.Selected = panel == m_infoPanelGO ? 0 : 1;
        // Collapsed before the caller first yields, so the panel is not seen at full size ahead of
        // its animation.
        PopupMotion.Collapse(panel.Children);
    }

    private IEnumerator PopIn(Node panel)
    {
        yield return PopupMotion.PopIn(panel.Children, PopSeconds, PopGap);
        yield return Key.Wait025;
        Interactable = true;
    }
}
