/*
 * Ranks play in three steps, with numbers that rise from easy to hard.
 */
namespace Tolvane.Core;

public enum DifficultyLevel
{
    Easy = 0,
    Medium = 1,
    Hard = 2,
}
