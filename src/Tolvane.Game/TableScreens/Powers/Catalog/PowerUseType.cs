namespace Tolvane.TableScreens.Powers.Catalog;

/// <summary>How a use of a power was paid, in the words that the analytics expect.</summary>
public static class PowerUseType
{
    public const string Counter = "Counter";
    public const string Video = "Video";
    public const string Gems = "Buy With Gems";

    public static string Timer(TimeSpan left) => $"Timer {DurationUtil.Format(left)}";
}
