using SkiaSharp;

namespace Tolvane.Playtest.Soaking;

/// <summary>
/// Finds the faults that log no error: a player who gets nowhere, a negative balance, a stored value that the game cannot read back
/// (which it mends as damage, with a warning), a save that falls behind.
/// </summary>
public sealed class Watchdog : IDisposable
{
    private const double SecondsToProgress = 300;
    private const double SecondsToFinishAMatch = 4 * 3600;
    private const double SecondsToSave = PrefsSaver.kFlushIntervalSeconds + 2 * GameDriver.FrameSeconds;
    private const double SecondsBetweenDraws = 7;

    private readonly GameDriver _game;
    private readonly SKSurface _thumbnail = SKSurface.Create(new SKImageInfo(54, 96));
    private readonly Dictionary<string, int> _winsByAccount = [];
    private double _matchBegunAt;
    private (double Since, (string Text, DateTime WrittenAt) File)? _unsaved;
    private double _drawnAt;
    private Stage? _stage;
    private int _warningsRead;

    public Watchdog(GameDriver game)
    {
        _game = game;
        game.Stepped += WatchFrame;
    }

    /// <summary>When the player last proved able to go on, by playing a turn or setting out from the home screen.</summary>
    public double ProgressAt { get; private set; }

    private double Now => _game.SecondsPlayed;

    private static IEnumerable<(string Name, int Amount)> Balances =>
    [
        ("gold", GetSetValue.TotalGold), ("gems", GetSetValue.TotalGems), ("axes", PrefrenceManager.getsetUserTikam),
        ("dice", PrefrenceManager.getsetUserRollTheDiceEventDice), ("bubble gum", PrefrenceManager.getsetbubble),
        .. PowerCatalog.Normal.Concat(PowerCatalog.Super).Select(power => (power.Name, power.Stock)),
    ];

    public void NoteProgress() => ProgressAt = Now;

    public void Reset() => ProgressAt = _matchBegunAt = Now;

    public void Check()
    {
        if (Now - ProgressAt > SecondsToProgress) throw _game.Failure($"The player has been stuck for {SecondsToProgress} s");
        if (Now - _matchBegunAt > SecondsToFinishAMatch) throw _game.Failure("No match has ended for hours");
        if (Balances.FirstOrDefault(balance => balance.Amount < 0) is (string name, int amount))
            throw _game.Failure($"The balance of {name} is {amount}");

        // Nothing damages the files in a soak, so whatever cannot be read was stored so by the game.
        _warningsRead = Math.Min(_warningsRead, _game.Warnings.Count);
        while (_warningsRead < _game.Warnings.Count)
        {
            string warning = _game.Warnings[_warningsRead++];
            if (warning.Contains(" cannot be read"))
                throw _game.Failure($"The game stored what it cannot read back. {warning}");
        }
    }

    /// <summary>On a home screen at rest, nothing may be left over from wherever the player has been, and no win be missing.</summary>
    public void CheckHome()
    {
        var game = _game.Game;
        string? leftover =
            _game.Table.IsDealt || _game.Table.TableRoot.IsVisible ? "the table"
            : _game.Powers._NormalPowerType != NormalPowerType.None ? "a power"
            : game.IsPopUpOpen ? "a pop-up"
            : game._AdsIntegration.AnyFullscreenAdShowing ? "an ad"
            : _game.IsShown("AdBanner") ? "the banner"
            : _game.IsShown<UpgradeButton>() ? "the village's buttons"
            : _game.IsShown<ShopScreen>() ? "the shop"
            : !_game.CanClick("BottomBar/Shop") ? "a blocked bottom bar"
            : !_game.CanClick("Dashboard/Village") ? "a blocked Village button"
            : GameTime.Scale != 1 ? "stopped time"
            : null;
        if (leftover is not null) throw _game.Failure($"The home screen is left with {leftover}");
        if (GetSetValue.Ult != LoginTypes.Google) return;

        int wins = GetSetValue.GamePlayStreak.TotalWins, earlier = _winsByAccount.GetValueOrDefault(GetSetValue.Gid);
        _winsByAccount[GetSetValue.Gid] = wins;
        if (wins < earlier) throw _game.Failure($"The account has come back with {wins} of its {earlier} wins");
    }

    public void Dispose() => _thumbnail.Dispose();

    private void WatchFrame()
    {
        WatchSave();

        // The game quits by itself only after deleting the account.
        if (_game.Services.QuitRequested) _winsByAccount.Clear();

        // Nothing else draws without a window, and drawing can fail too.
        if (Now - _drawnAt < SecondsBetweenDraws) return;
        _drawnAt = Now;
        _game.Stage.DrawPicture(_thumbnail.Canvas, 54, 96);
    }

    private void WatchSave()
    {
        if (!Prefs.HasChanges || _stage != _game.Stage) (_unsaved, _stage) = (null, _game.Stage);
        else if (_unsaved is not var (since, file)) _unsaved = (Now, SavedFile());
        else if (Now - since > SecondsToSave)
        {
            // A save and the next change may have shared a frame, so only the file can tell. A change undone before the save
            // leaves the same text, written anew.
            _unsaved = null;
            if (SavedFile() == file) throw _game.Failure($"A change has gone unsaved since {since:F2} s");
        }
    }

    private (string Text, DateTime WrittenAt) SavedFile() =>
        Path.Combine(_game.DataFolder, "prefs.json") is var path && File.Exists(path)
            ? (File.ReadAllText(path), File.GetLastWriteTimeUtc(path))
            : ("", default);
}
