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
    /// <returns>0, or 1 when the start failed or the quit leaves progress that could not be saved.</returns>
    /// <exception cref="StartupException">The data folder, the settings or the display cannot be used.</exception>
    public static int Play(string dataDir, TextWriter error, Action? afterFirstFrame = null)
    {
        NativeHeap.KeepSmall();
        using var starting = new CollectionPause(StartingBytes);
        Task.Run(TolvaneGame.WarmUp);

        // Known once the saves at the quit have ended; what is left of the quit then only lets go of the window.
        int exitCode = -1;
        void EndNow() => Environment.Exit(Volatile.Read(ref exitCode) is >= 0 and int known ? known : Overdue(error));
        using var signals = new QuitSignals(EndNow);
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
            signals.StartDeadline();
            Volatile.Write(ref exitCode, Quit(prefs, folder.FileNamed(PreferenceStore.FileName), error));
        }

        return exitCode;
    }

    // The quit took too long, most likely on a write that hangs: what it was saving may not be on disk.
    private static int Overdue(TextWriter error)
    {
        error.WriteLine($"tolvane: quit after {QuitSignals.Grace.TotalSeconds} s, before every save had ended: the latest progress may be lost.");
        return 1;
    }

    /// <summary>
    /// Saves what the game still holds, and says so for each file that it could not write: the player would otherwise find it gone next
    /// time. A run whose start failed ends as a failure too; its error is in the log already, and the player was told in the window.
    /// </summary>
    internal static int Quit(PreferenceStore prefs, string path, TextWriter error)
    {
        Lifecycle.Quit();
        prefs.WaitForWrites();
        string[] unsaved = [.. prefs.WriteFailed || prefs.HasChanges ? [path] : (string[])[], .. Profile.PrefsSaver.UnsavedFiles];
        foreach (string file in unsaved)
            error.WriteLine($"tolvane: quit with progress that could not be saved to {file}.");
        return unsaved.Length > 0 || Shell.StartFailure.Happened ? 1 : 0;
    }

    /// <summary>
    /// Parses every picture, meant for a spare thread while the splash shows; then hands back the tens of megabytes that parsing leaves
    /// free in the heaps, which would otherwise stay with the process as long as it runs.
    /// </summary>
    internal static void PreloadArt()
    {
        Art.Preload();
        NativeHeap.GiveBack();
    }

    private static void RunFrames(GameWindow window, Stage stage, LocalServices services, QuitSignals signals)
    {
        Task.Run(PreloadArt);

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
                window.WaitForPictures(stage, wait);
            else
                SDL.SDL3.SDL_DelayNS((ulong)wait.TotalNanoseconds);
        }

        AudioChannel.Device = new SilentAudioDevice();
    }
}
