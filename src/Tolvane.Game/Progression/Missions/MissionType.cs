namespace Tolvane.Progression.Missions;

/// <summary>What a mission counts. The hooks of <see cref="LoadAndSaveMissionData"/> hold each rule.</summary>
public enum MissionType
{
    PlayFullGames,
    WinGames,
    WinRounds,
    CompleteRounds,
    HitKnock,
    KnockEqualPoints,
    KnockUnderEqualPoints,
    HitGin,
    HitBigGin,
    WinRoundByUndercut,
    GetUndercutAfterOpponentKnock,
    DiscardFaceCard,
    DiscardSpecific,
    DiscardSameRankInOneGame,
    DiscardFirstAsRank,
    DrawFromOpenDeck,
    DrawFromClosedDeck,
    FormRunAtLeastLen,
    FormRunStartingWithRank,
    FormRunEndingWithRank,
    FormSetOfRank,
    FinishGameDiscardLastAsRank,
    EarnGold,
    EarnPointsDuringGameplay,
    UsePower,
    UpgradeVillageObject,
    FormAMeld,
}

/// <summary>The power that a <see cref="MissionType.UsePower"/> mission asks for.</summary>
public enum MissionInUsePower { Joker, DoubleTurn, Freeze, Exchange, Peek, AnySuperPower, Magnet }
