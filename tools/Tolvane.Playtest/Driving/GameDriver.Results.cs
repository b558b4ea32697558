namespace Tolvane.Playtest.Driving;

/// <summary>Two hands, the first of which can end the play as soon as it draws <see cref="Draw"/>.</summary>
public sealed record Showdown(string Knocker, string Defender)
{
    public const string Draw = "KH";

    public static Showdown FourAgainstTwenty { get; } = new("AH 2H 3H 7S 8S 9S KD KC 4D QS", "5C 5D 5S 10C 10D 10H 2C 3D 6H 9D");

    /// <summary>Four against twenty-nine, of which the defender can lay off twenty.</summary>
    public static Showdown LayOffs { get; } = FourAgainstTwenty with { Defender = "5C 5D 5S 10C 10D 10H 4H 6S KS 9D" };

    public static Showdown SevenAll { get; } = new("AH 2H 3H 7S 8S 9S KD KC 7D QS", "5C 5D 5S 10C 10D 10H JC JD JH 7C");

    public static Showdown GinAgainstTwelve { get; } = new("AH 2H 3H 4H 7S 8S 9S KD KC QS", "5C 5D 5S 10C 10D 10H AC 2C 3D 6H");

    public static Showdown BigGinAgainstTwelve { get; } = GinAgainstTwelve with { Knocker = "AH 2H 3H 4H 7S 8S 9S KD KC 10S" };
}

// From the end of a hand to the home screen.
public sealed partial class GameDriver
{
    /// <summary>Deals the showdown, takes the upcard and presses the end button that it earns.</summary>
    public void EndHand(Showdown hands)
    {
        DealHands(hands.Knocker, hands.Defender, Showdown.Draw);
        Click(Table._OpenDeckRect);
        var player = new ScriptedPlayer(this);
        if (!player.AwaitTurn() || !player.TryEndHand()) throw Failure("The hand could not be ended");
    }

    /// <summary>Deals the showdown the other way round and ends it for the bot, which left to itself might well play on.</summary>
    public void EndHandForBot(Showdown hands)
    {
        DealHands(hands.Defender, hands.Knocker, Showdown.Draw);
        var (bot, upcard) = (Table._BotPlayer, Table.m_openDeckCards[0]);
        Table.m_openDeckCards.Remove(upcard);
        Table.m_passBTN.Active = false;
        Table.StopRedealingCR();
        bot.CardSetInPlaceHolder(upcard, Player.DrawSlot, 0.25f);
        Run(0.5f);
        bot.SortHandForLowestDeadwood();
        Table.KnockGinAndBigGin(bot, Table.CheckOverState(bot).State);
    }

    /// <summary>Waits until the score board offers the next hand or has given way to the result.</summary>
    public void AwaitTally()
    {
        var (next, result) = (Get<ScoreBoardScreen>()._ContinueBTN, Get<WinScreen>());
        RunUntil(() => next.IsVisible || result.IsVisible, 60);
    }

    /// <summary>Waits until the result screen has played out and takes clicks, closing a mission's reward if one covers it.</summary>
    public void AwaitResult()
    {
        var (result, levelUp) = (Get<WinScreen>(), Get<LevelUpScreen>());
        RunUntil(() => result.TakesInput && !levelUp.IsVisible, 60);
        Run(0.5f);
        if (!IsShown<MissionRewardScreen>()) return;
        Click("MissionRewardScreen/Close");
        RunUntil(() => !IsShown<MissionRewardScreen>());
    }
}
