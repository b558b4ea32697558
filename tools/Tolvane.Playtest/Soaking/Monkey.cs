namespace Tolvane.Playtest.Soaking;

/// <summary>
/// Snatches the pointer at a random frame and abuses the game for a moment. After that it keeps still until the player has made progress
/// again, so that it never gets the game out of a corner that it got it into.
/// </summary>
public sealed class Monkey
{
    private const float MeanRestAtTheTable = 20;
    private const float MeanRestElsewhere = 8;
    private const float MeanRestAfterAClick = 1.2f;
    private const float AfterAClick = 0.25f;
    private const float LongestRest = 90;

    private static readonly double[] JumpHours = [0.1, 5, 30, 30, 200, 9000];

    private readonly GameDriver _game;
    private readonly Random _random;
    private readonly Watchdog _watchdog;
    private readonly Coverage _coverage;
    private readonly Prank[] _openings;
    private readonly Prank[] _pranks;
    private double _stoppedAt = double.NegativeInfinity;
    private double _clickedAt;
    private bool _isBusy;

    public Monkey(GameDriver game, Random random, Watchdog watchdog, Coverage coverage)
    {
        (_game, _random, _watchdog, _coverage) = (game, random, watchdog, coverage);
        _openings =
        [
            new("plain rampages", 94, () => { }),
            new("pause menus", 2, ExitMatch),
            new("restarts", 1, () => game.Restart(Jump())),
            new("kills", 1, game.KillAndRestart),
        ];
        _pranks =
        [
            new("clicks", 50, () => game.ClickAt(random.Hits(0.8) ? Target() : Anywhere())),
            new("double clicks", 16, DoubleClick),
            new("drags", 14, () => game.Drag(Target(), random.Hits(0.5) ? Target() : Anywhere(), random.Between(0.02f, 0.6f))),
            new("grabs", 4, Grab),
            new("wheel turns", 2, () => game.Stage.Pointer.Wheel(random.Between(-10, 10))),
            new("texts", 2, () => game.Type(random.GetString("aZ 9@.<>/=\"\\é世", random.Next(1, 40)))),
            new("minimisings", 2, () => game.Minimise(TimeSpan.FromSeconds(random.Between(0, 900)))),
            new("focus losses", 1, LoseFocus),
            new("network switches", 3, SwitchNetwork),
            new("clock jumps", 0.6, JumpClock),
            new("memory warnings", 0.02, Lifecycle.ReportLowMemory),
        ];
        game.Acted += _ => _clickedAt = game.SecondsPlayed;
        game.Stepped += MaybeInterrupt;
    }

    private bool IsMarathon => SoakPlayer.IsMarathon(_coverage.Matches);

    public void Rampage()
    {
        _isBusy = true;
        try
        {
            PlayOneOf(_openings);
            for (int left = _random.Next(1, _random.Hits(0.15) ? 80 : 16); left > 0 && !_game.Services.QuitRequested; left--)
            {
                PlayOneOf(_pranks);
                Dawdle();
            }

            _game.Stage.Pointer.Release();
        }
        finally
        {
            (_isBusy, _stoppedAt) = (false, _game.SecondsPlayed);
        }
    }

    /// <summary>Cards are many, so each counts for less, and so do the buttons that cut a run short.</summary>
    private static double Appeal(Node control) => control switch
    {
        Card => 0.3,
        DeckDragger => 3,
        { Name: "Exit" or "LogOut" or "DeleteAccount" } => 0.1,
        { Name: not "Close" } when SoakPlayer.RemovesAds(control) => 0.01,
        _ => 1,
    };

    private void MaybeInterrupt()
    {
        bool isAwake = !_isBusy && _watchdog.ProgressAt > _stoppedAt && _game.SecondsPlayed - _watchdog.ProgressAt < LongestRest;

        // What a click has set going is most easily upset in its first few frames.
        float meanRest = _game.SecondsPlayed - _clickedAt < AfterAClick ? MeanRestAfterAClick
            : _game.Table.TableRoot.IsVisible ? MeanRestAtTheTable
            : MeanRestElsewhere;
        if (isAwake && _random.Hits(GameDriver.FrameSeconds / meanRest)) throw new Interruption();
    }

    private void PlayOneOf(Prank[] pranks)
    {
        if (_random.Pick(pranks, prank => prank.Weight) is not { } chosen) return;
        _coverage.NotePrank(chosen.Name);
        chosen.Play();
    }

    /// <summary>Mostly a few frames, since that is where the races are.</summary>
    private void Dawdle() => _game.Run(1.5f * MathF.Pow(_random.NextSingle(), 3));

    private Vector2 Anywhere() => new(_random.Between(-0.55f, 0.55f) * Canvas.Width, _random.Between(-0.55f, 0.55f) * Canvas.Height);

    private Vector2 Target() =>
        _random.Pick(_game.Controls(), Appeal) is { } target && _game.AimAt(target) is { } point ? point : Anywhere();

    private TimeSpan Jump() =>
        TimeSpan.FromHours(_random.Between(-0.7f, 1) * JumpHours[IsMarathon ? 0 : _random.Next(JumpHours.Length)]);

    private void DoubleClick()
    {
        var point = Target();
        _game.ClickAt(point);
        _game.Run(_random.Between(0, 0.3f));
        _game.ClickAt(point);
    }

    /// <summary>Starts a drag and holds it while the game goes on.</summary>
    private void Grab()
    {
        var (pointer, from) = (_game.Stage.Pointer, Target());
        _game.Record($"grab {pointer.HitTest(from)}");
        pointer.Move(from);
        pointer.Press();
        if (_random.Hits(0.7)) pointer.Move(Anywhere());
        _game.Run(_random.Between(0.2f, 12));
        if (_random.Hits(0.7)) pointer.Release();
    }

    private void LoseFocus()
    {
        _game.Record("lose focus");
        Lifecycle.SetFocus(false);
        Dawdle();
        Lifecycle.SetFocus(true);
    }

    private void SwitchNetwork()
    {
        _game.Services.IsNetworkReachable = _random.Hits(0.7);
        _game.Record(_game.Services.IsNetworkReachable ? "online" : "offline");
    }

    private void JumpClock()
    {
        // Half the time to just before midnight, so that the day changes in the middle of something.
        var now = _game.Clock.Now;
        var toMidnight = TimeSpan.FromDays(1) - now.TimeOfDay - TimeSpan.FromSeconds(_random.Next(20));
        _game.Clock.Advance(IsMarathon || _random.Hits(0.5) ? Jump() : toMidnight);
        _game.Record($"clock from {now:s} to {_game.Clock.Now:s}");
    }

    private void ExitMatch()
    {
        if (!_game.CanClick("GamePlayScreen/Back")) return;
        _game.Click("GamePlayScreen/Back");
        _game.Run(_random.Between(0.8f, 6));
        if (!_game.CanClick("GamePlayScreen/Exit")) return;
        _coverage.NotePrank("exits");
        _game.Click("GamePlayScreen/Exit");
    }

    /// <summary>Thrown through whatever the player was in the middle of.</summary>
    public sealed class Interruption : Exception;

    private sealed record Prank(string Name, double Weight, Action Play);
}
