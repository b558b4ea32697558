namespace Tolvane.Look.Widgets;

/// <summary>A counter that follows one of the player's balances for as long as it is shown.</summary>
public sealed class BalanceCounter : Counter
{
    private readonly bool _gems;

    private BalanceCounter(bool gems, float width) : base(gems ? "Gems" : "Gold", gems ? Art.Gem : Art.Coin, width, 72) => _gems = gems;

    public static BalanceCounter Gold(float width = 300) => new(gems: false, width);

    public static BalanceCounter Gems(float width = 300) => new(gems: true, width);

    /// <summary>Both counters, placed along the top of a screen.</summary>
    public static Row Both() => new Row(70).With(Gold(), Gems()).At(Anchor.Top, 10, -90);

    protected override void OnEnable()
    {
        if (_gems) GetSetValue.OnGemsUpdate += ShowAmount;
        else GetSetValue.OnGoldUpdate += ShowAmount;
        ShowAmount(_gems ? GetSetValue.TotalGems : GetSetValue.TotalGold);
    }

    protected override void OnDisable()
    {
        GetSetValue.OnGemsUpdate -= ShowAmount;
        GetSetValue.OnGoldUpdate -= ShowAmount;
    }

    private void ShowAmount(int amount) => Label.Text = amount.ToString();
}
