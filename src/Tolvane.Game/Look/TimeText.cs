using System.Globalization;

namespace Tolvane.Look;

/// <summary>
/// How a time left is written. Less than nothing counts as nothing, and parts of a second are dropped. Each way comes as a string and as
/// a <see cref="NumberText"/> of whole seconds, for a label that counts down without building a string a second.
/// </summary>
public static class TimeText
{
    /// <summary>"26:03:09"; the hours are not capped.</summary>
    public static string Hours(TimeSpan left) => Written(Seconds(left), Hours);

    /// <summary>"75:09"; the minutes are not capped.</summary>
    public static string Minutes(long seconds) => Written(seconds, Minutes);

    /// <summary>"2d 05h", then "05:03:09" within the last day, then "03:09" within the last hour.</summary>
    public static string Adaptive(TimeSpan left) => Written(Seconds(left), Adaptive);

    public static string Adaptive(long seconds) => Written(seconds, Adaptive);

    public static int Hours(long seconds, Span<char> into)
    {
        seconds = Math.Max(seconds, 0);
        return new Writer(into).Number(seconds / 3600).Text(":").Number(seconds / 60 % 60).Text(":").Number(seconds % 60).Length;
    }

    public static int Minutes(long seconds, Span<char> into)
    {
        seconds = Math.Max(seconds, 0);
        return new Writer(into).Number(seconds / 60).Text(":").Number(seconds % 60).Length;
    }

    public static int Adaptive(long seconds, Span<char> into)
    {
        seconds = Math.Min(seconds, int.MaxValue);
        if (seconds < 86_400) return seconds >= 3600 ? Hours(seconds, into) : Minutes(seconds, into);
        return new Writer(into).Number(seconds / 86_400, "0").Text("d ").Number(seconds / 3600 % 24).Text("h").Length;
    }

    /// <summary>The whole seconds of a time left, as the writers above take them.</summary>
    public static long Seconds(TimeSpan span) => span.Ticks / TimeSpan.TicksPerSecond;

    /// <summary>A time between two fixed texts, such as a tag around it.</summary>
    public static int Between(Span<char> into, string before, long seconds, NumberText time, string after = "")
    {
        before.CopyTo(into);
        int length = before.Length + time(seconds, into[before.Length..]);
        after.CopyTo(into[length..]);
        return length + after.Length;
    }

    /// <summary>
    /// Writes numbers one by one: an interpolated text would box them until the runtime has optimised its formatting, and this runs
    /// every second.
    /// </summary>
    private ref struct Writer(Span<char> into)
    {
        private readonly Span<char> _into = into;

        public int Length { get; private set; }

        public Writer Number(long value, string format = "00")
        {
            value.TryFormat(_into[Length..], out int written, format, CultureInfo.InvariantCulture);
            Length += written;
            return this;
        }

        public Writer Text(string text)
        {
            text.CopyTo(_into[Length..]);
            Length += text.Length;
            return this;
        }
    }

    private static string Written(long seconds, NumberText time)
    {
        Span<char> text = stackalloc char[32];
        return new string(text[..time(seconds, text)]);
    }
}
