/*
 * Makes files impossible to write and follows the failure through PrefsSaver: the failing flag, a
 * single logged warning, the quit's message and the recovery once writing works again. The theory
 * does this for each store with bare services on a FreshStore, whose frames drive the retries. The
 * last test uses a whole game, because it also looks for the banner on screen.
 */
using System.Text.Json.Nodes;
using Tolvane.Desktop;
using Tolvane.Local;
using Tolvane.Local.Backend;

namespace Tolvane.Tests.Local;

/// <summary>Every store that the services keep fails as the preferences do: it is tried again, shown, and named by the quit.</summary>
public sealed class StoreFailureTests : IDisposable
{
    private readonly TempFolder _root = new();

    public void Dispose() => _root.Dispose();

    public static TheoryData<string> Stores => [.. GameFiles.Stores];

    [Theory]
    [MemberData(nameof(Stores))]
    public void AStoreThatCannotBeWrittenIsTriedAgainUntilItLandsAndAQuitBeforeThatNamesIt(string name)
    {
        // A data folder that is gone makes every write fail, as a full disk does, and stops root too. The device id is written as the
        // services start, the others later.
        string folder = _root["data"];
        string path = Path.Combine(folder, name);
        // The folder must exist while the services start, so that the device id lands and only the
        // named store fails later. For the device id itself it must be missing from the start.
        if (name != GameFiles.DeviceId)
            Directory.CreateDirectory(folder);
        var game = new FreshStore();
        var services = new LocalServices(folder, new GameSettings());
        PrefsSaver.Start(game.Stage.Root, services.Files);
        if (name != GameFiles.DeviceId)
            Directory.Delete(folder, recursive: true);

        GameFiles.Write(name, services);
        Assert.True(PrefsSaver.IsFailing);
        game.Run(7);
        // However many tries fall within the seven seconds, the failure may be logged only once.
        Assert.Single(game.Problems, problem => problem.StartsWith($"Could not save {path}:", StringComparison.Ordinal));

        var error = new StringWriter();
        // The preferences passed here live in memory, so the exit code 1 and the message can only
        // come from the services' store.
        Assert.Equal(1, DesktopApp.Quit(PreferenceStore.InMemory(), PreferenceStore.FileName, error));
        Assert.Equal($"tolvane: quit with progress that could not be saved to {path}.", error.ToString().TrimEnd());

        Directory.CreateDirectory(folder);
        // Nothing is written anew after the folder returns, so the content must come from a retry
        // of the write that failed.
        game.Run(3);
        Assert.False(PrefsSaver.IsFailing);
        Assert.NotEqual("", File.ReadAllText(path));
        // A file that is not empty could still hold another id; new services on the same folder
        // must read back the one in use.
        if (name == GameFiles.DeviceId)
            Assert.Equal(services.DeviceId, new LocalServices(folder, new GameSettings()).DeviceId);
    }

    [Fact]
    public void AccountsThatCannotBeSavedShowTheBannerUntilTheyAre()
    {
        using var game = GameDriver.AtHome(wins: 5);
        string path = Path.Combine(game.DataFolder, AccountStore.FileName);
        var backend = game.Services.LocalBackend;

        using (new SaveObstacle(game.DataFolder, AccountStore.FileName))
        {
            backend.Accounts.Update(LoginTypes.Guest, game.Services.DeviceId, new JsonObject { ["gold"] = 4321 });
            backend.Flush();
            game.RunUntil(() => game.IsShown("SaveNotice/Banner"), timeout: 1);
            // Two intervals leave room for retries that fail, and none of them may clear the flag
            // while the obstacle stands.
            game.Run(PrefsSaver.kFlushIntervalSeconds * 2);
            Assert.True(PrefsSaver.IsFailing);
        }

        // One interval and a little more: the first retry after the obstacle is gone has to
        // succeed.
        game.RunUntil(() => !PrefsSaver.IsFailing, timeout: PrefsSaver.kFlushIntervalSeconds + 0.5f);
        Assert.Contains("4321", File.ReadAllText(path));
        Assert.Single(game.Warnings, warning => warning.StartsWith($"Could not save {path}:", StringComparison.Ordinal));
    }
}
