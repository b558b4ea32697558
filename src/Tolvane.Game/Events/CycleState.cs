/*
 * CycleRecord.State derives these from its fields, testing a running phase first.
 */
namespace Tolvane.Events;

public enum CycleState
{
    Idle = 0,
    InEvent = 1,
    InCooldown = 2,
}
