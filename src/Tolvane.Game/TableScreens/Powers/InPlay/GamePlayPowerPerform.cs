// OUTLINE
namespace Tolvane.TableScreens.Powers.InPlay;

public sealed partial class GamePlayPowerPerform : GameNode
{
    public NormalPowerType _NormalPowerType { get; set; }

    public List<Card> m_jokerCard { get; } = [];

    public List<Card> PickCardList { get; } = [];

    public void Init() { }

    public void Reset() { }

    public void StopCoroutineCR() { }

    public void CardSelectForExchange(Card card) { }

    public void CardSelectForExchangeWithJoker(Card card) { }

    public void CheckIconShowAtCardAdd() { }

    public void CheckStillTurnAtRemoveCard() { }

    public void StartFreezeTime() { }

    public void FreezePowerUse(bool isBot) { }

    public void StopTurnPowerUse(bool isBot) { }

    public void ClickOnExchangeSloatCard() { }

    public bool IsExchagePowerOn() => false;

    public Card JokerCard() => m_cardManager.CreateJoker();

    // Takes back the joker handed out last, when it found no card to replace.
    public void ReturnJoker(Card joker) { }

    public IEnumerator BotUseExchangePower() { yield break; }

    public IEnumerator MagnetPowerUse(bool isBot) { yield break; }

    public IEnumerator PickCardPowerUse(bool isBot) { yield break; }
}
