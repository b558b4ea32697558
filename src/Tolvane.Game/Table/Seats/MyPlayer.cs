namespace Tolvane.Table.Seats;

/// <summary>The human's seat. It keeps itself sorted, frames each meld in its own colour and lifts the loose cards.</summary>
public sealed partial class MyPlayer : Player
{
    private static readonly Sprite[] m_borderSprite =
        [CardArt.GreenBorderSp, CardArt.PinkBorderSp, CardArt.BlueBorderSp, CardArt.OrangeBorderSp];
    private static readonly Wait m_autoSortAfterDragReturnDelay = Wait.Seconds(0.22f);

    private Routine? m_deferredAutoSortCR;

    public MyPlayer() => _SuperPowerOldAllIMG = SuperPowerIcons();

    private static bool IsDealing => m_playingManager._PlayState == PlayeState.Dealing;

    public override void RemoveCardFromHand(Card card)
    {
        ClearOpenDeckUsefulHint();
        base.RemoveCardFromHand(card);
        Rearrange();
    }

    public override void SortHandForLowestDeadwood()
    {
        CancelDeferredSort();
        ClearOpenDeckUsefulHint();
        base.SortHandForLowestDeadwood();
        UpdateMeldBorders();
        m_playingManager.OnUpdateDeadWoodCount();
    }

    /// <summary>Reads the hand as it lies, without sorting it.</summary>
    public void CheckMelds()
    {
        UpdateHandOrder();
        UpdateMeld();
    }

    private void UpdateHandOrder() =>
        SetHand([.. _CardPlaceHolder.Slots.Where(slot => slot.Active).Select(slot => slot.Card).OfType<Card>()]);

    /// <summary>Splits the hand in its current order, in which only neighbours can meld.</summary>
    private void UpdateMeld()
    {
        SetSplit(MeldFinderWithJokers.FindOptimalMelds(_HandCard).Select(cards => new MeldCard(cards)));
        UpdateMeldBorders();
        m_playingManager.OnUpdateDeadWoodCount();
        RefreshDeadwoodPositions();
    }

    public void UpdateMeldBorders()
    {
        foreach (var card in _HandCard) card.SetSelection(null);
        if (IsDealing) return;

        foreach (var (meld, border) in _Melds.Zip(m_borderSprite))
        {
            foreach (var card in meld.cards) card.SetSelection(border);
        }

        m_loadAndSaveMissionData.RunOrSetMissionCompleted(_Melds);
    }

    public void RefreshDeadwoodPositions()
    {
        foreach (var card in _HandCard) card.SetDeadwoodHighlight(StandsOut(card), Card.DeadwoodLift, 0.2f, forceOverride: false);
    }

    /// <summary>Whether the card is lifted as deadwood now. With no meld, lifting every card would say nothing.</summary>
    public bool StandsOut(Card card) =>
        m_playingManager is { _OverState: OverState.None, _PlayState: not (PlayeState.Dealing or PlayeState.MyPlayerTurn_PickCard) }
        && m_gamePlayPowerPerform._NormalPowerType == NormalPowerType.None
        && _Melds.Count > 0
        && _NotInMeldCard.Contains(card);

    /// <summary>Empties the hand for a redeal.</summary>
    public void ChangeCard() => EmptyHand();

    /// <summary>Sorts once the dropped card is back in its slot.</summary>
    public void RequestSortHandAfterDragReturn()
    {
        CancelDeferredSort();
        m_deferredAutoSortCR = m_playingManager.After(m_autoSortAfterDragReturnDelay, () =>
        {
            Rearrange();
            m_playingManager.RefreshOpenDeckUsefulCardHint();
        });
    }

    public void CancelDeferredSort() => m_deferredAutoSortCR?.Stop();

    protected override void AddCardToHand(Card card)
    {
        ClearOpenDeckUsefulHint();
        base.AddCardToHand(card);
        Rearrange();
    }

    private void Rearrange()
    {
        if (IsDealing) CheckMelds();
        else SortHandForLowestDeadwood();
    }
}
