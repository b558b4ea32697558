/*
 * Deals fixed hands and lets power tests act on them. Charged opens a table and calls Deal, which
 * lays out the cards, stops the redeal, ends the first round and only then sets the turn count
 * that charges the powers. The extension members read the hands and click cards.
 */
namespace Tolvane.Tests.TableScreens.Powers;

/// <summary>A known position in which the player is to draw and may use any normal power.</summary>
internal static class PowerTable
{
    public const string Mine = "AH 2H 3H 7C 7D 9S JD QC KS 5S";
    public const string Bots = "AC 3C 5D 6H 8D 8S 10C JH QD KH";

    public static GameDriver Charged(Action? saved = null, string mine = Mine)
    {
        var game = GameDriver.AtTable(wins: 8, saved: saved);
        game.Deal(mine);
        return game;
    }

    extension(GameDriver game)
    {
        public List<Card> MyHand => game.Table._MyPlayer._HandCard;

        public List<Card> BotHand => game.Table._BotPlayer._HandCard;

        public NormalPowerType ActivePower => game.Powers._NormalPowerType;

        public void Deal(string mine = Mine)
        {
            game.DealHands(mine, Bots, stock: "2S 4D 6C 9D 10H QS KD");
            game.Table.StopRedealingCR();
            game.Table._IsFirstRound = game.Table.m_passBTN.Active = false;
            game.SetTurnCount(GamePlayScreen.TurnsToCharge);
        }

        public void SetTurnCount(int turns)
        {
            game.Table._MyPlayer.TurnCount = turns;
            game.Table.CanPowerUse();
        }

        public void DrawClosed()
        {
            game.Click(game.Table._CloseDeckRect);
            // The state alone is not enough: the next click has to wait until the pointer is free
            // too.
            game.RunUntil(() => game.Table._PlayState == PlayeState.MyPlayerTurn_DiscardCard && !PlayingManager.IsPointerBusy);
        }

        public void ClickCards(string names)
        {
            // Single fails on a name found twice, so a custom hand must share no card with Bots.
            foreach (string name in names.Split(' ')) game.Click(game.MyHand.Concat(game.BotHand).Single(card => card.Name == name));
        }
    }
}
