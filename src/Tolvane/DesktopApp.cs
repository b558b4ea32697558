using System.Diagnostics;
using SkiaSharp;
using Tolvane.Backend;
using Tolvane.Desktop.Sdl;
using Tolvane.Desktop.Startup;
using Tolvane.Engine.Audio;
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Storage;
using Tolvane.Local;
using Tolvane.Look;
using Tolvane.Platform;

namespace Tolvane.Desktop;

/// <summary>One run of the game on a desktop, from taking the data folder to the quit.</summary>
internal static class DesktopApp
{
    private const int IconSize = 128;
    private const int PausedFrameRate = 10;

    // What the start allocates up to the first frame, with room to spare. Most of it is kept, so collecting on the way would only
    // pause every thread, several times over with the game's small nursery.
    private const long StartingBytes = 64 << 20;

    /// <param name="afterFirstFrame">Runs in place of the frame loop, for timing the start.</param>
    /// <returns>0, or 1 when the quit leaves progress that could not be saved.</returns>
    /// <exception cref="StartupException">The data folder, the settings or the display cannot be used.</exception>
    public static int Play(string dataDir, TextWriter error, Action? afterFirstFrame = null)
    {
        NativeHeap.KeepSmall();
        using var starting = new CollectionPause(StartingBytes);
        Task.Run(TolvaneGame.WarmUp);
        using var signals = new QuitSignals();
        using var folder = DataFolder.Open(dataDir);
        GameSettings settings = SettingsFile.Load(folder.Path);

        var logFile = new LogServer(folder.Path);
        Log.Sink = new ErrorLog(logFile, error).Write;
        LocalServices services = folder.Load(path => new LocalServices(path, settings));
        logFile.StopIfExcluded(settings, services.DeviceId);
        PreferenceStore prefs = folder.Load(path => PreferenceStore.Open(path, writesInBackground: true));

        // Building the scene, loading the SVG reader and opening the window each take a while, and none needs the others.
        Sprite iconSprite = Art.Load("icon");
        Task<SKBitmap> icon = Task.Run(() => iconSprite.ToBitmap(IconSize, IconSize));
        Task<Stage> boot = Task.Run(() => TolvaneGame.Boot(services, settings, prefs, TimeProvider.System, Random.Shared.Next()));

        using var window = new GameWindow();
        services.DisplayRefreshRate = window.RefreshRate;
        services.Browser = GameWindow.OpenUrl;
        services.Notifications.Notifier = DesktopNotifier.Show;

        Stage stage = boot.Result;
        GameWindow.ShareClipboard(stage.Keyboard);
        using (SKBitmap pixels = icon.Result)
            window.Show(pixels);

        int exitCode;
        try
        {
            window.Frame(stage, 0);
            starting.Dispose();
            if (afterFirstFrame is null)
                RunFrames(window, stage, services, signals);
            else
                afterFirstFrame();
        }
        finally
        {
            exitCode = Quit(prefs, folder.FileNamed(PreferenceStore.FileName), error);
        }

        return exitCode;
    }

    /// <summary>Saves what the game still holds, and says so when that fails: the player would otherwise find it gone next time.</summary>
    internal static int Quit(PreferenceStore prefs, string path, TextWriter error)
    {
        Lifecycle.Quit();
        prefs.WaitForWrites();
        if (!prefs.WriteFailed && !prefs.HasChanges)
            return 0;

        error.WriteLine($"tolvane: quit with progress that could not be saved to {path}.");
        return 1;
    }

    private static void RunFrames(GameWindow window, Stage stage, LocalServices services, QuitSignals signals)
    {
        Task.Run(Art.Preload);

        // A sound server can be slow to answer, so it is only asked once the first frame is up.
        using var audio = SdlAudioDevice.TryOpen();
        if (audio is not null)
            AudioChannel.Device = audio;

        var pacer = new FramePacer();
        var clock = Stopwatch.StartNew();
        TimeSpan previous = TimeSpan.Zero;
        while (!window.CloseRequested && !signals.Raised && !services.QuitRequested)
        {
            TimeSpan now = clock.Elapsed;
            window.Frame(stage, (float)(now - previous).TotalSeconds);
            previous = now;
            audio?.Update(Lifecycle.IsPaused);
            TimeSpan wait = pacer.NextWait(clock.Elapsed, Lifecycle.IsPaused ? PausedFrameRate : services.TargetFrameRate);
            if (window.Held)
                stage.WaitForPictures(wait);
            else
                SDL.SDL3.SDL_DelayNS((ulong)wait.TotalNanoseconds);
        }

        AudioChannel.Device = new SilentAudioDevice();
    }
}
