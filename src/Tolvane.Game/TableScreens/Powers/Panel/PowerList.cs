namespace Tolvane.TableScreens.Powers.Panel;

/// <summary>The panel of all six powers. It takes input of its own while the table's is off.</summary>
public sealed class PowerList : GameNode
{
    private readonly Image _dim = Kit.Dim();
    private readonly Node m_normalPowerRect;

    public PowerList()
    {
        IgnoresParentGroups = true;
        this.FullScreen().Add(_dim);
        // Between the top of the hand and the bottom of the pause button.
        m_normalPowerRect = Add(Kit.Dialog("Powers", 1000, 940).At(0, 270).With(
            new Grid(3, 26, 56).With(Tiles).At(0, -28),
            m_powerCloseBTN));
        ResetPanel();
    }

    public IReadOnlyList<NormalPower> Tiles { get; } = [.. PowerCatalog.Normal.Select(power => new NormalPower(power))];

    public Button m_powerCloseBTN { get; } = Kit.CloseButton();

    public IEnumerator Open()
    {
        Active = true;
        m_soundManager.PowerListOpenSound();

        // Light enough to leave the hand readable while the player chooses.
        _dim.FadeTo(0.45f, 0.3f);
        yield return m_normalPowerRect.ScaleTo(1, 0.3f);
        yield return PopupMotion.PopIn(Tiles, 0.2f, 0.05f);
        yield return Key.Wait02;
        yield return m_powerCloseBTN.FadeGroupTo(1, 0.2f);
        Interactable = true;
    }

    /// <summary>Takes as long whether or not the list is open.</summary>
    public IEnumerator Close()
    {
        Interactable = false;
        m_powerCloseBTN.GroupAlpha = 0;
        _dim.FadeTo(0, 0.2f);
        yield return m_normalPowerRect.ScaleTo(0, 0.2f, Ease.InBack);
        ResetPanel();
    }

    public void ResetPanel()
    {
        Active = Interactable = false;
        _dim.KillTweens();
        m_powerCloseBTN.KillTweens();
        (_dim.Alpha, m_powerCloseBTN.GroupAlpha) = (0, 0);
        PopupMotion.Collapse([m_normalPowerRect, .. Tiles]);
    }
}
