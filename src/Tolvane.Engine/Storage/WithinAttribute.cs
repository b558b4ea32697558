namespace Tolvane.Engine.Storage;

/// <summary>
/// The values that a stored number, or each number of a stored list, can take: the game never stores another, so any other is damage,
/// and is read as a value of the wrong kind is.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class WithinAttribute(double min, double max = double.MaxValue) : Attribute
{
    public double Min { get; } = min;

    public double Max { get; } = max;

    public bool Holds(double value) => value >= Min && value <= Max;
}
