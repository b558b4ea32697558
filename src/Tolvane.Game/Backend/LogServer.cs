/*
 * Appends time-stamped messages to a bounded log file and posts that file as a form on request.
 * Write hands a message to the file unless StopIfExcluded has matched this device, so that check
 * must run before the first message that has to stay out. An upload first reads the file into
 * memory and then waits for the reply; a missing or unreadable file ends it with a warning before
 * anything is sent.
 */
using System.Net.Http.Headers;

namespace Tolvane.Backend;

/// <summary>The log file in the data folder, which can be sent off when a player asks for help.</summary>
public sealed class LogServer(string folder)
{
    public const string logFileName = "errors.text";

    private const float UploadTimeoutSeconds = 60;

    private readonly BoundedLogFile _file = new(Path.Combine(folder, logFileName));
    private bool _isExcluded;

    /// <inheritdoc cref="BoundedLogFile.Warned"/>
    public event Action<string>? Warned
    {
        add => _file.Warned += value;
        remove => _file.Warned -= value;
    }

    /// <summary>Writes nothing more if the settings name this device.</summary>
    public void StopIfExcluded(GameSettings settings, string deviceId) =>
        _isExcluded = settings.LogExcludedDevice == deviceId || settings.LogExcludedDevice == DeviceInfo.Name;

    public void Write(string message)
    {
        if (!_isExcluded)
            _file.Append($"[{Clock.LocalNow}]{message}");
    }

    public void DeleteLogFile()
    {
        // Two files are kept, so both have to go. File.Delete accepts a file that is already gone.
        File.Delete(_file.Path);
        File.Delete(_file.OlderPath);
    }

    /// <summary>A routine that posts the file and the player's device id as a form.</summary>
    public IEnumerator UploadLogFile(string url)
    {
        if (ReadForUpload() is not { } bytes)
            yield break;

        using var call = Host.Services.Internet.Send(HttpMethod.Post, url, UploadTimeoutSeconds, request =>
        {
            var log = new ByteArrayContent(bytes);
            log.Headers.ContentType = new MediaTypeHeaderValue("text/plain");
            request.Content = new MultipartFormDataContent
            {
                { log, "logfile", logFileName },
                { new StringContent(GetSetValue.Did), "uids" },
            };
        });
        yield return call;

        if (!call.Reply.Succeeded)
            Log.Warning($"Upload failed: {call.Reply.Error}");
    }

    private byte[]? ReadForUpload()
    {
        try
        {
            // Reads the current file only, not the older one. A null result falls through to the
            // warning below, and null in turn makes UploadLogFile stop without a request.
            if (RegularFile.Read(_file.Path, _file.MaxBytes, followLinks: false) is { } bytes)
                return bytes;
            Log.Warning("File does not exist.");
        }
        catch (Exception e) when (e is FormatException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{_file.Path} cannot be sent. {e.Message}");
        }

        return null;
    }
}
