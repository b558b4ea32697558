namespace Tolvane.Playtest.Driving;

public sealed partial class GameDriver
{
    public GamePlayPowerPerform Powers => Game._GamePlayPowerPerform;

    /// <summary>Clicks a power's tile under the hand, or in the list if it has none there or <paramref name="fromList"/> is set.</summary>
    public void ClickPower(NormalPowerType power, bool fromList = false)
    {
        var tile = Visible(Table.TableRoot).OfType<GamePlayBottomBarPower>().FirstOrDefault(tile => tile.Power == PowerCatalog.Of(power));
        if (tile is not null && !fromList)
        {
            Click(tile);
            return;
        }

        Click(Get<GamePlayScreen>().m_powerBTN);
        Click($"PowerList/{power}");
    }

    /// <summary>Clicks a power and waits until it has started.</summary>
    public void UsePower(NormalPowerType power, bool fromList = false)
    {
        int used = GetSetValue.RoundPowerUse;
        ClickPower(power, fromList);
        RunUntil(() => GetSetValue.RoundPowerUse > used, timeout: 2, $"{power} to start");
    }

    /// <summary>While the player is to draw, gives the turn to the bot instead and has it open with a power.</summary>
    public void MakeBotUse(NormalPowerType power)
    {
        Table.StopAnyActionCR();
        Table._MyPlayer.ClearOpenDeckUsefulHint();
        Table._PlayState = PlayeState.BotTurn;
        Get<TurnRing>().SetMiddleRing(TurnRing.Turn.Bot);
        Table.StartRoutine(TurnCR(Table._BotPlayer));

        IEnumerator TurnCR(BotPlayer bot)
        {
            yield return bot.BotUsePower(power);
            yield return bot.PerformAITurn();
        }
    }
}
