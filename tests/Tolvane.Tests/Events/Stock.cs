namespace Tolvane.Tests.Events;

/// <summary>Watches everything that an event can pay.</summary>
public sealed class Stock
{
    private List<(string Name, int Count)> _before = Read();

    /// <summary>What has come in since the last call, such as "200 Gems, 1 Magnet".</summary>
    public string Gained()
    {
        var (before, now) = (_before, _before = Read());
        return string.Join(", ", now.Zip(before, (a, b) => (a.Name, Count: a.Count - b.Count))
            .Where(gain => gain.Count != 0).Select(gain => $"{gain.Count} {gain.Name}"));
    }

    private static List<(string, int)> Read() =>
    [
        ("Gold", GetSetValue.TotalGold),
        ("Gems", GetSetValue.TotalGems),
        .. Enum.GetValues<NormalPowerType>()[1..].Select(power => ($"{power}", GetSetValue.GetNormalPowerCount((int)power - 1))),
        .. Enum.GetValues<SuperPowerType>()[1..].Select(power => ($"{power}", GetSetValue.GetSuperPowerCount((int)power - 1))),
    ];
}
