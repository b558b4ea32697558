/*
 * Gives the game one typed method for each event, so that event and parameter names are spelled in
 * one place. A method gathers its arguments and, where needed, shared parameters such as
 * PlayerLevel and Did, and passes them to Send, which hands them to the analytics service at once.
 * Nothing is queued or caught here, so an exception from the service reaches the caller. The
 * shared parameters are read at the moment of the call, so the game's state must be up to date
 * before an event is sent.
 */
using System.Globalization;
using Parameter = (string Name, object Value);

namespace Tolvane.Services.Analytics;

// One method for each analytics event. The reports expect numbers as text, except where a long is passed.
public sealed partial class FirebaseData
{
    /// <summary>
    /// The level is the total number of wins, so a call made before a win is counted reports the
    /// lower figure.
    /// </summary>
    private static Parameter PlayerLevel => Text("playerlevel", GetSetValue.GamePlayStreak.TotalWins);

    private static Parameter Did => ("did", GetSetValue.Did);

    private static Parameter Aov => ("aov", UrlRequester.GetDeviceOSVersion());

    private static Parameter Point => Text("point", Key.WinPoint);

    private static Parameter VillageNumber => Text("villagenumber", GetSetValue.CurrentVillageCount);

    /// <summary>
    /// The item name becomes part of the event name and of both parameter names, so a new item also
    /// makes new names in the reports.
    /// </summary>
    public void AddInventory(string name, string source, int count) => SendInventory("Add", name, source, count);

    public void UsedInventory(string name, string source, int count) => SendInventory("Used", name, source, count);

    public void WatchVideoSource(string source) => Send("WatchVideoSource", ("source", source));

    public void PlayGame(string type, string result, int round) =>
        Send("PlayGame", ("type", type), ("result", result), Point, Text("round", round), PlayerLevel, Did);

    /// <summary>
    /// LevelUp carries the same total of wins as playerlevel, but as text beside a PlayGame that is
    /// a long.
    /// </summary>
    public void LevelUpAvgCounter(int playGame) =>
        Send("LevelUpAvgCounter", Text("LevelUp", GetSetValue.GamePlayStreak.TotalWins), ("PlayGame", (long)playGame));

    public void SuperPowerUse(string whichPower, bool isFree, string powerUseType) =>
        Send("SuperPowerUse", Point, ("whichPower", whichPower), Text("isFree", isFree), ("PowerUseType", powerUseType), Did);

    public void PlayingPower(string robotLogic, string whichPower, bool isFree, string powerUseType) => Send("PlayingPower",
        Point, ("robotLogic", robotLogic), ("whichPower", whichPower), Text("isFree", isFree), ("PowerUseType", powerUseType), Did);

    public void RobotPowerUse(string whichPower) => Send("RobotPowerUse", ("whichPower", whichPower), PlayerLevel);

    /// <summary>
    /// Gold, gems and village are not passed in, so call this after they have been changed if the
    /// event is to show the new amounts.
    /// </summary>
    public void VillageUpdate() => Send("VillageUpdate",
        Text("CurrentGold", GetSetValue.TotalGold), Text("CurrentGems", GetSetValue.TotalGems),
        Text("TotalPlayedGame", GetSetValue.GamePlayStreak.TotalGamePlayed), PlayerLevel, VillageNumber);

    /// <summary>
    /// Only subtype goes out as a long; itemNumber is text, and changing either type changes what
    /// the reports receive.
    /// </summary>
    public void ItemUpgrade(int subtype, int itemNumber) =>
        Send("ItemUpgrade", Did, ("subtype", (long)subtype), VillageNumber, Text("itemNumber", itemNumber));

    public void WelcomeBonusClaim() => Send("WelcomeBonusClaim", ("source", "welcome bonus"));

    public void DailyMissionClaim(int number, string source) =>
        Send("DailyMissionClaim", Text("DailyMissionDay", number), ("DailyMissionTaskName", source));

    public void DailyBonusClaim(int count) => Send("DailyBonusClaim", Text("DailyBonusDay", count));

    public void StreakCompleted() => Send("StreakCompleted");

    public void FruitMarketClaimChest(int useHammer, int chestIndex, int needHammer, int repeatCounter) => Send("FruitMarketClaimChest",
        PlayerLevel, Did, Aov,
        Text("UseHammer", useHammer), Text("ChestIndex", chestIndex), Text("NeedHammer", needHammer), Text("RepeatCounter", repeatCounter));

    public void RollDiceClaimChest(int diceRoll, int chestIndex, int repeatCounter) => Send("RollDiceClaimChest",
        PlayerLevel, Did, Aov, Text("DiceRoll", diceRoll), Text("ChestIndex", chestIndex), Text("RepeatCounter", repeatCounter));

    public void BubbleGumClaimChest(int chestIndex, int repeatCounter) =>
        Send("BubbleGumClaimChest", PlayerLevel, Did, Aov, Text("ChestIndex", chestIndex), Text("RepeatCounter", repeatCounter));

    public void CreateUser(string loginType) => Send("CreateUser", ("Logintype", loginType));

    public void LoginFailed(string reason) =>
        Send("LoginFailed", Aov, ("devicename", DeviceInfo.Name), ("appversion", DeviceInfo.AppVersion), ("reason", reason));

    /// <summary>
    /// Invariant culture keeps the text the same whatever the device's language. A bool comes out
    /// as "True" or "False", with a capital.
    /// </summary>
    private static Parameter Text(string name, IConvertible value) => (name, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// For "Add", item "Gems", source "shop" and count 5, this sends AddGems with SourceGems =
    /// "shop" and GemsCount = "5".
    /// </summary>
    private static void SendInventory(string verb, string item, string source, int count) =>
        Send(verb + item, ("Source" + item, source), Text(item + "Count", count));

    private static void Send(string name, params Parameter[] parameters) =>
        Host.Services.Analytics.LogEvent(new AnalyticsEvent(name, parameters));
}
