/*
 * Checks that nothing on the table screen covers what the player must read or press: card indexes,
 * names, portraits, texts and buttons. Each test brings up one overlay, such as the banner, an
 * offer, a hint bubble, a power's effect or the freeze countdown, and lets its animation run. It
 * then compares positions on the canvas, with AssertApart for whole bounds, CoveredTexts or
 * TextsUnder for texts, or single points where bounds would be too coarse. Y grows upward in these
 * coordinates.
 */
using Tolvane.Playtest.Touring;
using Tolvane.Tests.TableScreens.Powers;

namespace Tolvane.Tests.Table;

public class TableLayoutTests
{
    private const string Banner = "AdBanner";

    // The upcard is of no use to this hand, so a redeal is offered, and the draws that follow are wasted.
    private const string Loose = "2C 5C 9C 3D 8D QD AH 6H JH 4S";
    private const string BotHand = "KH KD 9H 7D 6C 4H 2S 10C QC 5D";

    [Fact]
    public void EveryIndexOfAFullFanShowsAndTheBannerLeavesTheBottomRowFree()
    {
        using var game = GameDriver.AtHome(new GameSetup
        {
            Wins = 9,
            Services = GameDriver.Config("""{"Ads":{"isRemoveAds":true,"isRemoveBanner":true,"Banner":"b"}}"""),
        });
        game.StartMatch();
        // KS completes JS QS, and taking it gives the hand its eleventh card, so the fan is at its
        // fullest.
        game.DealHands("3H 4H 5H 8S 8D 8C AC 2D JS QS", "KH KD 9H 7D 6C 4S 2S 10C QD 5D", stock: "KS");
        game.Click(game.Table._OpenDeckRect);
        game.Run(1);

        var hand = game.Table._MyPlayer._HandCard;
        Assert.Equal(CardCurvedArrangement2D.SlotCount, hand.Count);
        foreach (var card in hand)
        {
            // Where the rank and suit are printed, in the top left corner.
            var index = card.ToCanvas(card.LocalRect.Min + new Vector2(0.14f, 0.84f) * card.Size);
            // The topmost node at this point must be the card or something inside it. Hitting a
            // neighbour, or nothing at all, fails.
            Assert.True(game.Stage.Pointer.HitTest(index)?.IsWithin(card) == true, $"{card.Name}'s index is covered");
        }

        Assert.True(game.IsShown(Banner));
        var banner = game.Find(Banner);
        // The banner lies along the bottom, so a node is clear of it when its lowest point is
        // above the banner's highest.
        float bannerTop = banner.ToCanvas(banner.LocalRect.Max).Y;
        foreach (var node in game.Table.PowerTileSlots.Append(game.Find("Sort")))
            Assert.True(node.ToCanvas(node.LocalRect.Min).Y > bannerTop, $"{node.Name} lies under the banner");
    }

    [Fact]
    public void TheOffersLeaveTheBotsPortraitAndNameAndTheBubbleOverThePilesInSight()
    {
        // Two of each power are in stock, so the suggestion appears in the form that offers a
        // power already owned.
        using var game = GameDriver.AtTable(wins: 5, saved: () => PowerCatalog.Normal.ToList().ForEach(power => power.AddStock(2)));
        game.DealHands(Loose, BotHand, stock: "10S");
        // The closed deck refuses at the first move and answers with the bubble, so the bubble and
        // the redeal offer are on screen together.
        game.Click(game.Table._CloseDeckRect);
        game.Run(0.5f);
        AssertApart(game.Find("Redeal/Panel"), [.. BotSeat(game.Table), game.Game._ToolTipManager._TakeFromOpenGO]);

        new ScriptedPlayer(game).WasteTurnsUntilPowerIsSuggested();
        game.Run(0.5f);
        AssertApart(game.Find("PowerSuggestion/Panel"), BotSeat(game.Table));
    }

    [Fact]
    public void NoHintBubbleCoversANameAPortraitTheDeadwoodOrTheHand()
    {
        using var game = GameDriver.AtTable(wins: 5);
        game.DealHands(Loose, BotHand, stock: "10S");
        // Ends the redeal offer, leaving the bubbles to be judged alone.
        game.Table.StopRedealingCR();
        var hints = game.Game._ToolTipManager;
        foreach (var bubble in hints.Bubbles)
        {
            // Showing a bubble replaces the one before, so each is measured by itself after half a
            // second to settle.
            hints.ShowToolTip(bubble);
            game.Run(0.5f);
            AssertApart(bubble, [.. BotSeat(game.Table), .. PlayerSeat(game.Table)]);
        }
    }

    // At the first move the tiles count the turns to charge them, along their bottom; charged, they show what is left, at the top.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryHintBubbleHangsWhereItHidesNoTextOfTheTable(bool charged)
    {
        using var game = charged ? PowerTable.Charged() : GameDriver.AtTable(wins: 5);
        if (!charged) game.DealHands(Loose, BotHand, stock: "10S");
        game.Table.StopRedealingCR();
        var hints = game.Game._ToolTipManager;
        foreach (var bubble in hints.Bubbles)
        {
            hints.ShowToolTip(bubble);
            game.Run(0.5f);
            // Nodes that come before the bubble in the list count as lying under it. Empty labels
            // and the toast lane are left out, and the bounds of the printed text are used because
            // a label's box can be larger than its words.
            var under = game.Visible().TakeWhile(node => node != bubble).OfType<Label>()
                .Where(label => label.Text.Length > 0 && label.IsWithin(game.Table.TableRoot) && !label.IsWithin(game.Table.ToastLane))
                .Where(label => label.ToCanvas(label.TextBounds).Overlaps(bubble.CanvasBounds));
            Assert.True(!under.Any(), $"{bubble.Name} hides {string.Join(", ", under.Select(label => $"\"{label.Text}\""))}");
        }
    }

    [Fact]
    public void TheSuperPowersShownAtAMatchsStartLeaveTheDeckCountInSight()
    {
        using var game = GameDriver.AtTable(wins: 9);
        (game.Table._MyPlayer._SuperPowerType, game.Table._BotPlayer._SuperPowerType) = (SuperPowerType.LayoffBlock, SuperPowerType.OpenDeckLock);
        game.Get<GamePlayScreen>().Show();
        var icons = game.Table._MyPlayer._SuperPowerAllIMG.Concat(game.Table._BotPlayer._SuperPowerAllIMG).ToList();
        // A scale above 1.2 marks the moment when the icons have grown over the piles, so checking
        // does not start before there is anything to see.
        game.RunUntil(() => icons.Any(icon => icon.Scale.X > 1.2f));

        // While they stand over the piles, grown, until they shrink again.
        for (int step = 0; step < 10; step++)
        {
            // Only covers that belong to one of the icons count. Ten steps of 0.1 seconds follow
            // them through about a second of the animation.
            Assert.DoesNotContain(CoveredTexts.Find(game.Stage.Survey()), covered => icons.Exists(covered.Cover.IsWithin));
            game.Run(0.1f);
        }
    }

    [Fact]
    public void ThePowerListLeavesThePauseButtonAndTheHandInSight()
    {
        using var game = PowerTable.Charged();
        game.Click(game.Get<GamePlayScreen>().m_powerBTN);
        game.Run(1.5f);
        // The list is measured by the parent of its Close button, that is, by the panel that holds
        // the button.
        AssertApart(game.Find("PowerList/Close").Parent!, [game.Find("GamePlayScreen/Back"), .. game.MyHand]);
    }

    [Fact]
    public void ThePlayersMagnetHidesNoCardOfTheHand()
    {
        using var game = PowerTable.Charged();
        game.UsePower(NormalPowerType.Magnet);
        game.RunUntil(game.IsShown<MagnetIcon>);
        var magnet = game.Get<MagnetIcon>().Picture;

        // Through the whole pull, as the magnet swings, and until it catches its card.
        for (int step = 0; step < 14; step++)
        {
            // Fourteen steps of 0.25 seconds cover 3.5 seconds of the pull.
            foreach (var card in game.MyHand)
            {
                // The first point is the printed index in the top left corner, the second the
                // middle of the card.
                foreach (var point in new[] { new Vector2(0.14f, 0.84f), new Vector2(0.5f) })
                {
                    var seen = card.ToCanvas(card.LocalRect.Min + point * card.Size);
                    // The point is carried into the magnet's own space, so its swing is taken into
                    // account. Upright canvas bounds would grow as it turns and report cards that
                    // it does not touch.
                    bool covered = magnet.TryFromCanvas(seen, out var local) && magnet.LocalRect.Contains(local);
                    Assert.False(covered, $"The magnet covers {card.Name}");
                }
            }

            game.Run(0.25f);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void UnderAFreezeTheCountdownHidesNoTextNorTheMissionToastAndNeitherDoesTheFrozenPlayersBubble(bool onThePlayer)
    {
        using var game = PowerTable.Charged(() => SavedGames.Missions(day: 2, missionID: 2));
        // A freeze used by the bot falls on the player, and one used by the player falls on the
        // bot.
        if (onThePlayer) game.MakeBotUse(NormalPowerType.Freeze);
        else game.UsePower(NormalPowerType.Freeze);
        game.RunUntil(() => game.Powers._NormalPowerType == NormalPowerType.Freeze, 2);
        // Completing a round brings up the mission toast while the countdown is still running, so
        // that both can be compared.
        Initializer.Instance._LoadAndSaveMissionData.OnRoundCompleted();
        game.Run(0.7f);
        Assert.True(game.IsShown<MissionTooltip>());

        var table = game.Table.TableRoot;
        var countdown = game.Find("FreezeTime").Children[0];
        Assert.Empty(game.TextsUnder(countdown, table));
        Assert.False(countdown.CanvasBounds.Overlaps(game.Get<MissionTooltip>().Children[0].CanvasBounds), "the countdown touches the toast");

        if (!onThePlayer)
        {
            // The bot's name hangs under its portrait, and the icicles end above it.
            var marker = game.Visible(table).OfType<FrozenMarker>().Single();
            // For a frozen bot only the marker is checked, and the test ends there. The bubble
            // examined further down belongs to a frozen player.
            Assert.DoesNotContain(CoveredTexts.Find(game.Stage.Survey()), covered => covered.Cover.IsWithin(marker));
            return;
        }

        var frozen = game.Visible(table).OfType<FrozenMarker>().Single();
        var bubble = frozen.Children.OfType<Bubble>().Single();
        Assert.Empty(game.TextsUnder(bubble, table));

        // The power button and the tray must be seen to be frozen too.
        AssertApart(bubble, [game.Get<GamePlayScreen>().m_powerBTN, .. game.Table.PowerTileSlots, .. PlayerSeat(game.Table)]);
    }

    /// <summary>
    /// The portrait is taken alone and the name with its surrounding plate, so an overlay may not
    /// touch the plate's edge either.
    /// </summary>
    private static IEnumerable<Node> BotSeat(PlayingManager table) => [table.BotPlate.Portrait, table.BotPlate.NameLabel.Parent!];

    /// <summary>
    /// The hand is read at the time of the call, so the cards are those held when the overlay is
    /// checked.
    /// </summary>
    private static IEnumerable<Node> PlayerSeat(PlayingManager table) =>
        [.. table.PlayerPlateInPlay.Children, table._MyPlayerDeadWoodBar, .. table._MyPlayer._HandCard];

    /// <summary>
    /// Compares upright bounds on the canvas, which is stricter than looking at visible pixels: an
    /// overlay fails even if only its empty corner overlaps. The message names the parent too,
    /// since names such as Back occur under a screen.
    /// </summary>
    private static void AssertApart(Node shown, IEnumerable<Node> others)
    {
        foreach (var other in others)
            Assert.False(shown.CanvasBounds.Overlaps(other.CanvasBounds), $"{shown.Name} covers {other.Parent?.Name}/{other.Name}");
    }
}
