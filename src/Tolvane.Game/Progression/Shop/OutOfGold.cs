namespace Tolvane.Progression.Shop;

/// <summary>Trades gems for gold, a tenth more with every trade made in the same village.</summary>
public sealed partial class OutOfGold : Popup
{
    public const string VillageSource = "Village Screen";

    private const int m_gemsPrice = 50;

    private int m_goldCount;

    /// <summary>Who opened the pop-up. Only from the village does it offer to go and play instead.</summary>
    public string m_source
    {
        get;
        set => m_playRect.Active = (field = value) == VillageSource;
    } = "";

    /// <summary>The gold of the next trade, after this many in a village where a win pays <paramref name="winGold"/>.</summary>
    public static int GoldFor(int winGold, int conversions)
    {
        if (winGold <= 0) return 0;
        // Single precision first: it decides which amounts count as ties.
        float gold = (float)(Math.Pow(1.1, Math.Max(conversions, 0)) * winGold);
        return (int)Math.Min(Math.Round((double)gold, MidpointRounding.ToEven), int.MaxValue);
    }

    public override void Show()
    {
        GoldCalculation();
        base.Show();
    }

    private void GoldCalculation()
    {
        int village = Math.Max(GetSetValue.CurrentVillageCount, 0);
        if (village != GetSetValue.GoldConvertVillageIndex)
        {
            GetSetValue.GoldConvertCount = 0;
            GetSetValue.GoldConvertVillageIndex = village;
        }

        m_goldCount = GoldFor(m_villageView._CurrentVillageData.winCoinReward, GetSetValue.GoldConvertCount);
        m_1ItemCountTXT.Text = IapUi.XCount(m_goldCount);
    }

    private void ClaimBtnClick()
    {
        if (GetSetValue.TotalGems < m_gemsPrice)
        {
            Hide();
            m_soundManager.PopUpOpenSound();
            ViewManager.ShowOverlay<OutOfGems>()?.ShowLastPanel(this);
            return;
        }

        GetSetValue.SetAudit($"Gems Convert In To Gold ||  Gold Get  ||  Out Of Gold PopUp  ||  {GetSetValue.TotalGold}", m_goldCount);
        GetSetValue.EarnGold(m_goldCount);
        GetSetValue.SetAudit($"Gems Convert In To Gold ||  Gems Cut  ||  Out Of Gold PopUp  ||  {GetSetValue.TotalGems}", -m_gemsPrice);
        GetSetValue.TotalGems -= m_gemsPrice;
        GetSetValue.GoldConvertCount++;

        m_firebaseData.AddInventory("Gold", "Out Of Gold PopUp", m_goldCount);
        m_firebaseData.UsedInventory("Gems", "Gold Convert", m_gemsPrice);
        Close(delay: 0.1f);
    }

    private void PlayBtnClick()
    {
        Hide();
        m_soundManager.PopUpCloseSound();
        m_dashboard.PlayFromOutOfGoldPopUp();
    }

    private void CloseBtnClick()
    {
        m_soundManager.PopUpCloseSound();
        Close();
    }
}
