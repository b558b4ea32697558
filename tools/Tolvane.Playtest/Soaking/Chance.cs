namespace Tolvane.Playtest.Soaking;

internal static class Chance
{
    public static bool Hits(this Random random, double chance) => random.NextDouble() < chance;

    public static float Between(this Random random, float min, float max) => min + (max - min) * random.NextSingle();

    /// <summary>One of the items, the heavier the likelier. The default if none has any weight.</summary>
    public static T? Pick<T>(this Random random, IReadOnlyList<T> items, Func<T, double> weight)
    {
        double left = random.NextDouble() * items.Sum(weight);
        return items.FirstOrDefault(item => (left -= weight(item)) < 0);
    }
}
