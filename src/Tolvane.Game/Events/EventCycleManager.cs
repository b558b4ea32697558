// OUTLINE
namespace Tolvane.Events;

public sealed partial class EventCycleManager : GameNode
{
    public void Init() { }

    public void TryStartByLevelIfNeeded(int playerLevel) { }

    public void ClearAllState() { }

    public static List<GameEventType> GetActiveEvents() => [];

    public static bool IsEventActive(GameEventType type) => false;

    public static EventPhase GetCurrentEventPhase() => EventPhase.None;

    public static long GetRemainingForCurrent() => 0;
}
