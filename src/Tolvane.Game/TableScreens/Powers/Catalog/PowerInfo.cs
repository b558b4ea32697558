namespace Tolvane.TableScreens.Powers.Catalog;

/// <summary>One power as the screens present it.</summary>
/// <param name="Name">The name of its enum value, which reports carry.</param>
/// <param name="Summary">A few words, for a tile.</param>
public sealed record PowerInfo(
    PowerKind Kind, int Index, string Name, Sprite Picture, int RequiredLevel, string Title, string Summary, string Description)
{
    public bool IsUnlocked => GetSetValue.GamePlayStreak.Level >= RequiredLevel;

    public int Stock => Kind == PowerKind.Super ? GetSetValue.GetSuperPowerCount(Index) : GetSetValue.GetNormalPowerCount(Index);

    public int GemsPrice => Kind == PowerKind.Super ? SuperPowerRewards.GetGemCost(Index) : NormalPowerRewards.GetGemsCost(Index);

    /// <summary>How long the power can still be used without paying.</summary>
    public TimeSpan InfiniteRemaining => PowerTimers.GetRemaining(Kind, Index);

    public void AddStock(int delta)
    {
        if (Kind == PowerKind.Super) GetSetValue.SuperPowerIncrementCount(Index, delta);
        else GetSetValue.NormalPowerIncrementCount(Index, delta);
    }
}
