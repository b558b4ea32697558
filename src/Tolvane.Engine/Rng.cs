namespace Tolvane.Engine;

/// <summary>The one random source of the game, seeded so that a run can be repeated.</summary>
public static class Rng
{
    private const int Steps = 1 << 24;

    private static Random _source = new();

    /// <summary>A value from 0 to 1, both ends included.</summary>
    public static float Value => _source.Next(Steps + 1) / (float)Steps;

    public static Vector2 InsideUnitCircle => Angles.Direction(Value * 360) * MathF.Sqrt(Value);

    public static void Seed(int seed) => _source = new Random(seed);

    /// <summary>A whole number below <paramref name="maxExclusive"/>; an empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int maxExclusive) => maxExclusive <= min ? min : _source.Next(min, maxExclusive);

    /// <summary>A number between the two, both ends included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static void Shuffle<T>(IList<T> items)
    {
        for (int last = items.Count - 1; last > 0; last--)
        {
            int other = Range(0, last + 1);
            (items[last], items[other]) = (items[other], items[last]);
        }
    }
}
