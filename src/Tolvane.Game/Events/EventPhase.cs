/*
 * The numbers are cast from saved values and form PhaseId.
 */
namespace Tolvane.Events;

public enum EventPhase
{
    None = 0,
    Fruit_Roll = 1,
    Roll_Bubble = 2,
    Bubble_Fruit = 3,
}
