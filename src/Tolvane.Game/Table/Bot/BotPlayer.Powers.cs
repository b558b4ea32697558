namespace Tolvane.Table.Bot;

// How the bot carries out a power once it has chosen one.
public sealed partial class BotPlayer
{
    private readonly BotJokerPanel m_jokerToggle = new BotJokerPanel().Hidden();
    private Wait m_waitForFreeze = Wait.Seconds(0);

    /// <summary>The running Joker or PickCard is the bot's, so the human's cards must not answer to it.</summary>
    public bool _BotUsePower { get; private set; }

    public override void OnInit()
    {
        base.OnInit();
        m_playingManager.HintLayer.Add(m_jokerToggle.At(0, 150));
    }

    /// <summary>Clears what a power leaves behind when the table stops in the middle of it.</summary>
    public void StopCoroutineCR() => _BotUsePower = m_jokerToggle.Active = false;

    public void AfterUseMagnetAndPickCardPower(Card card, bool fromOpen) => Take(card, mustKeep: fromOpen, 0.2f);

    internal IEnumerator BotUsePower(NormalPowerType power)
    {
        m_firebaseData.RobotPowerUse(power.ToString());
        m_urlRequester.SendRobotPowerUse(power.ToString());
        TurnCount = 0;
        m_gamePlayScreen.CloseInfoAndBackMenu();
        yield return power switch
        {
            NormalPowerType.Exchange => m_gamePlayPowerPerform.BotUseExchangePower(),
            NormalPowerType.Joker => PerformJokerCardPowerUse(),
            NormalPowerType.Magnet => m_gamePlayPowerPerform.MagnetPowerUse(isBot: true),
            NormalPowerType.PickCard => PickCardPower(),
            _ => WaitForExtraTurnAndFreezePower(power),
        };
    }

    private IEnumerator WaitForExtraTurnAndFreezePower(NormalPowerType power)
    {
        if (power == NormalPowerType.Freeze)
        {
            m_gamePlayPowerPerform.FreezePowerUse(isBot: true);

            // Three thoughts and 0.6 s of card moves to a turn, paced to fit this many turns into the freeze.
            int turns = Rng.Range(3, 7);
            m_waitForFreeze = Wait.Seconds((GamePlayPowerPerform.FreezeSecond - 0.6f * turns) / turns / 3);
        }
        else
        {
            m_gamePlayPowerPerform.StopTurnPowerUse(isBot: true);
        }

        yield return Key.Wait025;
    }

    private IEnumerator PerformJokerCardPowerUse()
    {
        SetOwnPower(NormalPowerType.Joker);
        m_jokerToggle.Open();
        var joker = m_gamePlayPowerPerform.JokerCard();
        yield return Key.Wait4;

        // The joker joins the hand only at the swap, so a match left before then holds no stray card.
        var replaced = BotDiscard.FindCardForJoker(Situation with { Hand = HandSplit.Best([.. _HandCard, joker]) });
        if (replaced is null)
        {
            m_jokerToggle.Active = false;
            m_gamePlayPowerPerform.ReturnJoker(joker);
        }
        else
        {
            m_jokerToggle.Reveal(replaced);
            yield return Key.Wait3;
            SwapForJoker(replaced, joker);
            yield return Key.Wait3;
        }

        SortHandForLowestDeadwood();
        SetOwnPower(NormalPowerType.None);
        yield return Key.Wait1;
    }

    private void SwapForJoker(Card replaced, Card joker)
    {
        int slot = replaced.Parent?.SiblingIndex ?? 0;
        m_jokerToggle.CloseOnto(joker);
        m_playingManager._BotPart.MoveToFront();
        _HandCard.Remove(replaced);
        m_playingManager.SetCardInCloseDeck(replaced);
        CardSetInPlaceHolder(joker, slot, 0.2f);
    }

    private IEnumerator PickCardPower()
    {
        SetOwnPower(NormalPowerType.PickCard);
        yield return m_gamePlayPowerPerform.PickCardPowerUse(isBot: true);
        yield return Key.Wait4;

        // With nothing worth rating on offer, the turn goes on with an ordinary draw.
        var best = MagnetPicker.FindBest(this, m_gamePlayPowerPerform.PickCardList, closeDeck: null);
        m_gamePlayPowerPerform.ClickOnExchangeSloatCard();
        if (best.card is { } card) AfterUseMagnetAndPickCardPower(card, best.fromOpen);
        yield return Key.Wait1;
        _BotUsePower = false;
    }

    private void SetOwnPower(NormalPowerType power)
    {
        _BotUsePower = power != NormalPowerType.None;
        m_gamePlayPowerPerform._NormalPowerType = power;
    }
}
