namespace Tolvane.Events.FruitMarket;

/// <summary>A fruit: buried under the stones of its stage until it is dug out and flies to its slot in the stall.</summary>
public sealed class FruitData : Image
{
    public const int NotPlaced = 0, Buried = 1, DugOut = 2;

    private const string StonesLeftSuffix = "breck", PlacementSuffix = "pos";
    private const float SlotMargin = 10;

    private readonly Vector2 _buriedSize;
    private readonly StoredNumber _placementIndex, _stonesLeft, _placement;
    private readonly Shine shiny = new(repeatAfter: null);
    private readonly Particles trailPar = Bursts.Trail().Hidden();

    /// <param name="slot">Where the fruit stands in the stall.</param>
    public FruitData(FruitPlan plan, IReadOnlyList<PlacementData> placements, float cellSize, Node slot) : base(PictureOf(plan))
    {
        (Name, key, size, possiblePlacements, MoveableParent) = (plan.Key, plan.Key, plan.Width * plan.Height, placements, slot);
        (_placementIndex, _stonesLeft, _placement) = (new(key, max: placements.Count - 1),
            new(key + StonesLeftSuffix, fallback: size, max: size), new(key + PlacementSuffix, max: DugOut));
        _buriedSize = new Vector2(plan.Width, plan.Height) * cellSize * 0.94f;
        Effect = shiny;
        Add(trailPar);
    }

    public string key { get; }

    /// <summary>The cells it covers, and so the axes it takes.</summary>
    public int size { get; }

    public IReadOnlyList<PlacementData> possiblePlacements { get; }

    public Node MoveableParent { get; }

    /// <summary>The stones that it lies under, broken or not.</summary>
    public IReadOnlyList<Stone> stone { get; private set; } = [];

    public bool isComplted => fruitPlacement == DugOut;

    /// <summary>The keys of the fruit's saved state.</summary>
    internal IEnumerable<StoredNumber> StoredKeys => [_placementIndex, _stonesLeft, _placement];

    /// <summary>The saved index into <see cref="possiblePlacements"/>.</summary>
    public int fruitData
    {
        get => _placementIndex.Int;
        set => FruitPlacerManager.Store(_placementIndex, value);
    }

    /// <summary>The saved number of stones still over it.</summary>
    public int fruitBreckCount
    {
        get => _stonesLeft.Int;
        set => FruitPlacerManager.Store(_stonesLeft, value);
    }

    /// <summary>Saved as <see cref="NotPlaced"/>, <see cref="Buried"/> or <see cref="DugOut"/>.</summary>
    public int fruitPlacement
    {
        get => _placement.Int;
        set => FruitPlacerManager.Store(_placement, value);
    }

    private Vector2 SizeInSlot => MoveableParent.Size - new Vector2(SlotMargin);

    public static Sprite PictureOf(FruitPlan plan) => Art.Load($"market/{plan.Picture}");

    public static string[] KeysOf(string key) => [key, key + StonesLeftSuffix, key + PlacementSuffix];

    public void ResetFruitData() => (fruitData, fruitBreckCount, fruitPlacement) = (0, size, NotPlaced);

    /// <summary>Takes its saved place: in the soil under its stones, or in its slot.</summary>
    public void Restore(Node soil, IReadOnlyList<Stone> stones)
    {
        stone = [.. possiblePlacements[fruitData].cellIDs.Select(cell => stones[cell])];
        foreach (var cover in stone) cover.blockByStoneFruit = this;
        if (isComplted) Rest(MoveableParent, Vector2.Zero, SizeInSlot);
        else Rest(soil, (stone[0].Position + stone[^1].Position) / 2, _buriedSize);
    }

    /// <summary>Flies to its slot across <paramref name="topLayer"/>.</summary>
    public Tween AfterUnlockMove(Node topLayer)
    {
        SetParent(topLayer, keepWorld: true);
        trailPar.Active = true;

        // Scaled rather than resized, so that the picture is not painted anew on every frame.
        float shrink = SizeInSlot.X / Width;
        this.ScaleTo(1.4f, 0.2f).OnComplete(() => this.ScaleTo(1.2f * shrink, 0.25f));
        return this.MoveWorldTo(Key.PositionSet(MoveableParent), 0.6f).OnComplete(() =>
        {
            Rest(MoveableParent, Vector2.Zero, SizeInSlot);
            shiny.Play();
        });
    }

    /// <summary>Leaves the scene, even in mid-flight.</summary>
    public void PutAway()
    {
        this.KillTweens();
        shiny.Stop();
        trailPar.Active = false;
        SetParent(null, keepWorld: false);
    }

    private void Rest(Node parent, Vector2 position, Vector2 extent)
    {
        PutAway();
        parent.Add(this);
        (Position, Size, Scale) = (position, extent, Vector2.One);
    }
}
