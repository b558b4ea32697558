/*
 * Takes a chosen power from payment to the start of its effect. OnNormalPowerClicked decides how a
 * tapped tile is paid for: by timer or stock, by gems, or through an offer that repeats the click.
 * A power suggested by the table skips that step and enters at SelectPower with its own Payment.
 * SelectPower checks for a refusal before it takes stock or marks the power active, and PowerUse
 * runs once the power list has closed.
 */
namespace Tolvane.TableScreens;

// Paying for a power, choosing it and reporting the choice.
public sealed partial class GamePlayScreen
{
    /// <summary>
    /// Compares one field, so at most one of the four flags reported for a seat is true.
    /// </summary>
    private static bool HasSuperPower(Player seat, SuperPowerType power) => seat._SuperPowerType == power;

    /// <summary>The hint that says why a power cannot be used now, if it cannot.</summary>
    private static Node? Refusal(NormalPowerType power) => power switch
    {
        NormalPowerType.Joker when m_playingManager._MyPlayer._HandCard.Jokers().Count() >= GamePlayPowerPerform.MaxJokersPerHand =>
            m_toolTipManager._JokerNotUsePower,
        NormalPowerType.Magnet or NormalPowerType.PickCard when m_playingManager._PlayState == PlayeState.MyPlayerTurn_DiscardCard =>
            m_toolTipManager._MagnetAndPeekPower,
        _ => null,
    };

    /// <summary>
    /// Sent for each power that SelectPower accepts, not just suggested ones; source tells them
    /// apart. It goes out before PowerUse, so the melds and deadwood are those from before the
    /// power acts.
    /// </summary>
    private static void SendAutoPopupCorrectionTrackingEvent(NormalPowerType power, string source)
    {
        var table = m_playingManager;
        Player me = table._MyPlayer, bot = table._BotPlayer;
        // The arguments go by position and the seats change order: the bot's score precedes the
        // player's, but the player's melds and deadwood precede the bot's.
        m_urlRequester.SendAutoPopUpCorrectionEvent(
            $"{table._RoundCount}", $"{bot.ScorePoint}", $"{me.ScorePoint}", $"{table._DifficultyLevel}", source,
            $"{me._Melds.Count}", $"{me.DeadWoodCount}", $"{bot._Melds.Count}", $"{bot.DeadWoodCount}",
            $"{table.m_closeDeckCards.Count}", $"{power}",
            HasSuperPower(me, SuperPowerType.OpenDeckLock), HasSuperPower(me, SuperPowerType.BigGin),
            HasSuperPower(me, SuperPowerType.LayoffBlock), HasSuperPower(me, SuperPowerType.UnderCutBlock),
            HasSuperPower(bot, SuperPowerType.OpenDeckLock), HasSuperPower(bot, SuperPowerType.BigGin),
            HasSuperPower(bot, SuperPowerType.LayoffBlock), HasSuperPower(bot, SuperPowerType.UnderCutBlock));
    }

    private void OnNormalPowerClicked(PowerTile tile)
    {
        var power = tile.Power;
        // While a tutorial teaches one power, clicks on the others do nothing.
        if (IsTutorialAboutAnother(power)) return;

        string source = _powerList.Active ? "FromList" : "FromBottom";
        if (NormalPowerRewards.HasInfinite(power.Index) || power.Stock > 0)
        {
            // A running timer also comes this way, even with a stock of 0; SelectPower then
            // replaces this payment.
            SelectPower(power, new Payment(PowerUseType.Counter, IsFree: true, TakesStock: true), source);
        }
        else if (NormalPowerRewards.TryBuyWithGems(power.Index))
        {
            // Through the stock, so that a power that is then refused is not lost.
            power.AddStock(1);
            RefreshPowerUI();
            // The stock went from 0 to 1 above, and SelectPower takes it back to 0. After a
            // refusal it stays at 1, and the next click uses it through the first branch without
            // spending gems.
            SelectPower(power, new Payment(PowerUseType.Gems, IsFree: false, TakesStock: true), source);
        }
        else
        {
            RefreshPowerUI();
            bool adAllowed = GetSetValue.VideoToPlayingPower < AdClaimsPerHand;
            string claim = _powerList.Active ? "Power List Claim" : "Power Bottom Claim";
            // The callback runs the whole click again, so the payment is decided afresh from the
            // stock or timer at that moment.
            NeedPowerScreen.Offer(power, adAllowed, claim, () => OnNormalPowerClicked(tile));
        }
    }

    /// <param name="payment">Overruled while the power's timer runs.</param>
    private void SelectPower(PowerInfo power, Payment payment, string source)
    {
        // The type runs one ahead of the index: index 0 is type 1.
        var type = (NormalPowerType)(power.Index + 1);
        DeselectPower();
        // Nothing has been taken or made active yet, so a refusal costs no stock, and
        // TryUseRuntimePowerByBottomBar sees that the power did not become active.
        if (Refusal(type) is { } hint)
        {
            m_toolTipManager.ShowToolTip(hint);
            return;
        }

        if (NormalPowerRewards.ShouldConsumeCount(power.Index))
        {
            // TakesStock is false when an ad has paid; the second test keeps the count from going
            // below zero.
            if (payment.TakesStock && power.Stock > 0) power.AddStock(-1);
        }
        else
        {
            var left = NormalPowerRewards.GetInfiniteRemaining(power.Index);
            payment = new Payment(PowerUseType.Timer(left), IsFree: false, TakesStock: false);
        }

        m_normalPowers[power.Index].SetSelected(true);
        // From here PowerGate finds an active power and lets no other start.
        m_gamePlayPowerPerform._NormalPowerType = type;
        m_playingManager.UsePowerAndResetBar();
        m_gamePlayPowerPerform._HandAnimationShow = FinishPowerTutorial();
        m_soundManager.SelectPlayingPowerSound();
        SendAutoPopupCorrectionTrackingEvent(type, source);
        // PowerUse is the last step of the closing routine, so if ResetPanel stops that routine
        // first, the power does not start.
        _listAnimation = StartRoutine(HideNormalPowerToggle(() => m_gamePlayPowerPerform.PowerUse(payment.IsFree, payment.UseType)));
    }

    /// <summary>
    /// Clears the marks on the tiles only; the active type in m_gamePlayPowerPerform stays as it
    /// is.
    /// </summary>
    private void DeselectPower()
    {
        foreach (var tile in m_normalPowers) tile.SetSelected(false);
    }

    /// <summary>Counts a tutorial that is due as shown, and says whether there was one.</summary>
    private bool FinishPowerTutorial()
    {
        if (!IsAnyPowerUnlockAndTutorialLeft(out var taught)) return false;
        // Once this is recorded, the same tutorial no longer counts as due, so the result has to
        // be settled before it.
        GetSetValue.AddNormalPowerTutorialIndex(taught);
        m_tutorialManager.CloseNormalPowerTutorial();
        return true;
    }

    /// <summary>How a use is paid, and how the reports describe that.</summary>
    private readonly record struct Payment(string UseType, bool IsFree, bool TakesStock);
}
