// OUTLINE
namespace Tolvane.Backend;

public sealed partial class UrlRequester : GameNode
{
    public void UpdateTrue() { }

    public void UpdateEventSubscribe() { }

    public void SyncDailyBonusToServer() { }

    public void SyncDailyMissionToServer() { }

    public void RemoveAdUpdate() { }

    public void DataUpdate(string key, object value) { }

    public void FetchConfig(Action<System.Text.Json.Nodes.JsonNode?, bool> onComplete) { }

    public static string GetDeviceOSVersion() => "";

    public void SendInventoryExe(int previousVal, int updateVal, int updateAftreVal, string type) { }

    public void SendPlayingGame(string type, string result, int round, string totalPowerUse, string time) { }

    public void SendPointCycleEvent(string cycle, string point, string totalPlayGameCycle, string totalWinGameCycle) { }

    public void SendAutoPopUpCorrectionEvent(
        string round, string robotPoint, string userPoint, string robotType, string source, string meldCard, string deadwoodPoint,
        string robotMeldCard, string robotDeadwoodPoint, string closeDeckCounter, string whichPower,
        bool openDeckLock, bool knockGinLock, bool layoffBlock, bool underCutBlock,
        bool robotOpenDeckLock, bool robotKnockGinLock, bool robotLayoffBlock, bool robotUnderCutBlock) { }

    public void SendFeedback(string email, string feedBack) { }

    public void SendSuperPower(string whichPower, bool isFree) { }

    public void SendPlayingPower(string whichPower, string robotLogic, bool isFree, string round, string userPoint, string robotPoint) { }

    public void SendRobotPowerUse(string whichPower) { }

    public void SendRoundCompleteEvent(string type, string round, string point, string roundPowerUse, string robotPoint, string userPoint) { }

    public void SendLevelUpAvgCounter() { }

    public void SendVillageUpdate() { }

    public void SendVillageItem(int subtype, int itemNumber) { }

    public void SendNewUserTracking() { }

    public void SendFruitMarketItem(int useHammer, int chestIndex, int needHammer, int repeatCounter, string howManyGamePlayed) { }

    public void SendRollDiceItem(int diceRoll, int chestIndex, int repeatCounter, string howManyGamePlayed, string howManyFreeDice) { }

    public void SendBubbleGumItem(int chestIndex, int repeatCounter, string howManyGamePlayed) { }

    public void SendPhaseCompleteEvent() { }

    public void SendRedealGameEvent() { }

    public void SendWatchVideoEvent(string source) { }

    public void SendDailyBonusEvent(int day) { }

    public void SendDailyMissionEvent(string task, string howManyGamePlayed) { }
}
