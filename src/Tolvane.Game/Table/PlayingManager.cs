// OUTLINE
namespace Tolvane.Table;

public sealed partial class PlayingManager : GameNode
{
    public PlayingAnimation m_playingAnimation { get; } = new();

    public MyPlayer _MyPlayer { get; } = new();

    public BotPlayer _BotPlayer { get; } = new();

    public List<Card> m_openDeckCards { get; } = [];

    public List<Card> m_closeDeckCards { get; } = [];

    public Player? m_knockerPlayer { get; set; }

    public PlayeState _PlayState { get; set; }

    public OverState _OverState { get; set; }

    public OverState m_tempState { get; set; }

    public DifficultyLevel _DifficultyLevel { get; set; }

    public bool _IsFirstRound { get; set; }

    public bool _IsCardSet { get; set; }

    public bool IsLastRoundWin { get; set; }

    public bool m_staticDealing { get; set; }

    public int _RoundCount { get; set; }

    public float GameStartTimeTracking { get; set; }

    public bool _IsFreezePower => m_gamePlayPowerPerform._NormalPowerType == NormalPowerType.Freeze;

    public bool m_isStopTurnPower => m_gamePlayPowerPerform._NormalPowerType == NormalPowerType.StopTurn;

    public float _ScreenWidth => 1080;

    public float _ScreenHeight => 1920;

    // Inside the table screen: the parent of the two seat areas, the middle part, and the powers' dim and panels.
    public Node m_gamePartRect { get; } = new("GamePart");

    public Node _MiddlePart { get; } = new("MiddlePart");

    public Node _BotPart { get; } = new("BotPart");

    public Node _MyPlayerPart { get; } = new("MyPlayerPart");

    public Node _OpenDeckRect { get; } = new("OpenDeck");

    public Node _CloseDeckRect { get; } = new("CloseDeck");

    public Node MiddleRing { get; } = new("MiddleRing");

    public Node _MyPlayerScoreSlot { get; } = new("MyPlayerScoreSlot");

    public Node BotScoreSlot { get; } = new("BotScoreSlot");

    public Node _MyPlayerDeadWoodBar { get; } = new("MyPlayerDeadWoodBar");

    // Full-screen, inside the table screen and above the cards; hint bubbles, then the redeal offer, suggestion and power list.
    public Node HintLayer { get; } = new("HintLayer");

    public Node PopupLayer { get; } = new("PopupLayer");

    // The power bar is mounted in here.
    public Node m_powerBtnRect { get; } = new("PowerBtn");

    // Where the Exchange, Joker and Magnet tiles are mounted.
    public IReadOnlyList<Node> PowerTileSlots { get; } = [new Node("Exchange"), new Node("Joker"), new Node("Magnet")];

    public Button m_passBTN { get; } = new("Pass");

    public Button m_knockBTN { get; } = new("Knock");

    public Button m_ginBTN { get; } = new("Gin");

    public Button m_bigGinBTN { get; } = new("BigGin");

    public Label m_closeDeckCountTXT { get; } = new("", new TextStyle(default, 30, Color.White));

    public void Init() { }

    public void StartToGameBeginning() { }

    public void StartGame() { }

    public void StopCoroutineCR() { }

    public void PassTurnCR(Player seat) { }

    public void StopAnyActionCR() { }

    public void CurrentStateCheckAndShowToolTip() { }

    public void KnockGinAndBigGin(Player seat, OverState state) { }

    public void AddCardInOpenDeck(Card card) { }

    public void AddCardInCloseDeck(Card card) { }

    public void SetCardInOpenDeck(Card card) { }

    public void SetCardInCloseDeck(Card card) { }

    public void RemoveCardFromCloseDeck(Card card) { }

    public void PefromPickCardAndMagnetPowerUse(Card card, bool fromOpen) { }

    public void PerformJokerCardPowerUse(Card cardremove, Card joker) { }

    public void MoveCard(Card card, Node target, float duration) { }

    public void RefreshOpenDeckUsefulCardHint() { }

    public (OverState State, int Deadwood) CheckOverState(Player seat) => default;

    public Card? OpenDeckCardGetFromIndex(int index) => null;

    public Card? CloseDeckCardGetFromIndex(int index) => null;

    public Card? PickFirstCloseDeckCard() => null;

    public Card? PickFirstOpenDeckCard() => null;

    public IEnumerator BubbleRectAnimation(Node parent) { yield break; }
}
