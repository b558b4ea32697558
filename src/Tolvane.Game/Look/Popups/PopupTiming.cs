namespace Tolvane.Look.Popups;

/// <summary>The seconds of a pop-up's entrance and exit, in the order they pass. Vary a preset with <c>with</c>.</summary>
public sealed record PopupTiming
{
    /// <summary>A panel that pops in before its parts, and shrinks away whole while the dim clears.</summary>
    public static PopupTiming Panel { get; } = new();

    /// <summary>Parts that stand on the dim without a panel, and leave one by one before it clears.</summary>
    public static PopupTiming Loose { get; } = new() { DimOut = 0.3f, AfterDimOut = 0.3f };

    /// <summary>For a pop-up that stops the game's time.</summary>
    public bool RealTime { get; init; }

    public float BeforeDim { get; init; }

    public float DimIn { get; init; } = 0.3f;

    /// <summary>From the start of the dim's fade to the first thing popping in.</summary>
    public float AfterDim { get; init; } = 0.1f;

    public float PanelIn { get; init; } = 0.3f;

    public float AfterPanel { get; init; } = 0.25f;

    public float ItemIn { get; init; } = 0.3f;

    public float ItemGap { get; init; } = 0.05f;

    /// <summary>From the last part's gap to input being allowed.</summary>
    public float BeforeInput { get; init; } = 0.15f;

    public float PanelOut { get; init; } = 0.3f;

    public float ItemOut { get; init; } = 0.2f;

    public float ItemOutGap { get; init; } = 0.05f;

    public float DimOut { get; init; } = 0.5f;

    /// <summary>From the start of the dim's clearing to the end of the exit.</summary>
    public float AfterDimOut { get; init; } = 0.5f;
}
