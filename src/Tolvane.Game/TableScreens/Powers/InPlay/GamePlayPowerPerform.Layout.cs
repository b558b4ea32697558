namespace Tolvane.TableScreens.Powers.InPlay;

// All places are on the canvas. The panels lie between the player's hand and the bot's enlarged one.
public sealed partial class GamePlayPowerPerform
{
    private const float PanelY = 105;

    // The countdown stands 200 above this for the bot's Freeze and 200 below it for the player's, over the target's column:
    // between the target and the mission toast's lane, and between the target and the player's hand.
    private const float FreezeTimeSize = 190;
    private static readonly Vector2 FreezeTimeAnchor = new(423, 123);

    private readonly Image m_blackFadeIMG = Kit.Dim(0.9f).Named("PowerDim").Hidden();
    private readonly Node m_powerToggle = new Node("PowerPanels").FullScreen();
    private readonly Node m_handRect = Kit.Icon(Art.Hand, 170).Named("GuideHand").PivotAt(Art.HandTip).Hidden();

    private readonly ExchangePanel m_exchangeToggleGO = new ExchangePanel().At(0, PanelY).Hidden();
    private readonly Node m_exchangeTutoTextRect = Kit.Label("Your opponent's hand", Theme.Heading.Sized(50));
    private readonly Node m_exchangeBotToggleGO = BotExchangePanel().At(0, PanelY).Hidden();
    private readonly JokerPanel m_jokerToggleGO = new JokerPanel().At(0, PanelY).Hidden();
    private readonly PickCardPanel m_pickCardToggleGO = new PickCardPanel().At(0, PanelY + 20).Hidden();

    // The player's magnet stands in the gap between the hand and the piles, where it hides no card.
    private readonly MagnetIcon m_myMagnetGO = new MagnetIcon(size: 240, restScale: 0.8f, restRotation: 0).At(0, -140);
    private readonly MagnetIcon m_botMagnetGO = new MagnetIcon(size: 400, restScale: 0.5f, restRotation: 180).At(0, 540);
    private readonly Node m_magnetTutoTR = Kit.DarkPanel(860, 150).Named("MagnetCaption").At(0, 500).Hidden()
        .With(Kit.Label("Finding your best card...", Theme.Heading));

    // The player's bubble speaks from the gap between the piles and the frozen hand, left of the countdown: beside the portrait are
    // the name, the score and the deadwood, below it the power button and the tray, which must show that they are frozen too.
    private readonly FrozenMarker m_myFreezeGO = new FrozenMarker(
        ice: 150, snowAt: new Vector2(440, 330), snowWidth: 1000, Kit.Bubble(380, 100, Side.Bottom, -110).At(270, 405),
        "You are frozen!", "Wait for the thaw...").At(-440, -620);

    private readonly FrozenMarker m_botFreezeGO = new FrozenMarker(
        ice: 210, snowAt: new Vector2(0, -165), snowWidth: 480, Kit.Bubble(360, 100, Side.Top, 140).At(-160, -20),
        "Brrr! I'm frozen!", "I can't move...", iceLift: 16).At(0, 812);

    private readonly Label m_freezeTimeTXT = Kit.Label("", Theme.Outlined(Theme.Blue, 80));
    private readonly Node m_freezeTimeRect = new Node("FreezeTime").Hidden();
    private readonly Particles m_freezeParticleRect = Bursts.Fountain(Art.Power(NormalPowerType.Freeze)).Hidden();

    private readonly Node m_myStopTurnGO = StopTurnIcon("You skip").At(-390, -90);
    private readonly Node m_botStopTurnGO = StopTurnIcon("Rival skips").At(-390, 610);

    private static Node BotExchangePanel() => Kit.DarkPanel(900, 320).Named("BotExchange").With(
        Kit.Rays(290).At(Anchor.Left, 170),
        Kit.Icon(Art.Power(NormalPowerType.Exchange), 210).At(Anchor.Left, 170),
        Kit.Label("Exchange!", Theme.Prize).At(130, 70),
        Kit.Paragraph("Your opponent is choosing cards to swap with you...", 540, 130, Theme.LightBody.Sized(38)).At(130, -45));

    private static Node StopTurnIcon(string caption) => new Node("StopTurnIcon").Hidden().With(
        Kit.Glow(240, Color.White.WithAlpha(0.6f)),
        Kit.Icon(Art.Power(NormalPowerType.StopTurn), 140),
        Kit.Badge(caption, Theme.Red, 56).At(0, -84));

    private void Mount()
    {
        m_exchangeToggleGO.Add(m_exchangeTutoTextRect.At(0, 812 - 30 - PanelY));
        m_powerToggle.With(m_exchangeToggleGO, m_exchangeBotToggleGO, m_jokerToggleGO, m_pickCardToggleGO);
        m_playingManager.m_gamePartRect.With(m_blackFadeIMG, m_powerToggle);

        m_freezeTimeRect.With(
            Kit.Icon(Art.Power(NormalPowerType.Freeze), FreezeTimeSize),
            new Image(Shapes.Tag(Theme.Blue)).Size(126),
            m_freezeTimeTXT.Size(90, 88).At(0, 2));

        // These must stay above the cards, whichever seat is brought to the front.
        var marks = new Node("PowerMarks") { PassesPointer = true }.FullScreen().With(
            m_myStopTurnGO, m_botStopTurnGO, m_myFreezeGO, m_botFreezeGO, new Node("FreezeTimeAnchor").At(FreezeTimeAnchor.X, FreezeTimeAnchor.Y).With(m_freezeTimeRect),
            m_freezeParticleRect, m_magnetTutoTR, m_myMagnetGO, m_botMagnetGO, m_handRect);
        m_playingManager.HintLayer.Add(marks).MoveToBack();
    }
}
