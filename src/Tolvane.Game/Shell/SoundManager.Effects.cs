using Tolvane.Look.Sounds;

namespace Tolvane.Shell;

public sealed partial class SoundManager
{
    // Menus
    public void TickSound() => PlaySound(MenuSounds.Tick);
    public void PopUpCloseSound() => PlaySound(MenuSounds.PopUpClose);
    public void ClickSound() => PlaySound(MenuSounds.Click);
    public void GameOpenEveryTimeSound() => PlaySound(MenuSounds.GameOpen);
    public void PopUpOpenSound() => PlaySound(MenuSounds.PopUpOpen);

    // Match intro
    public void SelectSuperPowerSound() => PlaySound(TableSounds.SelectSuperPower);
    public void OpponentFindSound() => PlaySound(TableSounds.OpponentFind);
    public void OpponentFindAfterSound() => PlaySound(TableSounds.OpponentFindAfter);

    // Deal and turns
    public void CardComeInCenterSound() => PlaySound(TableSounds.CardComeInCenter);
    public void CardDealingSound() => PlaySound(TableSounds.CardDealing);
    public void OpenDeckCardOpenSound() => PlaySound(TableSounds.OpenDeckCardOpen);
    public void PlayerCardFaceUpSound() => PlaySound(TableSounds.PlayerCardFaceUp);
    public void PlayerTurnSound() => PlaySound(TableSounds.PlayerTurn);
    public void TakeCardWithTapSound() => PlaySound(TableSounds.TakeCardWithTap);
    public void TakeCardWithSwipeSound() => PlaySound(TableSounds.TakeCardWithSwipe);
    public void ThrowCardWithTapSound() => PlaySound(TableSounds.ThrowCardWithTap);
    public void ThrowCardWithSwipeSound() => PlaySound(TableSounds.ThrowCardWithSwipe);
    public void SortCardSound() => PlaySound(TableSounds.SortCard);
    public void SwipeCardAndMoveSound() => PlaySound(TableSounds.SwipeCardAndMove);

    // Powers
    public void CubeFullSound() => PlaySound(PowerSounds.CubeFull);
    public void PowerListOpenSound() => PlaySound(PowerSounds.ListOpen);
    public void PowerListCloseSound() => PlaySound(PowerSounds.ListClose);
    public void SelectPlayingPowerSound() => PlaySound(PowerSounds.Select);
    public void JokerAndExchangePopUpSound() => PlaySound(PowerSounds.SwapPopUp);
    public void JokerAndExchangeCardSelectSound() => PlaySound(PowerSounds.SwapSelect);
    public void JokerAndExchangeCardExchangeSound() => PlaySound(PowerSounds.SwapCards);
    public void ExtraTurnPowerStopSound() => PlaySound(PowerSounds.ExtraTurnStop);
    public void FreezePowerEffectSound() => PlaySound(PowerSounds.FreezeStart);
    public void FreezePowerLoopSound() => PlaySound(PowerSounds.FreezeWind);
    public void FreezePowerTimerSound() => PlaySound(PowerSounds.FreezeTimer);
    public void FreezePowerEffectLastSound() => PlaySound(PowerSounds.FreezeEnd);
    public void PeekPowerSound() => PlaySound(PowerSounds.Peek);
    public void MagnetFetchSound() => PlaySound(PowerSounds.MagnetFetch);
    public void MagnetCardGetSound() => PlaySound(PowerSounds.MagnetCardGet);

    // End of a hand
    public void PassButtonSound() => PlaySound(TableSounds.PassButton);
    public void PassKncokGinBigGinTextSound() => PlaySound(TableSounds.CallText);
    public void KGBButtonSound() => PlaySound(TableSounds.CallButton);
    public void KnockCardUpSound() => PlaySound(TableSounds.KnockCardUp);
    public void KnockCardDownSound() => PlaySound(TableSounds.KnockCardDown);
    public void GinCardUpSound() => PlaySound(TableSounds.GinCardUp);
    public void GinCardUpWithSound() => PlaySound(TableSounds.GinCardUpWith);
    public void GinCardSetInDeckSound() => PlaySound(TableSounds.GinCardSetInDeck);
    public void GinCardDeckThrowSound() => PlaySound(TableSounds.GinCardDeckThrow);
    public void BigGinAnimationSound() => PlaySound(TableSounds.BigGinAnimation);
    public void OpponentKnockSound() => PlaySound(TableSounds.OpponentKnock);
    public void OpponentGinSound() => PlaySound(TableSounds.OpponentGin);
    public void OpponentBigGinSound() => PlaySound(TableSounds.OpponentBigGin);
    public void OpponentBigGinCardCenterSound() => PlaySound(TableSounds.OpponentBigGinCardCenter);

    // Score board
    public void ScoreBoardMeldSetSound() => PlaySound(ScoreSounds.MeldSet);
    public void ScoreBoardDeadwoodSetSound() => PlaySound(ScoreSounds.DeadwoodSet);
    public void ScoreBoardPointCollideSound() => PlaySound(ScoreSounds.PointCollide);
    public void ScoreBoardPointAddPlayerSound() => PlaySound(ScoreSounds.PointAddPlayer);
    public void ScoreBoardGBUTextSound() => PlaySound(ScoreSounds.BonusText);
    public void ScoreBoardGBUPointTextSound() => PlaySound(ScoreSounds.BonusPoints);
    public void ScoreBoardGBUPointTextAddSound() => PlaySound(ScoreSounds.BonusPointsAdd);
    public void ScoreBoardLayOffSound() => PlaySound(ScoreSounds.LayOff);
    public void ScoreBoardLayOffAndPlaceSound() => PlaySound(ScoreSounds.LayOffAndPlace);
    public void ScoreBoardUnderCutThunderSound() => PlaySound(ScoreSounds.UnderCutThunder);
    public void ScoreBoardUnderCutShieldSound() => PlaySound(ScoreSounds.UnderCutShield);
    public void ScoreBoardLayOffShieldSound() => PlaySound(ScoreSounds.LayOffShield);
    public void ScoreBoardLayOffCardBackSound() => PlaySound(ScoreSounds.LayOffCardBack);

    // Win and loss
    public void WinProfileUpSound() => PlaySound(ScoreSounds.WinProfileUp);
    public void WinProfilePlaceSound() => PlaySound(ScoreSounds.WinProfilePlace);
    public void WinScreenYouWinTextSound() => PlaySound(ScoreSounds.YouWin);
    public void WinScreenGameSummarySound() => PlaySound(ScoreSounds.GameSummary);
    public void LossScreenSound() => PlaySound(ScoreSounds.Loss);

    // Village
    public void VillageObjectUpgradeSound() => PlaySound(VillageSounds.Upgrade);
    public void VillageStarParticleSound() => PlaySound(VillageSounds.StarParticle);
    public void VillageOpenSound() => PlaySound(VillageSounds.Open);
    public void VillageCloseSound() => PlaySound(VillageSounds.Close);
    public void VillageBallonComeSound() => PlaySound(VillageSounds.BalloonCome);
    public void VillageBallonStaySound() => PlaySound(VillageSounds.BalloonStay);
    public void VillageBallonGoSound() => PlaySound(VillageSounds.BalloonGo);

    // Missions, daily bonus and gains
    public void TaskUnlockSound() => PlaySound(MenuSounds.TaskUnlock);
    public void DailyBonusStreakSound() => PlaySound(MenuSounds.DailyBonusStreak);
    public void DailyBonusStreakBonusSound() => PlaySound(MenuSounds.DailyBonusStreakBonus);
    public void DailyBonusBounceSound() => PlaySound(MenuSounds.DailyBonusBounce);
    public void DailyBonusGiftIconGoSound() => PlaySound(MenuSounds.DailyBonusGiftIconGo);
    public void GoldAddSound() => PlaySound(MenuSounds.GoldAdd);
    public void GemsAddSound() => PlaySound(MenuSounds.GemsAdd);
    public void EnergyAddSound() => PlaySound(MenuSounds.EnergyAdd);
    public void CubeAddSound() => PlaySound(MenuSounds.CubeAdd);

    // Live events
    public void RollDiceSound() => PlaySound(Rng.Range(0, 2) == 1 ? EventSounds.RollDice : EventSounds.RollDiceAgain);
    public void TokenMoveSound() => PlaySound(EventSounds.TokenMove);
    public void PowerRewardDiceSound() => PlaySound(EventSounds.PowerRewardDice);
    public void ShutterOpenSound() => PlaySound(EventSounds.ShutterOpen);
    public void ShutterCloseSound() => PlaySound(EventSounds.ShutterClose);
    public void FruitMoveAndAddSound() => PlaySound(EventSounds.FruitMoveAndAdd);
    public void PicAxeSound() => PlaySound(EventSounds.PickAxe);
    public void ChestRewardOutSound() => PlaySound(EventSounds.ChestRewardOut);
    public void ChestOpenBouncySound() => PlaySound(EventSounds.ChestOpenBouncy);
    public void ChestRewardVanishSound() => PlaySound(EventSounds.ChestRewardVanish);
    public void ChestJumpAndCenterSound() => PlaySound(EventSounds.ChestJumpAndCenter);
}
