// OUTLINE
namespace Tolvane.Progression.Missions;

public sealed partial class LoadAndSaveMissionData : GameNode
{
    public void Init() { }

    public void Reset() { }

    public void DataAfterLoadAgain() { }

    public void OnPlayFullGame() { }

    public void OnWinGame() { }

    public void OnWinRound() { }

    public void OnRoundCompleted() { }

    public void OnGotUndercutAfterOpponentKnock() { }

    public void OnEarnPointsDuringGameplay(int points) { }

    public void OnKnock(int knockPoints) { }

    public void OnGin() { }

    public void OnBigGin() { }

    public void OnDrawFromOpenDeck() { }

    public void OnDrawFromClosedDeck() { }

    public void OnDiscardOpenDeckSameRankCard(Card? openTop, Card discard) { }

    public void OnDiscard(CardInfo card) { }

    public void OnFinishGameDiscardLastAsRank(Rank rank) { }

    public void RunOrSetMissionCompleted(IReadOnlyList<MeldCard> melds) { }

    public void OnEarnGold(int amount) { }

    public void OnUseNormalPower(NormalPowerType power) { }

    public void OnUseSuperPower(SuperPowerType power) { }

    public void OnUpgradeVillageObject() { }

    public void TryShowMissionRewardScreen() { }

    public void BeginWinScreenRewardMissionProgress() { }

    public void EndWinScreenRewardMissionProgress() { }

    public void TryShowMissionRewardScreenOnWinScreen() { }

    public void TryShowMissionTooltipOnWinScreen() { }

    public void HideMissionTooltipFromWinScreen() { }
}
