/*
 * Decides what the simulated player does next. Act tests the screen in a fixed order and hands
 * over to one method: restarting, sitting through an ad, playing a turn, setting out from home,
 * starting a match or looking around. Turns are left to a ScriptedPlayer, whose Thinking event
 * leads back here to take up offers or prompt the bot. Real headway is passed to the watchdog, and
 * notable deeds to the coverage.
 */
using Tolvane.Local.Ads;

namespace Tolvane.Playtest.Soaking;

/// <summary>
/// A regular of the game. It keeps no idea of where it ought to be: each <see cref="Act"/> looks at the screen and does one small thing,
/// so it can pick up from wherever a monkey or a restart has left it.
/// </summary>
public sealed partial class SoakPlayer
{
    private const float Glance = 0.3f;
    private const int WinsBeforeBotPowers = 20;
    private const int MatchesPerPrompt = 25;

    private static readonly NormalPowerType[] PowersTheBotNeverChooses = [NormalPowerType.StopTurn, NormalPowerType.PickCard];

    private readonly GameDriver _game;
    private readonly Random _random;
    private readonly Watchdog _watchdog;
    private readonly Coverage _coverage;
    private readonly ScriptedPlayer _cards;

    public SoakPlayer(GameDriver game, Random random, Watchdog watchdog, Coverage coverage)
    {
        (_game, _random, _watchdog, _coverage) = (game, random, watchdog, coverage);
        _cards = new ScriptedPlayer(game) { UsesPowers = true, Peeks = true };
        _cards.Thinking += ConsiderOffers;
    }

    public void Act()
    {
        bool isHome = _game.CanClick("Dashboard/Settings") && _game.CanClick("Dashboard/Play");
        // Counts the calls in a row that found the home screen. SetOut waits for five, and one
        // look at anything else starts the count again.
        _glancesAtHome = isHome ? _glancesAtHome + 1 : 0;

        // The first test that holds wins, so an ad is dealt with even while a hand is running, and
        // a pop-up over the table goes to LookAround instead of PlayTurn.
        if (_game.Services.QuitRequested) _game.Restart();
        else if (_game.Visible(_game.Game.TopLayer).Exists(node => node is AdPlaceholder)) SitThroughAd();
        else if (_game.IsHandRunning && !_game.Game.IsPopUpOpen) PlayTurn();
        else if (isHome) SetOut();
        else if (_game.CanClick("PowerScreen/Play") && !_game.Game._TutorialManager.IsShowPowerTutorial()) StartWithSuperPower();
        else LookAround();
    }

    private void SitThroughAd()
    {
        _coverage.Note(_game.Texts(_game.Game.TopLayer).Contains("REWARDED AD") ? "rewarded ads" : "unasked ads");
        // Mostly waits for the ad to finish. Otherwise it clicks at once, which means Close unless
        // Continue is already within reach.
        if (_random.Hits(0.85)) _game.RunUntil(() => _game.CanClick("AdPlaceholder/Continue"));
        _game.Click(_game.CanClick("AdPlaceholder/Continue") ? "AdPlaceholder/Continue" : "AdPlaceholder/Close");
    }

    private void StartWithSuperPower()
    {
        if (_random.Hits(0.5)) _cards.ChooseSuperPower();
        _game.Click("PowerScreen/Play");
    }

    private void PlayTurn()
    {
        var before = _game.Table.m_openDeckCards.FirstOrDefault();
        (_curiosity, _cards.UsesPowers) = (0, _random.Hits(0.5));
        _cards.PlayTurn();
        // A turn that leaves the same first card on the open deck is not progress, so a table that
        // is stuck still reaches the watchdog.
        if (_game.Table.m_openDeckCards.FirstOrDefault() != before) _watchdog.NoteProgress();
    }

    private void ConsiderOffers()
    {
        // A suggestion that is passed over falls through to the next test, so a video may still be
        // taken in its place.
        if (_game.CanClick("PowerSuggestion/Use") && _random.Hits(0.5))
        {
            _game.Click("PowerSuggestion/Use");
            _coverage.Note("suggestions taken");
        }
        else if (_game.FindAll("WatchAd").FirstOrDefault(_game.CanClick) is { } video && _random.Hits(0.2))
        {
            _game.Click(video);
            if (_game.TryRunUntil(_game.IsShown<AdPlaceholder>, 2)) SitThroughAd();
            _game.Run(1);
            _coverage.Note("videos at the table");
        }
        else
        {
            PromptBot();
        }
    }

    /// <summary>The one thing that is not done through the pointer.</summary>
    private void PromptBot()
    {
        // Prompts only while the player is about to pick a card after the first round, with more
        // than 6 cards left in the closed deck and no power or suggestion in play.
        bool isQuiet = _game.Table is { _PlayState: PlayeState.MyPlayerTurn_PickCard, _IsFirstRound: false, m_closeDeckCards.Count: > 6 }
            && _game.Powers._NormalPowerType == NormalPowerType.None && !_game.IsShown<PowerSuggestionPanel>();
        if (!isQuiet || GetSetValue.GamePlayStreak.TotalWins < WinsBeforeBotPowers) return;

        // The less prompted of the two; on a tie, the first in the list.
        var power = PowersTheBotNeverChooses.MinBy(_coverage.TimesPrompted);
        // Each power is prompted at most once per 25 matches. At match 0 both counts are 0, so
        // each gets its first prompt as soon as the table allows; after that 1 * 25 holds both
        // back until match 25.
        if (_coverage.TimesPrompted(power) * MatchesPerPrompt > _coverage.Matches) return;
        // Noted first, so that a failure in the next call still uses up this prompt and is not
        // repeated straight away.
        _coverage.NotePrompt(power);
        _game.MakeBotUse(power);
    }
}
