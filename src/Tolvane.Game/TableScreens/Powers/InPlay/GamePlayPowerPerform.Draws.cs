/*
 * Plays the two powers that draw a card. MagnetPowerUse runs through by itself: it shakes the
 * decks, has MagnetPicker choose, hands the card to the seat and ends the power. PickCardPowerUse
 * only opens a preview and returns; TakePreviewedCard later makes the draw, and
 * ClickOnExchangeSloatCard closes the preview and ends the power.
 */
namespace Tolvane.TableScreens.Powers.InPlay;

// The two powers that replace a seat's draw: Magnet and PickCard.
public sealed partial class GamePlayPowerPerform
{
    private const int PreviewsPerPile = 3;

    /// <summary>The cards that the PickCard preview shows.</summary>
    public List<Card> PickCardList { get; } = [];

    private static Node[] Decks => [m_playingManager._OpenDeckRect, m_playingManager._CloseDeckRect];

    /// <summary>Three cards from under the upcard and three from the closed deck; a short pile is made up from the other.</summary>
    public static List<Card> PreviewCards(IEnumerable<Card> openDeck, IEnumerable<Card> closeDeck)
    {
        // The upcard is the first of the open deck, so skipping one leaves it out of the preview.
        Queue<Card> open = new(openDeck.Skip(1)), closed = new(closeDeck);
        List<Card> shown = [];
        for (int i = 0; i < 2 * PreviewsPerPile; i++)
        {
            var (preferred, other) = i < PreviewsPerPile ? (open, closed) : (closed, open);
            // With an upcard and one card under it, slot 0 takes that card and slots 1 and 2 fall
            // back to the closed deck. When both queues are empty nothing is added, so the list
            // can hold fewer than six.
            if (preferred.TryDequeue(out var card) || other.TryDequeue(out card)) shown.Add(card);
        }

        return shown;
    }

    public IEnumerator MagnetPowerUse(bool isBot)
    {
        var magnet = isBot ? m_botMagnetGO : m_myMagnetGO;
        // Input is locked and released only for the player's own magnet; the bot's use leaves it
        // as it was.
        if (!isBot) AllowInput(false);
        SetActivePower(NormalPowerType.Magnet);
        BringToFront(m_blackFadeIMG, m_playingManager._MiddlePart, isBot ? m_botPlayerPart : m_myPlayerPart);
        m_magnetTutoTR.Active = m_blackFadeIMG.Active = !isBot;
        m_soundManager.MagnetFetchSound();
        StartMagnetAnimation(magnet);
        yield return Key.Wait4;

        StopMagnetAnimation();
        m_soundManager.StopSound();
        m_soundManager.MagnetCardGetSound();
        Player seat = isBot ? m_botPlayer : m_myPlayer;
        // The choice is made after the animation, from the piles as they are at that moment.
        var best = MagnetPicker.FindBest(seat, m_playingManager.m_openDeckCards, m_playingManager.m_closeDeckCards);

        // A turn never starts with an empty closed deck.
        var (card, fromOpen) = best.card is { } found ? (found, best.fromOpen) : (m_playingManager.m_closeDeckCards[0], false);
        magnet.Attract(card);
        yield return Key.Wait02;

        magnet.Catch();
        yield return Key.Wait05;

        // The card is still in its pile here, so each side is told which pile it comes from.
        if (isBot) m_botPlayer.AfterUseMagnetAndPickCardPower(card, fromOpen);
        else m_playingManager.PefromPickCardAndMagnetPowerUse(card, fromOpen);
        yield return Key.Wait02;

        m_blackFadeIMG.Active = false;
        ClearMagnet();
        yield return Key.Wait05;

        EndActivePower();
        if (!isBot) AllowInput(true);
    }

    /// <summary>Opens the preview, which then waits for <see cref="ClickOnExchangeSloatCard"/>.</summary>
    public IEnumerator PickCardPowerUse(bool isBot)
    {
        m_toolTipManager.HideAllToolTip();
        BringToFront(m_blackFadeIMG, m_powerToggle, isBot ? m_botPlayerPart : m_myPlayerPart);
        PickCardList.Clear();
        PickCardList.AddRange(PreviewCards(m_playingManager.m_openDeckCards, m_playingManager.m_closeDeckCards));
        // Passing the open deck's Contains lets the preview tell the two piles apart, since the
        // list mixes them.
        m_pickCardToggleGO.ShowPreview(PickCardList, m_playingManager.m_openDeckCards.Contains, isBot);
        m_blackFadeIMG.Active = !isBot;
        m_soundManager.PeekPowerSound();
        if (_HandAnimationShow && !isBot)
        {
            // Cleared before the guide starts, so that the next use does not show it again.
            _HandAnimationShow = false;
            StartGuide(() => m_pickCardToggleGO.ShownSlots);
        }

        yield return Key.WaitEOF;
    }

    public void ClickOnExchangeSloatCard()
    {
        StopGuide();
        m_pickCardToggleGO.Active = m_blackFadeIMG.Active = false;
        EndActivePower();
    }

    private static void StartMagnetAnimation(MagnetIcon magnet)
    {
        magnet.StartPulling();
        magnet.ShakeRotation(RandomSwing(), 0.15f, vibrato: 5).Loop(type: LoopType.Yoyo);
        foreach (var deck in Decks)
        {
            deck.ShakeScale(0.1f, 0.15f, vibrato: 2).Loop(type: LoopType.Yoyo);
            deck.ShakeRotation(RandomSwing(), 0.15f, vibrato: 3).Loop(type: LoopType.Yoyo);
        }

        static int RandomSwing() => Rng.Range(10, 30) * (Rng.Value < 0.5f ? -1 : 1);
    }

    private static void StopMagnetAnimation()
    {
        // The tweens go first, because one still running would overwrite the rest pose. A deck
        // stopped in mid-shake would otherwise stay tilted or off its size.
        foreach (var deck in Decks)
        {
            deck.KillTweens();
            deck.Rotation = 0;
            deck.SetScale(DeckDragger.RestScale);
        }
    }

    private void ClearMagnet()
    {
        // With neither magnet active the decks are left alone, so tweens that are not the magnet's
        // keep running.
        if (m_myMagnetGO.Active || m_botMagnetGO.Active) StopMagnetAnimation();
        m_myMagnetGO.PutAway();
        m_botMagnetGO.PutAway();
        m_magnetTutoTR.Active = false;
    }

    private void TakePreviewedCard(Card card)
    {
        // The pile is looked up before the draw is carried out, and the preview is closed only
        // after it.
        m_playingManager.PefromPickCardAndMagnetPowerUse(card, fromOpen: m_playingManager.m_openDeckCards.Contains(card));
        ClickOnExchangeSloatCard();
    }
}
