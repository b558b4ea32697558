namespace Tolvane.Playtest.Soaking;

// Between matches: errands that start on the home screen, browsing where they lead, and finding the way back.
public sealed partial class SoakPlayer
{
    private const int GlancesToSettle = 5;
    private const int GlancesBeforeTryingAnything = 40;

    private static readonly Errand Match = new("Dashboard/Play", 1, 0);
    private static readonly Errand Account = new("Dashboard/Settings", 0.02, 0);

    private static readonly Errand[] Errands =
    [
        new("Dashboard/Village", 0.35, 12),
        new("BottomBar/DailyBonus", 0.15, 4),
        new("Dashboard/Missions", 0.25, 4),
        new("BottomBar/Shop", 0.1, 8),
        new("Dashboard/Gold", 0.04, 3),
        new("Dashboard/Gems", 0.04, 3),
        new("Dashboard/WelcomeOffer", 0.04, 2),
        new("Dashboard/RemoveAd", 0.02, 1),
        new("Dashboard/RemoveAdWithGold", 0.02, 1),
        new("Dashboard/UltraPack", 0.04, 2),
        new("Dashboard/SpecialOffer", 0.04, 2),
        new("Dashboard/FruitEvent", 0.25, 40),
        new("Dashboard/MonoPolyEvent", 0.25, 30),
        new("Dashboard/BubbleEvent", 0.2, 4),
        new("BottomBar/WatchAd", 0.15, 1),
        new("BottomBar/RateUs", 0.03, 6),
        new("Dashboard/Profile", 0.06, 8),
        new("Dashboard/Settings", 0.06, 8),
    ];

    private static readonly string[] WaysOn = ["Collect", "Continue", "Home", "Close", "No", "Cancel"];

    private readonly Queue<Errand> _errands = [];
    private int _glancesAtHome;
    private int _idleGlances;
    private int _curiosity;
    private bool _wantsOtherAccount;
    private bool _hasLoggedOut;
    private bool _wasEventMoving;

    /// <summary>A match has ended.</summary>
    public void PlanErrands()
    {
        _curiosity = _random.Next(3);
        _errands.Clear();
        foreach (var errand in Errands.Where(errand => _random.Hits(errand.Chance)).OrderBy(_ => _random.Next())) _errands.Enqueue(errand);

        // After a log-out it soon wants its progress back.
        if (_hasLoggedOut || _random.Hits(Account.Chance)) _errands.Enqueue(Account);
    }

    /// <summary>Every other stretch of matches is played at one sitting, or no live event would last long enough to be finished.</summary>
    internal static bool IsMarathon(int matches) => matches / 80 % 2 == 1;

    /// <summary>Once the ads are gone they are gone for the rest of the run.</summary>
    internal static bool RemovesAds(Node control) => control.Path.Contains("RemoveAd");

    private void SetOut()
    {
        if (_glancesAtHome < GlancesToSettle)
        {
            _game.Run(Glance);
            return;
        }

        while (_errands.TryPeek(out var gone) && !_game.IsShown(gone.Button)) _errands.Dequeue();
        var errand = _errands.TryPeek(out var next) ? next : Match;

        // A button that shows but stays out of reach keeps the player here, until the watchdog calls it stuck.
        if (!_game.CanClick(errand.Button))
        {
            _game.Run(Glance);
            return;
        }

        _watchdog.CheckHome();
        _watchdog.NoteProgress();
        (_glancesAtHome, _curiosity, _wantsOtherAccount) = (0, errand.Clicks, errand == Account);
        if (MayStayAway(0.08)) return;

        _errands.TryDequeue(out _);
        _game.Click(errand.Button);
    }

    private bool MayStayAway(double chance)
    {
        if (IsMarathon(_coverage.Matches) || !_random.Hits(chance)) return false;
        _coverage.Note("hours away");
        _game.Minimise(TimeSpan.FromHours(_random.Between(4, 26)));
        return true;
    }

    private void LookAround()
    {
        // A live event ignores clicks during a move, and one that it has finished is progress.
        bool isEventMoving = _game.OpenedEvent is { IsBusy: true } && !_game.Game.IsPopUpOpen;
        if (_wasEventMoving && !isEventMoving) _watchdog.NoteProgress();
        _wasEventMoving = isEventMoving;
        if (!isEventMoving) TrySomething();
        _game.Run(Glance);
    }

    private void TrySomething()
    {
        bool isGuided = _game.Game._TutorialManager.IsShowPowerTutorial();
        bool acted = (_wantsOtherAccount && ChangeAccount()) || (_curiosity > 0 || isGuided ? Browse() : MoveOn());
        _idleGlances = acted ? 0 : _idleGlances + 1;
        if (_idleGlances % GlancesBeforeTryingAnything == GlancesBeforeTryingAnything - 1) Browse();
    }

    private bool MoveOn()
    {
        var named = _game.Visible().FindAll(node => WaysOn.Contains(node.Name));
        if (named.OrderBy(node => WaysOn.IndexOf(node.Name)).FirstOrDefault(_game.CanClick) is not { } wayOn) return false;
        _game.Click(wayOn);
        return true;
    }

    /// <summary>Tries one of the controls within reach, seldom the one that leaves.</summary>
    private bool Browse()
    {
        if (_random.Pick(_game.Controls(), Appeal) is not { } control) return false;
        _curiosity--;
        if (MayStayAway(0.01)) return true;

        _game.Click(control);
        if (control is TextField) _game.Type(_random.Hits(0.5) ? "robin@example.com" : "Robin");
        if (control.Nearest<ScrollView>() is not null) _game.Stage.Pointer.Wheel(_random.Between(-8, 6));
        return true;
    }

    private double Appeal(Node control) => control.Name switch
    {
        "Google" or "LogOut" or "Yes" when _game.IsShown<SettingScreen>() => 0,
        not "Close" when RemovesAds(control) => 0.001,
        _ when control.Nearest<BottomBar>() is not null => 0.02,
        "Close" or "Play" or "Info" => 0.1,
        "Roll" or "Claim0" or "Claim1" or "Claim2" => 10,
        "Stone" => _game.StonesOverFruit().Contains(control) ? 5 : 0.1,
        _ => 1,
    };

    private bool ChangeAccount()
    {
        string? button = new[] { "SettingScreen/LogOut", "SettingScreen/Google", "AccountChooser/Robin" }.FirstOrDefault(_game.CanClick);
        if (button is null) return false;
        _hasLoggedOut = button == "SettingScreen/LogOut";
        _wantsOtherAccount = button == "SettingScreen/Google" && NetWatcher.IsOnline;
        if (!_wantsOtherAccount) _coverage.Note(_hasLoggedOut ? "log-outs" : "sign-ins");
        _game.Click(button);
        return true;
    }

    /// <summary>A button of the home screen, how likely it is after a match, and how many clicks are spent behind it.</summary>
    private sealed record Errand(string Button, double Chance, int Clicks);
}
