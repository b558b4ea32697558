namespace Tolvane.Playtest.Driving;

// Whatever has to be dealt with before the player can draw or discard.
public sealed partial class ScriptedPlayer
{
    /// <summary>Takes one step towards a free table, and says whether anything was in the way.</summary>
    private bool ClearObstacle()
    {
        if (Uncover()) return true;
        switch (game.Game._GamePlayPowerPerform._NormalPowerType)
        {
            case NormalPowerType.Exchange:
                FinishExchange();
                return true;
            case NormalPowerType.Joker:
                if (game.CanClick("JokerPanel/Swap")) game.Click("JokerPanel/Swap");
                else game.Click(WorstOf(Hand, Tradable(Hand)));
                return true;
            case NormalPowerType.PickCard:
                game.Click("Offered");
                return true;
            case NormalPowerType.Magnet:
                return true;
        }

        if (PlayingManager.IsFirstTutorial) return false;
        if (game.ClickTutorialHole())
        {
            game.Run(0.5f);
            return true;
        }

        bool isFree = game.CanClick(Table._CloseDeckRect) && game.CanClick(Table._OpenDeckRect) && Hand.TrueForAll(game.CanClick);
        if (!isFree && game.FindAll("Close").LastOrDefault(game.CanClick) is { } wayOut) game.Click(wayOut);
        return !isFree;
    }

    /// <summary>The pause menu and pop-ups lie over a power's panel too, so they go first.</summary>
    private bool Uncover()
    {
        if (!game.IsShown("PauseMenu") && !game.Game.IsPopUpOpen) return false;
        if (game.FindAll("Close").LastOrDefault(game.CanClick) is { } wayOut) game.Click(wayOut);
        return true;
    }

    private static IEnumerable<Card> Tradable(IEnumerable<Card> hand) => hand.Naturals().Where(card => !card._IsOpenDeckCard);

    /// <summary>Swaps the worst card for the bot's card that helps most. A half-made choice that someone else left is given up.</summary>
    private void FinishExchange()
    {
        game.Run(0.3f);
        var bots = Table._BotPlayer._HandCard;
        if (game.CanClick("ExchangePanel/Yes"))
        {
            game.Click("ExchangePanel/Yes");
        }
        else if (Hand.Concat(bots).Any(card => card.Border is not null))
        {
            game.Click(game.CanClick("ExchangePanel/Swap") ? "ExchangePanel/Swap" : "ExchangePanel/Close");
        }
        else
        {
            var given = WorstOf(Hand, Tradable(Hand));
            game.Click(Tradable(bots).OrderBy(card => DeadwoodWithout(Hand.Append(card), given)).First());
            game.Click(given);
            game.Click("ExchangePanel/Swap");
        }
    }

    /// <summary>An advert between two hands covers the table until it is closed.</summary>
    private void CloseAd()
    {
        if (game.Visible(game.Game.TopLayer).LastOrDefault(node => node.Name == "Close" && game.CanClick(node)) is { } close)
            game.Click(close);
    }
}
