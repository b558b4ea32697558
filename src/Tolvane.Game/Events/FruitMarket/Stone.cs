namespace Tolvane.Events.FruitMarket;

/// <summary>The stone over one cell.</summary>
public sealed class Stone : Button
{
    private const int Pictures = 3;

    public Stone(int id) : base($"stone{id}", Art.Load($"market/stone-{(id * id / 3 + id) % Pictures + 1}"))
    {
        stoneId = id;
        Clicked += OnClickStone;
    }

    public int stoneId { get; }

    public FruitData? blockByStoneFruit { get; set; }

    /// <summary>Saved as 1 once broken. The stages share these keys, because only the current one has been dug in.</summary>
    public int StoneData
    {
        get => Prefs.GetInt($"{stoneId} stone");
        set => FruitPlacerManager.Store($"{stoneId} stone", value);
    }

    public bool isUnlock => StoneData != 0;

    public void ResetStoneData() => StoneData = 0;

    private void OnClickStone() => FruitMarketManager.Instance.MoveTikamToBreak(this);
}
