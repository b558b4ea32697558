namespace Tolvane.Table.Offers;

/// <summary>Suggests one power: to use at once when the player has it, for a video when not.</summary>
public sealed class PowerSuggestionPanel : TableOffer
{
    private readonly Image m_videoTimeBlackFadeGO = Kit.Dim(0.7f).FullScreen();
    private readonly Badge m_powerRemainingCounterTXT = Kit.Badge("", Theme.Green);

    public PowerSuggestionPanel() : base("PowerSuggestion", "FREE")
    {
        Add(m_videoTimeBlackFadeGO).MoveToBack();
        Panel.With(
            m_powerRemainingCounterTXT.At(IconX + 48, -42),
            m_usePowerBTN.Size(270, 100).At(ButtonX, 0),
            m_toggleCloseBTN.Size(84).At(Anchor.TopRight, -8, -26));
    }

    public Button m_usePowerBTN { get; } = Kit.Button("Use", ButtonStyle.Confirm, "USE");

    public Button m_toggleCloseBTN { get; } = Kit.CloseButton();

    public NormalPowerType m_currentPopupPower { get; private set; }

    /// <summary>The player has the power in stock, or may use it freely for a while.</summary>
    public bool IsOwned =>
        PowerCatalog.Of(m_currentPopupPower) is var power && (power.Stock > 0 || NormalPowerRewards.HasInfinite(power.Index));

    public void ShowRuntimePowerToggle(NormalPowerType type)
    {
        var power = PowerCatalog.Of(m_currentPopupPower = type);
        Icon.Sprite = power.Picture;
        Title.Text = IsOwned ? $"Try {power.Title}!" : $"Free {power.Title}!";
        Description.Text = power.Summary;
        m_powerRemainingCounterTXT.Label.Text = $"{power.Stock}";
        m_powerRemainingCounterTXT.Active = power.Stock > 0;
        m_usePowerBTN.Active = IsOwned;
        m_videoTimeBlackFadeGO.Active = !IsOwned && GetSetValue.Forcetouse;
        Open(forVideo: !IsOwned);
    }
}
