namespace Tolvane.TableScreens.Powers.Tiles;

/// <summary>
/// The button of one power. It shows the time left, the stock or the price, and watches the power's timer;
/// what a click does is its screen's business.
/// </summary>
public abstract class PowerTile : Button
{
    private static readonly Wait TimerPoll = Wait.RealSeconds(0.25f);

    protected readonly Badge m_powerCounterObject = Kit.Badge("0", Theme.Red, 60).Named("Count").Hidden();
    protected readonly Counter m_gemsPartObject = new Counter("Price", Art.Gem, 136, 50, iconOverhangs: false).Hidden();
    protected readonly Counter m_timerForInfiniteObject = new Counter("Timer", Art.Infinity, 170, 50, iconOverhangs: false).Hidden();

    private Action<PowerTile>? _onInfiniteExpired;
    private Routine? m_timerRoutine;
    private bool m_hasInfinite;

    protected PowerTile(PowerInfo power) : base(power.Name) => Power = power;

    /// <summary>What using the power would cost now, which decides the badge.</summary>
    protected enum Supply { Unavailable, Timed, Stocked, Priced }

    public PowerInfo Power { get; }

    public int Index => Power.Index;

    public int Count { get; private set; }

    public bool IsUnlocked { get; private set; }

    public void Init(Action<PowerTile> onClick, Action<PowerTile> onInfiniteExpired)
    {
        Clicked += () => onClick(this);
        _onInfiniteExpired = onInfiniteExpired;
    }

    /// <summary>Reads the power's stock, price, lock and timer afresh.</summary>
    public void Configure()
    {
        (Count, IsUnlocked) = (Math.Max(Power.Stock, 0), Power.IsUnlocked);
        m_powerCounterObject.Label.Text = Count.ToString();
        m_gemsPartObject.Label.Text = Power.GemsPrice.ToString();
        m_hasInfinite = ShowTimeLeft();
        RefreshPowerUI(!IsUnlocked ? Supply.Unavailable : m_hasInfinite ? Supply.Timed : Count > 0 ? Supply.Stocked : Supply.Priced);
        StartTimerIfNeeded();
    }

    protected virtual void RefreshPowerUI(Supply supply)
    {
        m_timerForInfiniteObject.Active = supply == Supply.Timed;
        m_powerCounterObject.Active = supply == Supply.Stocked;
        m_gemsPartObject.Active = supply == Supply.Priced;
    }

    /// <summary>A stocked tile is held back while a power's tutorial is due but has not begun for this tile.</summary>
    protected bool IsHeldForTutorial(Supply supply, NormalPowerType tutorial) =>
        supply == Supply.Stocked
        && Initializer.Instance.Screen<GamePlayScreen>().IsAnyPowerUnlockAndTutorialLeft(out var due)
        && due == tutorial
        && !GetSetValue.IsAlreadyShowPowerTutorial(Index);

    protected override void OnEnable() => StartTimerIfNeeded();

    private void StartTimerIfNeeded()
    {
        m_timerRoutine?.Stop();
        if (m_hasInfinite && IsVisible) m_timerRoutine = StartRoutine(InfiniteTimerRoutine());
    }

    private IEnumerator InfiniteTimerRoutine()
    {
        while (ShowTimeLeft()) yield return TimerPoll;
        Configure();
        _onInfiniteExpired?.Invoke(this);
    }

    private bool ShowTimeLeft()
    {
        var left = Power.InfiniteRemaining;
        m_timerForInfiniteObject.Label.Text = DurationUtil.Format(left);
        return left > TimeSpan.Zero;
    }
}
