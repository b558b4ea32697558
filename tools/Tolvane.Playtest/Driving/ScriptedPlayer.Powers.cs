namespace Tolvane.Playtest.Driving;

// Choosing and starting powers. One that then waits for picks is finished like any other obstacle.
public sealed partial class ScriptedPlayer
{
    private readonly Dictionary<PowerInfo, int> _uses = [];

    /// <summary>Whether it uses a power whenever it can pay for one, always one of those it has used least.</summary>
    public bool UsesPowers { get; set; }

    /// <summary>How often it has chosen each power by itself.</summary>
    public IReadOnlyDictionary<PowerInfo, int> PowerUses => _uses;

    private bool IsCharged => !Table._IsFirstRound
        && Table._MyPlayer.TurnCount >= GamePlayScreen.TurnsToCharge
        && game.Game._GamePlayPowerPerform._NormalPowerType == NormalPowerType.None;

    /// <summary>From the home screen to the end of the first deal, with a super power if it uses powers.</summary>
    public void StartMatch()
    {
        game.Click("Dashboard/Play");
        if (UsesPowers && game.IsShown<PowerScreen>() && !game.Game._TutorialManager.IsShowPowerTutorial()) ChooseSuperPower();
        game.AwaitDeal();
    }

    /// <summary>Picks one on the super-power screen, if it can pay for any.</summary>
    public void ChooseSuperPower()
    {
        if (LeastUsed(PowerCatalog.Super) is not { } power) return;
        game.Click($"PowerScreen/{power.Name}");
        CountUse(power);
    }

    /// <summary>Plays until it is about to draw and may use a power. Fails if the hand ends first.</summary>
    public void Charge()
    {
        while (AwaitTurn())
        {
            if (IsCharged && MustDraw) return;
            if (MustDraw) Draw();
            else Discard();
        }

        throw game.Failure("The hand ended before the powers were charged");
    }

    private static bool CanPayFor(PowerInfo power) =>
        power.IsUnlocked && (power.Stock > 0 || power.InfiniteRemaining > TimeSpan.Zero || GetSetValue.TotalGems >= power.GemsPrice);

    private PowerInfo? LeastUsed(IEnumerable<PowerInfo> powers) =>
        powers.Where(CanPayFor).MinBy(power => (_uses.GetValueOrDefault(power), Rng.Value));

    private void CountUse(PowerInfo power) => _uses[power] = _uses.GetValueOrDefault(power) + 1;

    private bool Allows(NormalPowerType power) => power switch
    {
        NormalPowerType.Joker => Hand.Jokers().Count() < GamePlayPowerPerform.MaxJokersPerHand,
        NormalPowerType.Magnet or NormalPowerType.PickCard => MustDraw,
        _ => true,
    };

    /// <summary>The list switches the table's input off, so it is dealt with apart: follow its tutorial, or else close it.</summary>
    private void LeavePowerList()
    {
        if (!Table.HintLayer.Children.Any(node => node is PowerList { TakesInput: true })) return;
        if (!game.ClickTutorialHole() && game.FindAll("Close").LastOrDefault(game.CanClick) is { } close) game.Click(close);
    }

    private void ConsiderPower()
    {
        // A tutorial that is due brings its own power when the time is right.
        if (!UsesPowers || !IsCharged || game.Get<GamePlayScreen>().IsAnyPowerUnlockAndTutorialLeft(out _)) return;

        // Now and then it holds back until it has drawn, so that powers meet both halves of a turn.
        if (MustDraw && _moves % 5 == 0) return;
        if (LeastUsed(Enum.GetValues<NormalPowerType>()[1..].Where(Allows).Select(PowerCatalog.Of)) is not { } power) return;

        game.UsePower((NormalPowerType)(power.Index + 1), fromList: _moves % 2 == 0);
        CountUse(power);
    }
}
