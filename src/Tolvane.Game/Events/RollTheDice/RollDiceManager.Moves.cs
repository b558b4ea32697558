using static Tolvane.Profile.PrefrenceManager;

namespace Tolvane.Events.RollTheDice;

// A move: the roll, the walk with any chest on its way, and the landing. The board is busy from the first to the last.
public sealed partial class RollDiceManager
{
    private const float moveDuration = 0.4f;

    /// <summary>Lap and square are saved together, so that a walk which is cut short never counts a lap twice.</summary>
    private static void SaveSteps(int steps)
    {
        var (laps, square) = Math.DivRem(getsetPlayerPos + steps, Board.Squares.Count);
        getsetLaps += laps;
        getsetPlayerPos = square;
        getsetTotalSteps += steps;
        getsetPendingSteps -= steps;
    }

    private void OnClickRollDiceBTN()
    {
        if (CanPlay(getsetUserRollTheDiceEventDice)) StartRoutine(Move(RollDice()));
    }

    /// <summary>Finishes at once a walk during which the game was closed.</summary>
    private void FastForwardPendingSteps()
    {
        if (getsetPendingSteps == 0) return;

        SaveSteps(getsetPendingSteps);
        PlacePin();
        UpdateUI();
        StartRoutine(Move(GivePlaceReward()));
    }

    private IEnumerator Move(IEnumerator steps)
    {
        diceState = RollTheDiceState.Busy;
        yield return steps;
        diceState = RollTheDiceState.None;
        ContinueTutorial();
    }

    private IEnumerator RollDice()
    {
        m_soundManager.RollDiceSound();
        yield return dice.Tumble();

        int finalNumber = Rng.Range(1, 7);
        dice.Settle(finalNumber);
        PlayTextMoveAnimation(finalNumber);
        MovePlayer(finalNumber);
        yield return MoveStepByStep();
    }

    private void PlayTextMoveAnimation(int num)
    {
        AnimatedTextTR.KillTweens();
        (AnimatedTextTR.Text, AnimatedTextTR.Y, AnimatedTextTR.Alpha) = ($"+{num}", 0, 0);
        AnimatedTextTR.MoveYTo(200, 0.8f, Ease.OutBack);
        AnimatedTextTR.FadeTo(1, 0.4f).OnComplete(() => AnimatedTextTR.FadeTo(0, 0.5f).Delay(0.75f));
    }

    /// <summary>Spends the die for steps that are then owed, even if the game is closed.</summary>
    private void MovePlayer(int steps)
    {
        getsetUserRollTheDiceEventDice--;
        getsetUserHowManyUseDiceEventDice++;
        getsetPendingSteps = steps;
        UpdateUI();
    }

    private IEnumerator MoveStepByStep()
    {
        // A walk that ends on a chest's stop gets the chest instead of the square's prize.
        bool isAtChest = false;
        while (getsetPendingSteps > 0)
        {
            yield return Hop();
            isAtChest = Progress.IsReached;
            if (isAtChest) yield return OpenChest();
        }

        if (!isAtChest) yield return GivePlaceReward();
    }

    private IEnumerator Hop()
    {
        var next = allPlaces[(getsetPlayerPos + 1) % allPlaces.Length];
        m_soundManager.TokenMoveSound();
        yield return m_pin.JumpTo(next.PinSpot, 80, 1, moveDuration);
        next.Pulse();
        SaveSteps(1);
        UpdateUI();
    }

    private IEnumerator OpenChest()
    {
        int index = getsetGrantChest;
        GiveChestReward();
        yield return Ceremony.ChestRewardAnimation(chestArea.chestUI[index].Chest, Board.Chests[index]);
        chestArea.UpdateFillLine(getsetGrantChest);
    }

    private IEnumerator GivePlaceReward()
    {
        var holder = allPlaces[getsetPlayerPos];
        if (holder.Square.Prize is not { } prize) yield break;

        prize.Give(Source);
        yield return singleRewardPanel.SingleRewardAnimation(holder, prize);
    }
}
