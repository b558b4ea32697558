namespace Tolvane.Profile;

/// <summary>The groups in which live-event progress is exchanged with the backend.</summary>
public enum EventSyncArea
{
    EventCycle,
    FruiteEvent,
    RollTheDiceEvent,
    bubblegum,
    All,
}
