// OUTLINE
namespace Tolvane.Events;

public static partial class GetSetPrefs
{
    public static int ActiveEventType { get; set; }

    public static long ActiveEventStartUnix { get; set; }

    public static long CooldownStartUnix { get; set; }

    public static bool TriggeredForLevel18 { get; set; }

    public static int LastFinishedEvent { get; set; }

    public static long GetActiveEventRemaining(long eventDurationSeconds) => 0;

    public static long GetCooldownRemaining(long interEventDelaySeconds) => 0;
}
