/*
 * Checks the pause menu's sound switches, leaving a match through it, and its closing when a hand
 * ends beneath it. The tests about leaving and ending start a bot action directly, so that the
 * interruption falls at a known moment, and then look for effects that outlast it.
 */
namespace Tolvane.Tests.Table;

public class PauseMenuTests : TableTest
{
    [Fact]
    public void TheSwitchesMuteAndBringBackTheOldVolume()
    {
        // A volume other than full or zero shows that the switch restores the old value and not a
        // fixed one.
        GetSetValue.SoundVolume = 0.4f;
        Game.Click("GamePlayScreen/Back");
        Game.Click("PauseMenu/Sound");
        Game.Click("PauseMenu/Music");
        Assert.Equal((0, 0), (GetSetValue.SoundVolume, GetSetValue.MusicVolume));
        Assert.Contains("SOUND OFF", Game.Texts());

        Game.Click("PauseMenu/Sound");
        Assert.Equal(0.4f, GetSetValue.SoundVolume);
        Game.Click("PauseMenu/Close");
        Game.RunUntil(() => Game.CanClick(Table._CloseDeckRect));
    }

    [Theory]
    [InlineData(NormalPowerType.Joker)]
    [InlineData(NormalPowerType.Magnet)]
    public void LeavingDuringTheBotsPowerRecordsNothingAndLeavesNothingBehind(NormalPowerType power)
    {
        PassToOrdinaryTurn();
        (Table._PlayState, Table._MyPlayer.ScorePoint, GetSetValue.PowerUseCounter) = (PlayeState.BotTurn, 7, 2);
        Table.StartRoutine(Table._BotPlayer.BotUsePower(power));
        Exit();
        // The hand is noted after the exit. The twelve seconds that follow give a routine that was
        // still running time to move a card.
        string botHand = Table._BotPlayer._HandCard.Text();
        Game.Run(12);

        Assert.Equal(botHand, Table._BotPlayer._HandCard.Text());
        Assert.False(Table._BotPlayer._BotUsePower);
        // The counter was set to 2 above, so zero shows that leaving clears it.
        Assert.Equal((9, 0), (GetSetValue.GamePlayStreak.TotalGamePlayed, GetSetValue.PowerUseCounter));

        Game.StartMatch();
        // The seven points given before leaving must not reach the new match.
        Assert.Equal(0, Table._MyPlayer.ScorePoint);
        Assert.True(Player.PlayTurn());
    }

    [Fact]
    public void TheEndOfAHandClosesTheMenu()
    {
        // The bot's ten cards are all melded, so after taking 7S it can throw it and go Gin.
        Game.DealHands(NearKnock, "KH KD KC 9H 9D 9C 2C 3C 4C 5C", stock: "7S");
        Game.Click("GamePlayScreen/Back");
        Table._BotPlayer.CardSetInPlaceHolder(Table.PickFirstOpenDeckCard()!, 10, 0.2f);
        Table._BotPlayer.SortHandForLowestDeadwood();
        Table.KnockGinAndBigGin(Table._BotPlayer, Table.CheckOverState(Table._BotPlayer).State);
        Game.Run(1);

        Assert.Equal(OverState.Gin, Table._OverState);
        Assert.False(Game.IsShown("PauseMenu") || Table.TableRoot.TakesInput);
    }
}
