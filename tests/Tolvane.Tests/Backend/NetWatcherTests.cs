/*
 * Boots the game against a loopback backend and checks how NetWatcher decides that the player is
 * online: by the setting when there is no probe address, otherwise by the status that the probe
 * request gets. Start scripts the probe's answer, boots the game and collects later connectivity
 * changes in _reports, which are then compared with the requests that the backend recorded.
 */
namespace Tolvane.Tests.Backend;

public sealed class NetWatcherTests : IDisposable
{
    private const string Probe = "/probe";

    private readonly LoopbackBackend _backend = new();
    private readonly List<bool> _reports = [];

    public void Dispose() => _backend.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithoutAProbeTheSettingDecidesFromTheFirstFrame(bool online)
    {
        using var game = new GameDriver(new GameSetup { Settings = new GameSettings { Online = online } });
        game.Step();
        Assert.Equal(online, NetWatcher.IsOnline);
    }

    [Theory]
    [InlineData(204, true)]
    [InlineData(200, true)]
    [InlineData(404, false)]
    public void ANewPlayersLoginWaitsForTheFirstProbe(int status, bool online)
    {
        var game = Start(status, wins: null);
        // While the reply is held back, three seconds pass without a dashboard. Once it is
        // released the dashboard follows within 0.2 seconds, even if a 404 leaves the player
        // offline with an empty login type.
        _backend.Stalls = request => request.Route == Probe;
        game.Run(3);
        Assert.Null(ViewManager.GetView<Dashboard>());

        _backend.Release();
        game.Run(0.2f);
        Assert.NotNull(ViewManager.GetView<Dashboard>());
        Assert.Equal((online, online ? LoginTypes.Guest : ""), (NetWatcher.IsOnline, GetSetValue.Ult));
    }

    [Fact]
    public void AfterAReturnItProbesEverySecondUntilTheStateChangesOrAMinuteHasPassed()
    {
        var game = Start(500, wins: 5);
        game.Run(10);
        Assert.Single(_backend.To(Probe));

        game.Minimise(TimeSpan.FromMinutes(1));
        game.Run(70);
        // The start-up probe is in this count too. Probing through all 70 seconds would exceed the
        // upper bound, so it has to stop after about sixty.
        Assert.InRange(_backend.To(Probe).Count, 58, 63);
        Assert.Empty(_reports);

        game.Minimise(TimeSpan.FromMinutes(1));
        game.Run(2.5f);
        _backend.Answers = request => request.Route == Probe ? (204, "") : null;
        // Probes are a second apart, so 1.1 seconds leave room for the next one to see the new
        // answer.
        game.RunUntil(() => NetWatcher.IsOnline, timeout: 1.1f);
        Assert.True(_reports[0]);

        _backend.Requests.Clear();
        game.Run(5);
        Assert.Empty(_backend.To(Probe));
    }

    private GameDriver Start(int probeStatus, int? wins)
    {
        _backend.Answers = request => request.Route == Probe ? (probeStatus, "") : null;
        var game = _backend.Start(wins, probeUrl: _backend.Address + Probe);
        // Subscribed after the boot, so a change during start-up is not in the list.
        NetWatcher.OnConnectivityChanged += _reports.Add;
        return game;
    }
}
