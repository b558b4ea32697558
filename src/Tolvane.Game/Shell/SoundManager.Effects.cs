/*
 * Gives each sound effect of the game a method of its own, so that callers name what happened and
 * not a clip. A method passes one clip from the static clip classes to PlaySound and does nothing
 * more; how the clip is then heard is up to PlaySound. RollDiceSound is the one that chooses,
 * drawing at random between two clips. No state is kept here and no order is enforced, so timing
 * and sequence belong to the callers.
 */
using Tolvane.Look.Sounds;

namespace Tolvane.Shell;

public sealed partial class SoundManager
{
    // Menus
    public void TickSound() => PlaySound(MenuSounds.m_tickClip);
    /// <summary>
    /// SettingScreen plays this from its close button, where AlertScreen and HowToPlayScreen play
    /// the plain click.
    /// </summary>
    public void PopUpCloseSound() => PlaySound(MenuSounds.m_popUpCloseClip);
    /// <summary>
    /// The click handlers of the profile and settings screens play this before they act. StepSlider
    /// is different: it sets the volume first.
    /// </summary>
    public void ClickSound() => PlaySound(MenuSounds.m_clickClip);
    /// <summary>
    /// Nothing here checks whether the sound has been played already, so the caller decides when
    /// the game counts as opened.
    /// </summary>
    public void GameOpenEveryTimeSound() => PlaySound(MenuSounds.m_gameOpenEveryClip);
    public void PopUpOpenSound() => PlaySound(MenuSounds.m_popUpOpenClip);

    // Match intro
    public void SelectSuperPowerSound() => PlaySound(TableSounds.m_selectSuperPowerClip);
    public void OpponentFindSound() => PlaySound(TableSounds.m_opponentFindClip);
    /// <summary>
    /// Separate from OpponentFindSound, which does not lead on to it: a caller that wants both has
    /// to call both.
    /// </summary>
    public void OpponentFindAfterSound() => PlaySound(TableSounds.m_opponentFindAfterParticleClip);

    // Deal and turns
    public void CardComeInCenterSound() => PlaySound(TableSounds.m_cardComeInCenterClip);
    public void CardDealingSound() => PlaySound(TableSounds.m_carddealingClip);
    public void OpenDeckCardOpenSound() => PlaySound(TableSounds.m_openDeckCardOpenClip);
    public void PlayerCardFaceUpSound() => PlaySound(TableSounds.m_playerCardFaceUpClip);
    public void PlayerTurnSound() => PlaySound(TableSounds.m_playerTurnClip);
    /// <summary>
    /// Taking and throwing a card each have one clip for a tap and another for a swipe, so the
    /// caller must know how the card was moved and pick the method to match.
    /// </summary>
    public void TakeCardWithTapSound() => PlaySound(TableSounds.m_takeCardWithTapClip);
    public void TakeCardWithSwipeSound() => PlaySound(TableSounds.m_takeCardWithSwipeClip);
    public void ThrowCardWithTapSound() => PlaySound(TableSounds.m_throwCardWithTapClip);
    public void ThrowCardWithSwipeSound() => PlaySound(TableSounds.m_throwCardWithSwipeClip);
    public void SortCardSound() => PlaySound(TableSounds.m_sortCardClip);
    public void SwipeCardAndMoveSound() => PlaySound(TableSounds.m_swipeCardAndMoveClip);

    // Powers
    public void CubeFullSound() => PlaySound(PowerSounds.m_cubeFullClip);
    public void PowerListOpenSound() => PlaySound(PowerSounds.m_powerListOpenClip);
    public void PowerListCloseSound() => PlaySound(PowerSounds.m_powerListCloseClip);
    public void SelectPlayingPowerSound() => PlaySound(PowerSounds.m_selectPlayingPowerClip);
    /// <summary>
    /// The joker and the exchange power share this method and the two below it, so a clip replaced
    /// here changes for both powers.
    /// </summary>
    public void JokerAndExchangePopUpSound() => PlaySound(PowerSounds.m_jokerAndExchangePowerPopUpClip);
    public void JokerAndExchangeCardSelectSound() => PlaySound(PowerSounds.m_jokerAndExchangePowerCardSelectClip);
    public void JokerAndExchangeCardExchangeSound() => PlaySound(PowerSounds.m_jokerAndExchangePowerCardExchangeClip);
    public void ExtraTurnPowerStopSound() => PlaySound(PowerSounds.m_extraTurnPowerStopClip);
    public void FreezePowerEffectSound() => PlaySound(PowerSounds.m_freezePowerEffectClip);
    /// <summary>
    /// Passes the clip and nothing else, like its neighbours, so whether the sound repeats is not
    /// decided here.
    /// </summary>
    public void FreezePowerLoopSound() => PlaySound(PowerSounds.m_freezePowerLoopClip);
    public void FreezePowerTimerSound() => PlaySound(PowerSounds.m_freezePowerTimerClip);
    public void FreezePowerEffectLastSound() => PlaySound(PowerSounds.m_freezePowerEffectLastClip);
    public void PeekPowerSound() => PlaySound(PowerSounds.m_peekPowerClip);
    public void MagnetFetchSound() => PlaySound(PowerSounds.m_magnetFetchClip);
    public void MagnetCardGetSound() => PlaySound(PowerSounds.m_magnetCardGetClip);

    // End of a hand
    public void PassButtonSound() => PlaySound(TableSounds.m_passButtonClip);
    /// <summary>
    /// One clip serves for several texts, so replacing it is heard with all of them.
    /// </summary>
    public void PassKncokGinBigGinTextSound() => PlaySound(TableSounds.m_passKncokGinBigGinTextClip);
    public void KGBButtonSound() => PlaySound(TableSounds.m_knockGinBigGinBTNClip);
    public void KnockCardUpSound() => PlaySound(TableSounds.m_knockCardUpClip);
    public void KnockCardDownSound() => PlaySound(TableSounds.m_knockCardDownClip);
    public void GinCardUpSound() => PlaySound(TableSounds.m_ginCardUpClip);
    /// <summary>
    /// Plays a different clip from GinCardUpSound, though the names are only one word apart; check
    /// which of the two is meant before changing a call.
    /// </summary>
    public void GinCardUpWithSound() => PlaySound(TableSounds.m_ginCardUpWithClip);
    public void GinCardSetInDeckSound() => PlaySound(TableSounds.m_ginCardSetInDeckClip);
    public void GinCardDeckThrowSound() => PlaySound(TableSounds.m_ginCardDeckThrowClip);
    public void BigGinAnimationSound() => PlaySound(TableSounds.m_bigGinAnimationClip);
    /// <summary>
    /// The opponent's knock, gin and big gin have clips apart from the other sounds of a hand's
    /// end, so the caller chooses by who ended it.
    /// </summary>
    public void OpponentKnockSound() => PlaySound(TableSounds.m_opponentKnockClip);
    public void OpponentGinSound() => PlaySound(TableSounds.m_opponentGinClip);
    public void OpponentBigGinSound() => PlaySound(TableSounds.m_opponentBigGinClip);
    public void OpponentBigGinCardCenterSound() => PlaySound(TableSounds.m_opponentBigGinCardCenterClip);

    // Score board
    public void ScoreBoardMeldSetSound() => PlaySound(ScoreSounds.m_scoreBoardMeldClip);
    /// <summary>
    /// Melds and deadwood have separate clips, so one can be replaced without touching the other.
    /// </summary>
    public void ScoreBoardDeadwoodSetSound() => PlaySound(ScoreSounds.m_scoreBoardDeadwoodClip);
    public void ScoreBoardPointCollideSound() => PlaySound(ScoreSounds.m_scoreBoardPointCollideClip);
    public void ScoreBoardPointAddPlayerSound() => PlaySound(ScoreSounds.m_scoreBoardPointAddPlayerClip);
    /// <summary>
    /// The text, its points and the adding of those points are three calls with three clips; the
    /// caller spaces them to fit its animation.
    /// </summary>
    public void ScoreBoardGBUTextSound() => PlaySound(ScoreSounds.m_scoreBoardGBUTextClip);
    public void ScoreBoardGBUPointTextSound() => PlaySound(ScoreSounds.m_scoreBoardGBUPointTextClip);
    public void ScoreBoardGBUPointTextAddSound() => PlaySound(ScoreSounds.m_scoreBoardGBUPointTextAddClip);
    public void ScoreBoardLayOffSound() => PlaySound(ScoreSounds.m_scoreBoardLayOffCardClip);
    public void ScoreBoardLayOffAndPlaceSound() => PlaySound(ScoreSounds.m_scoreBoardLayOffAndPlaceClip);
    public void ScoreBoardUnderCutThunderSound() => PlaySound(ScoreSounds.m_scoreBoardUnderCutThunderClip);
    /// <summary>
    /// Not the same clip as in ScoreBoardLayOffShieldSound: the undercut and the laying off each
    /// have a shield sound of their own.
    /// </summary>
    public void ScoreBoardUnderCutShieldSound() => PlaySound(ScoreSounds.m_scoreBoardUnderCutShieldClip);
    public void ScoreBoardLayOffShieldSound() => PlaySound(ScoreSounds.m_scoreBoardLayOffShieldClip);
    public void ScoreBoardLayOffCardBackSound() => PlaySound(ScoreSounds.m_scoreBoardLayOffCardBackClip);

    // Win and loss
    public void WinProfileUpSound() => PlaySound(ScoreSounds.m_winProfileUpClip);
    /// <summary>
    /// The sounds of winning and losing take their clips from ScoreSounds, the class that also
    /// serves the score board.
    /// </summary>
    public void WinProfilePlaceSound() => PlaySound(ScoreSounds.m_winProfilePlaceClip);
    public void WinScreenYouWinTextSound() => PlaySound(ScoreSounds.m_winScreenYouWinTextClip);
    public void WinScreenGameSummarySound() => PlaySound(ScoreSounds.m_winScreenGameSummaryClip);
    public void LossScreenSound() => PlaySound(ScoreSounds.m_lossScreenClip);

    // Village
    public void VillageObjectUpgradeSound() => PlaySound(VillageSounds.m_villageObjectUpgradeAnimationClip);
    /// <summary>
    /// The clip's field is spelt with Start where the method has Star, so a search for one name
    /// does not find the other.
    /// </summary>
    public void VillageStarParticleSound() => PlaySound(VillageSounds.m_villageStartParticleMoveClip);
    public void VillageOpenSound() => PlaySound(VillageSounds.m_villageOpenClip);
    public void VillageCloseSound() => PlaySound(VillageSounds.m_villageCloseClip);
    /// <summary>
    /// Coming, staying and going are three independent clips. Nothing here stops one when the next
    /// begins.
    /// </summary>
    public void VillageBallonComeSound() => PlaySound(VillageSounds.m_villageFindBallonComeClip);
    public void VillageBallonStaySound() => PlaySound(VillageSounds.m_villageFindBallonStayClip);
    public void VillageBallonGoSound() => PlaySound(VillageSounds.m_villageFindBallonGoClip);

    // Missions, daily bonus and gains
    public void TaskUnlockSound() => PlaySound(MenuSounds.m_taskUnlockClip);
    public void DailyBonusStreakSound() => PlaySound(MenuSounds.m_dailyBonusStreakClip);
    /// <summary>
    /// Has its own clip beside that of DailyBonusStreakSound, and does not play the streak sound as
    /// well.
    /// </summary>
    public void DailyBonusStreakBonusSound() => PlaySound(MenuSounds.m_dailyBonusStreakBonusClip);
    public void DailyBonusBounceSound() => PlaySound(MenuSounds.m_dailyBonusBounceClip);
    public void DailyBonusGiftIconGoSound() => PlaySound(MenuSounds.m_dailyBonusGiftIconGoClip);
    /// <summary>
    /// Gold, gems, energy and cubes each have their own clip, so the caller picks the method by
    /// what was gained.
    /// </summary>
    public void GoldAddSound() => PlaySound(MenuSounds.m_goldAddClip);
    public void GemsAddSound() => PlaySound(MenuSounds.m_gemsAddClip);
    public void EnergyAddSound() => PlaySound(MenuSounds.m_energyAddClip);
    /// <summary>
    /// For gaining cubes. CubeFullSound is a different clip and is kept in PowerSounds, not in
    /// MenuSounds.
    /// </summary>
    public void CubeAddSound() => PlaySound(MenuSounds.m_cubeAddClip);

    // Live events
    public void RollDiceSound() => PlaySound(Rng.Range(0, 2) == 1 ? EventSounds.m_rollDiceClip : EventSounds.m_rollDice1Clip);
    public void TokenMoveSound() => PlaySound(EventSounds.m_tokenMoveClip);
    public void PowerRewardDiceSound() => PlaySound(EventSounds.m_powerRewardDiceClip);
    /// <summary>
    /// Opening and closing are separate clips, and the caller has to pair them.
    /// </summary>
    public void ShutterOpenSound() => PlaySound(EventSounds.m_shutterOpenClip);
    public void ShutterCloseSound() => PlaySound(EventSounds.m_shutterCloseClip);
    public void FruitMoveAndAddSound() => PlaySound(EventSounds.m_fruitMoveAndAddClip);
    public void PicAxeSound() => PlaySound(EventSounds.m_picAxeClip);
    /// <summary>
    /// The four chest sounds are listed in no playing order; each call plays its one clip, and the
    /// caller sets the sequence.
    /// </summary>
    public void ChestRewardOutSound() => PlaySound(EventSounds.m_chestRewardOutClip);
    public void ChestOpenBouncySound() => PlaySound(EventSounds.m_chestOpenBouncyClip);
    public void ChestRewardVanishSound() => PlaySound(EventSounds.m_chestRewardVanishClip);
    public void ChestJumpAndCenterSound() => PlaySound(EventSounds.m_chestJumpAndCenterClip);
}
