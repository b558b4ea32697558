namespace Tolvane.Events.FruitMarket;

/// <summary>The stone over one cell.</summary>
public sealed class Stone : Node
{
    private const int Pictures = 3;

    private static readonly Color Soil = Color.Hex("#5C351A");

    public Stone(int id) : base($"stone{id}")
    {
        stoneId = id;
        _broken = new StoredNumber($"{id} stone", max: 1);
        var picture = Art.Load($"market/stone-{(id * id / 3 + id) % Pictures + 1}");

        // Bedded in soil, or the fruits would show between the stones.
        this.With(new Image(Soil).Fill(-1), new Button("Stone", picture).Fill().OnClick(OnClickStone));
    }

    public int stoneId { get; }

    private readonly StoredNumber _broken;

    internal StoredNumber StoredKey => _broken;

    public FruitData? blockByStoneFruit { get; set; }

    /// <summary>Saved as 1 once broken. The stages share these keys, because only the current one has been dug in.</summary>
    public int StoneData
    {
        get => _broken.Int;
        set => FruitPlacerManager.Store(_broken, value);
    }

    public bool isUnlock => StoneData != 0;

    public void ResetStoneData() => StoneData = 0;

    private void OnClickStone() => FruitMarketManager.Instance.MoveTikamToBreak(this);
}
