namespace Tolvane.TableScreens.Powers.Catalog;

/// <summary>The ten powers. A power's index in its list is its enum value less one.</summary>
public static class PowerCatalog
{
    private static readonly Table Texts = Content.Load<Table>("powers");

    public static IReadOnlyList<PowerInfo> Normal { get; } =
        Describe<NormalPowerType>(PowerKind.Normal, Art.Power, [2, 3, 4, 6, 8, 8], Texts.Normal);

    public static IReadOnlyList<PowerInfo> Super { get; } =
        Describe<SuperPowerType>(PowerKind.Super, Art.Power, [12, 13, 14, 15], Texts.Super);

    public static PowerInfo Of(NormalPowerType power) => Normal[(int)power - 1];

    public static PowerInfo Of(SuperPowerType power) => Super[(int)power - 1];

    /// <summary>The enum value of the first power that unlocks at exactly the player's level; 0 when there is none.</summary>
    public static int JustUnlocked(IReadOnlyList<PowerInfo> powers) =>
        powers.FirstOrDefault(power => power.RequiredLevel == GetSetValue.GamePlayStreak.Level)?.Index + 1 ?? 0;

    private static PowerInfo[] Describe<T>(PowerKind kind, Func<T, Sprite> picture, int[] levels, Text[] texts) where T : struct, Enum
    {
        var powers = Enum.GetValues<T>()[1..];
        if (texts.Length != powers.Length) throw new InvalidDataException($"powers.json must describe {powers.Length} {kind} powers.");
        return [.. powers.Select((power, i) =>
            new PowerInfo(kind, i, power.ToString(), picture(power), levels[i], texts[i].Title, texts[i].Summary, texts[i].Description))];
    }

    internal sealed record Text(string Title, string Summary, string Description);

    internal sealed record Table(Text[] Normal, Text[] Super);
}
