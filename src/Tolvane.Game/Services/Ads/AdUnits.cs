namespace Tolvane.Services.Ads;

/// <summary>The unit ids of one kind of ad: the first is tried first, and the rest are its fall-backs.</summary>
public sealed class AdUnits(string kind, AdFormat format, params string[] ids)
{
    public string Kind => kind;

    public AdFormat Format => format;

    public IReadOnlyList<string> Ids { get; private set; } = ids;

    /// <summary>Whether there is nothing to ask for, so that this kind never appears.</summary>
    public bool IsUnused => SelectUnit(0, primary: true) is null;

    public static List<string> CleanList(IEnumerable<string> source) =>
        [.. source.Select(id => id.Trim()).Where(id => id.Length > 0).Distinct()];

    /// <summary>An empty list keeps the ids; a list of blanks is the way to remove them all.</summary>
    public void Replace(IReadOnlyList<string> remote)
    {
        if (remote.Count > 0) Ids = CleanList(remote);
    }

    /// <summary>The id at the index, or the one to fall back on after it. Test mode has one sample id and no fall-back.</summary>
    public string? SelectUnit(int index, bool primary)
    {
        if (Host.Settings.IsTest) return primary ? Host.Services.Ads.SampleUnitId(format) : null;
        return Ids.ElementAtOrDefault(primary ? index : index + 1);
    }
}
