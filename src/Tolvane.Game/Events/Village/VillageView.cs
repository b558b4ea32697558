namespace Tolvane.Events.Village;

/// <summary>
/// The village behind the home screen, and the close-up in which gold raises its five objects level by level.
/// This file loads the current village, completes it and answers other screens' questions about it.
/// </summary>
public sealed partial class VillageView : GameNode
{
    private const int EventGoldWhenAllBuilt = 100;

    // The levels on show. They outlast the saved ones, which return to 0 the moment a village is completed.
    private readonly int[] m_currentUpgradeLevels = new int[VillageData.ObjectCount];

    /// <summary>Raised with the village's picture whenever one is loaded.</summary>
    public event Action<Sprite>? OnBackGroundChange;

    public AllVillageData _CurrentVillageData { get; private set; } = VillageData.allVillageDatas[0];

    /// <summary>
    /// The index of the village on show. Once all are done that is the last one, and while the completion pop-up is open it is
    /// still the completed one, though the saved count has moved on.
    /// </summary>
    private int ShownVillageIndex { get; set; }

    private static IEnumerable<int> AllObjects => Enumerable.Range(0, VillageData.ObjectCount);

    private IReadOnlyList<VillageUpGradeObject> Objects => _CurrentVillageData.villageUpGradeObjectData;

    public void Init()
    {
        Key.MaxVillageCount = VillageData.allVillageDatas.Count;
        m_dashboard.m_villageBTN.Add(m_dashboardMarker);
        DataAfterLoadAgain();
        GetSetValue.OnGoldUpdate += _ => OnGoldUpdate();
    }

    public void DataAfterLoadAgain()
    {
        SetVillageData();
        ShowOrHideAllUI(false);
        ResetParticle();
    }

    public void AdvanceToNextVillage()
    {
        SetVillageData();
        ShowOrHideAllUI(true);
        OnGoldUpdate();
    }

    /// <summary>The gold in a live event's chest: the price of the first object's next level that is still to be bought.</summary>
    public int GoldMinMaxEventLogic() =>
        AllObjects.Where(index => !IsUpToDateUpGraded(index)).Select(PriceOf).FirstOrDefault(EventGoldWhenAllBuilt);

    /// <summary>The price of an object's first level, whatever level it has reached; 0 when there is no such object.</summary>
    public int GetUpgradePriceByObjectIndex(int objectIndex) =>
        Objects.ElementAtOrDefault(objectIndex)?._objectPriceAndSprite[0].price ?? 0;

    private static void AdvanceSavedVillage()
    {
        GetSetValue.CurrentVillageCount++;
        GetSetValue.ResetAllUpgradeCounts();
        SyncVillageDataToServer();
    }

    private static void SyncVillageDataToServer()
    {
        m_urlRequester.DataUpdate("villagelevel", GetSetValue.CurrentVillageCount);
        foreach (int index in AllObjects)
            m_urlRequester.DataUpdate($"villageIteam{index + 1}", GetSetValue.GetCurrentUpgradeCountForIndex(index));
    }

    private SpriteAndPrice GetCurrentData(int index) => Objects[index]._objectPriceAndSprite[m_currentUpgradeLevels[index]];

    private int PriceOf(int index) => GetCurrentData(index).price;

    private bool IsUpToDateUpGraded(int index) => m_currentUpgradeLevels[index] >= Objects[index].TopLevel;

    private bool IsAffordable(int index) => !IsUpToDateUpGraded(index) && GetSetValue.TotalGold >= PriceOf(index);

    private void SetVillageData()
    {
        if (GetSetValue.CurrentVillageCount < 0) GetSetValue.CurrentVillageCount = 0;
        bool allDone = GetSetValue.CurrentVillageCount >= Key.MaxVillageCount;
        ShownVillageIndex = Math.Min(GetSetValue.CurrentVillageCount, Key.MaxVillageCount - 1);
        _CurrentVillageData = VillageData.allVillageDatas[ShownVillageIndex];
        foreach (int index in AllObjects)
            m_currentUpgradeLevels[index] = allDone ? Objects[index].TopLevel : GetSetValue.GetCurrentUpgradeCountForIndex(index);
        bool changed = NormalizeOldVillageItemCounts();

        ShowCurrentVillage();
        if (allDone || !AllObjects.All(IsUpToDateUpGraded)) return;

        if (changed)
        {
            // Levels that were out of range have earned no reward.
            AdvanceSavedVillage();
            SetVillageData();
        }
        else
        {
            CompleteCurrentVillage();
        }
    }

    /// <summary>Brings saved levels into range and says whether any was not.</summary>
    private bool NormalizeOldVillageItemCounts()
    {
        bool changed = false;
        foreach (int index in AllObjects)
        {
            int level = Math.Clamp(m_currentUpgradeLevels[index], 0, Objects[index].TopLevel);
            if (level == m_currentUpgradeLevels[index]) continue;
            GetSetValue.SetUpgradeCountForIndex(index, m_currentUpgradeLevels[index] = level);
            changed = true;
        }

        if (changed) SyncVillageDataToServer();
        return changed;
    }

    private void CompleteCurrentVillage()
    {
        ShowOrHideUpgradeButtons(false);
        ViewManager.ShowOverlay<VillageCompletedScreen>()?.SetWinRewardData();
        AdvanceSavedVillage();
    }

    private void ShowCurrentVillage()
    {
        m_villageNameTXT.Text = _CurrentVillageData.villageName;
        SetBackGround();
        OnBackGroundChange.Raise(_CurrentVillageData.villageBackGrouund);

        foreach (int index in AllObjects.OrderByDescending(index => Objects[index].Plot.Value.Y))
        {
            var site = m_sites[index];
            site.PlaceAt(Objects[index].Plot.Value);
            site.Picture.MoveToFront();
            site.Picture.Sprite = GetCurrentData(index).sprite;
            UpdateUpgradeButtonUI(index);
        }

        UpdateProgressUI(animation: false);
    }

    private void UpdateUpgradeButtonUI(int index) =>
        m_sites[index].Button.SetData(PriceOf(index), m_currentUpgradeLevels[index], Objects[index]._objectPriceAndSprite.Count);

    private void UpdateProgressUI(bool animation)
    {
        // An upgrade counts once its building stands.
        int current = m_currentUpgradeLevels.Sum() - m_activeAnimationCount;
        int possible = Objects.Sum(item => item.TopLevel);
        float fill = (float)current / possible;

        m_progressBar.Label.Text = $"{current}/{possible}";
        m_progressBar.Bar.FillTo(fill, animation ? 0.25f : 0);
        m_dashboard.VillageBtnViewSet(fill, m_progressBar.Label.Text, ShownVillageIndex + 1);
    }
}
