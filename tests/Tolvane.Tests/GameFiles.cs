using System.Text.Json.Nodes;
using Tolvane.Desktop.Startup;
using Tolvane.Local;
using Tolvane.Local.Backend;
using Tolvane.Local.Notifications;
using Tolvane.Local.Telemetry;

namespace Tolvane.Tests;

/// <summary>Every file that the game writes in its data folder, each written by the class that keeps it.</summary>
public static class GameFiles
{
    public const string DeviceId = "device-id";
    public const string Lock = "lock";

    /// <summary>The stores besides the preferences, which the services keep.</summary>
    public static readonly string[] Stores =
        [AccountStore.FileName, LocalBackend.FeedbackFile, DeviceId, LocalNotifications.ScheduleFile, LocalNotifications.PermissionFile];

    public static readonly string[] All =
        [PreferenceStore.FileName, .. Stores, LogServer.logFileName, LocalTelemetry.FileName, RequestLog.FileName, Lock];

    /// <summary>Has the file written once more by its class; the device id is written when the services are made, if it is new.</summary>
    public static void Write(string name, LocalServices services)
    {
        string folder = services.DataFolder;
        switch (name)
        {
            case PreferenceStore.FileName:
                var prefs = PreferenceStore.Open(folder);
                prefs.SetInt("level", 2);
                prefs.Save();
                break;
            case AccountStore.FileName:
                services.LocalBackend.Accounts.Login(new JsonObject { ["did"] = services.DeviceId, ["ult"] = "GUEST", ["gold"] = 7 });
                services.LocalBackend.Accounts.Save();
                break;
            case LocalBackend.FeedbackFile:
                Send(services.LocalBackend, "trackdata/feedbackEvent", new JsonObject { ["feedback"] = "More jokers" });
                break;
            case LocalNotifications.ScheduleFile:
                services.Notifications.Schedule(new NotificationChannel("c", "Channel", ""), [new(1, "Title", "Come back", DateTime.MaxValue)]);
                break;
            case LocalNotifications.PermissionFile:
                services.Notifications.GrantPermission();
                break;
            case LogServer.logFileName:
                new LogServer(folder).Write("a line");
                break;
            case LocalTelemetry.FileName:
                services.Telemetry.Write("a crash");
                break;
            case RequestLog.FileName:
                Send(services.LocalBackend, "users/DAUTrack", []);
                services.LocalBackend.Flush();
                break;
            case Lock:
                DataFolder.Open(folder).Dispose();
                break;
        }
    }

    /// <summary>A request as the game's client sends it, answered before this returns.</summary>
    public static HttpResponseMessage Send(LocalBackend backend, string route, JsonObject body)
    {
        using var invoker = new HttpMessageInvoker(backend, disposeHandler: false);
        using var request = new HttpRequestMessage(HttpMethod.Post, $"http://localhost/{route}")
        {
            Content = new StringContent(backend.Cipher.Encrypt3(body.ToJsonString())),
        };
        return invoker.SendAsync(request, CancellationToken.None).Result;
    }
}
