// OUTLINE
namespace Tolvane.Table;

public sealed partial class BotPlayer : Player
{
    public bool _BotUsePower { get; set; }

    public IEnumerator PerformAITurn() { yield break; }

    public IEnumerator ForceTakeCardFromOpenDeck() { yield break; }

    public void AfterUseMagnetAndPickCardPower(Card card, bool fromOpen) { }

    // Stops the seat's own routines and undoes a power it had half carried out.
    public void StopCoroutineCR() { }
}
