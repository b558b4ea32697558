// OUTLINE
namespace Tolvane.Services;

public sealed partial class FirebaseData : GameNode
{
    /// <summary>
    /// Both accessors are empty, so handlers are dropped and none is ever called.
    /// </summary>
    public event Action<bool>? OnInitialized { add { } remove { } }

    /// <summary>
    /// Constant, so code that goes on only when this is true never does, even after Init.
    /// </summary>
    public bool IsInitialized => false;

    /// <summary>
    /// Neither changes IsInitialized nor reports a result, so a caller must not wait for one.
    /// </summary>
    public void Init() { }

    public void OnNetworkRegained() { }

    /// <summary>
    /// Like the other reporting methods here, it drops its arguments and returns at once. Callers
    /// get no sign of whether anything was recorded.
    /// </summary>
    public void AddInventory(string name, string source, int count) { }

    public void UsedInventory(string name, string source, int count) { }

    public void WatchVideoSource(string source) { }

    public void PlayGame(string type, string result, int round) { }

    public void LevelUpAvgCounter(int playGame) { }

    public void SuperPowerUse(string whichPower, bool isFree, string powerUseType) { }

    public void PlayingPower(string robotLogic, string whichPower, bool isFree, string powerUseType) { }

    public void RobotPowerUse(string whichPower) { }

    public void VillageUpdate() { }

    public void ItemUpgrade(int subtype, int itemNumber) { }

    public void WelcomeBonusClaim() { }

    public void DailyMissionClaim(int number, string source) { }

    public void DailyBonusClaim(int count) { }

    public void StreakCompleted() { }

    public void FruitMarketClaimChest(int useHammer, int chestIndex, int needHammer, int repeatCounter) { }

    public void RollDiceClaimChest(int diceRoll, int chestIndex, int repeatCounter) { }

    public void BubbleGumClaimChest(int chestIndex, int repeatCounter) { }

    public void CreateUser(string loginType) { }

    public void LoginFailed(string reason) { }

    /// <summary>
    /// The address is not contacted and the JSON is not read, so even malformed text passes without
    /// an error.
    /// </summary>
    public void SendServerEventToFacebook(string serverUrl, string eventJson) { }
}
