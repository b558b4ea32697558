namespace Tolvane.TableScreens.Powers.InPlay;

// Joker: one card of the hand goes back into the closed deck and a joker takes its place.
public sealed partial class GamePlayPowerPerform
{
    public const int MaxJokersPerHand = 2;

    private Card? m_selectedCardForSwap;
    private int m_jokerCount;

    /// <summary>The table's jokers, handed out in this order to either seat.</summary>
    public List<Card> m_jokerCard { get; } = [];

    public Card JokerCard()
    {
        m_toolTipManager.HideAllToolTip();

        // A seat that has thrown a joker away may take another, so four are not always enough.
        if (m_jokerCount >= m_jokerCard.Count) AddJoker();
        return m_jokerCard[m_jokerCount++];
    }

    /// <summary>Takes back the joker handed out last, when it found no card to replace.</summary>
    public void ReturnJoker(Card joker)
    {
        if (m_jokerCount > 0 && m_jokerCard[m_jokerCount - 1] == joker) m_jokerCount--;
    }

    public void CardSelectForExchangeWithJoker(Card card)
    {
        if (!m_jokerToggleGO.Active) return;
        m_soundManager.JokerAndExchangeCardSelectSound();
        m_selectedCardForSwap?.SetSelection(null);
        m_selectedCardForSwap = card;
        card.SetSelection(CardArt.OrangeBorderSp);
        m_jokerToggleGO.ShowChoice(card);
    }

    private void InitJoker()
    {
        while (m_jokerCard.Count < 2 * MaxJokersPerHand) AddJoker();
        m_jokerToggleGO.m_jokerSwapBTN.Clicked += JokerSwapBtnClick;
    }

    private void AddJoker() => m_jokerCard.Add(m_jokerToggleGO.m_jokerSloat.Add(m_cardManager.CreateJoker().Hidden()));

    private void ParkJokers()
    {
        m_jokerCount = 0;
        foreach (var joker in m_jokerCard)
        {
            joker.KillTweens();
            m_cardManager.ResetCard(m_jokerToggleGO.m_jokerSloat.Add(joker.Hidden()));
        }
    }

    private void JokerPowerUse()
    {
        m_soundManager.JokerAndExchangePopUpSound();
        ClearBorders(m_myPlayer);
        foreach (var card in m_myPlayer._HandCard) ToggleGrayIfChanged(card, !CanLeaveHand(card));
        BringToFront(m_blackFadeIMG, m_myPlayerPart, m_powerToggle);
        m_jokerToggleGO.ShowChoice(null);
        m_jokerToggleGO.Active = m_blackFadeIMG.Active = true;
    }

    private void JokerSwapBtnClick()
    {
        if (m_selectedCardForSwap is not { } chosen) return;
        m_soundManager.JokerAndExchangeCardExchangeSound();

        // It leaves from the panel's picture of a joker, so it must not start face down.
        var joker = JokerCard();
        joker.SetFaceUp(true, isIntrect: false, 0);
        m_playingManager.PerformJokerCardPowerUse(chosen, joker);
        m_blackFadeIMG.Active = false;
        CloseJokerPanel();
        EndActivePower();
        m_playingManager.RefreshOpenDeckUsefulCardHint();
    }

    private void CloseJokerPanel()
    {
        m_jokerToggleGO.Active = false;
        m_selectedCardForSwap?.SetSelection(null);
        m_selectedCardForSwap = null;
        RestoreColours();
    }
}
