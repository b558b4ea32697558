/*
 * Checks which powers are suggested to a struggling player and how a suggestion is paid for.
 * Candidates is tested alone with plain values, while the other tests use Struggle to set the
 * stock, deal a poor hand and waste turns until the panel appears. They then take the power from
 * stock or by watching a video.
 */
using static Tolvane.Core.NormalPowerType;

namespace Tolvane.Tests.Table.Offers;

public class PowerSuggestionTests() : TableTest(wins: 5)
{
    /// <summary>
    /// Holds a pair of threes but no meld, so wasted draws leave the player in trouble.
    /// </summary>
    private const string Hopeless = "2C 5C 9C 3D 8D QD AH 6H JH 3S";

    private NormalPowerType ActivePower => Game.Game._GamePlayPowerPerform._NormalPowerType;

    [Fact]
    public void OnlyAPowerThatIsUnlockedUnusedAndOfUseIsACandidate()
    {
        // The three calls narrow the list by level, by jokers in hand together with a power
        // already used, and by a held Gin, which leaves just Magnet.
        Assert.Equal([Exchange], PowerSuggestion.Candidates(level: 2, [], [], holdsGin: false));
        Assert.Equal([Exchange, Freeze], PowerSuggestion.Candidates(level: 6, Hands.Parse("JK JK"), [Magnet], holdsGin: false));
        Assert.Equal([Magnet], PowerSuggestion.Candidates(level: 5, [], [], holdsGin: true));
    }

    [Fact]
    public void TwoWastedDrawsOnAFullBarBringASuggestionThatSpendsOneFromStock()
    {
        var suggested = PowerCatalog.Of(Struggle(stock: 2).m_currentPopupPower);
        Assert.True(Table._MyPlayer.TurnCount >= 4);
        // Longer than the ten seconds a suggestion lasts without stock, so the click below shows
        // that this one stays.
        Game.Run(11);

        Game.Click("PowerSuggestion/Use");
        // One of the two in stock is spent and the turn count starts again from zero.
        Assert.Equal((suggested.Name, 1, 0), ($"{ActivePower}", suggested.Stock, Table._MyPlayer.TurnCount));
        Assert.False(Game.IsShown<PowerSuggestionPanel>());
    }

    [Fact]
    public void WithoutStockItLastsTenSecondsAndAVideoPaysForThePower()
    {
        Struggle(stock: 0);
        // After 9.5 seconds the clock still reads one second, and 0.6 more takes it past ten.
        Game.Run(9.5f);
        Assert.Contains("00:01", Game.Texts(Game.Find("PowerSuggestion")));
        Game.Run(0.6f);
        Assert.False(Game.IsShown<PowerSuggestionPanel>());

        var power = Player.WasteTurnsUntilPowerIsSuggested().m_currentPopupPower;
        Game.WatchAd("PowerSuggestion/WatchAd");
        // The stock remains at zero, so the video alone paid for the power.
        Assert.Equal((power, 0, 1), (ActivePower, PowerCatalog.Of(power).Stock, GetSetValue.VideoToPlayingPower));
    }

    private PowerSuggestionPanel Struggle(int stock)
    {
        // Adding the difference brings each stock to the exact number, whether it was above or
        // below.
        foreach (var power in PowerCatalog.Normal) power.AddStock(stock - power.Stock);
        Table._DifficultyLevel = DifficultyLevel.Medium;
        Game.DealHands(Hopeless, "KH KD 9H 7D 6C 4H 2S 10C QC 5D", stock: "10S");
        return Player.WasteTurnsUntilPowerIsSuggested();
    }
}
