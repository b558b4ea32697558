/*
 * Shows the loss banner, the player's card, the advert offer and the buttons. The owner fills in
 * the amounts with SetOffer, chooses between the offer and the collected mark with ShowClaimed,
 * and then runs PopIn. FloatClaim only animates the amounts and credits nothing. The buttons are
 * exposed without click handlers.
 */
namespace Tolvane.TableScreens.Result;

/// <summary>What the result screen shows after a loss: a consolation to be had for an advert.</summary>
public sealed class FailPanel : GameNode
{
    private readonly RewardTile _gold = new(Art.Coin, "", 176, Theme.Gold);
    private readonly RewardTile m_bubbleFailGO = new(Art.Gum, "", 176, Theme.Blue);
    private readonly Label m_goldCountFailBtnTXT = ResultParts.Amount();
    private readonly Label m_bubbleCountFailBtnTXT = ResultParts.Amount();
    private readonly Label m_failMessageTXT = ResultParts.Message().At(0, -85);
    /// <summary>
    /// Shares the offer's space with the message and the advert button; ShowClaimed shows either
    /// this or those two.
    /// </summary>
    private readonly Node _claimed =
        new Row(24).At(0, -165).With(Kit.CheckMark(110), Kit.Label("Collected!", Theme.InkHeading.Sized(72)).Hugging());

    /// <summary>
    /// Separate copies of the reward tiles for the claim animation, so the ones in the dialog stay
    /// where they are.
    /// </summary>
    private readonly RewardTile m_goldMoveRect = new(Art.Coin, "", 230);
    private readonly RewardTile m_bubbleMoveRect = new(Art.Gum, "", 230);
    private readonly Node _flying;

    public FailPanel()
    {
        Node word = new Image(ResultArt.YouLose).At(0, 660);
        Node glow = Kit.Glow(900, Theme.Slate.Mid).At(0, 350);
        Node dialog = Kit.Dialog("DON'T GIVE UP!", 940, 700, Theme.Blue).At(0, -290);
        Node rewards = Kit.Well(820, 244).At(0, 106).With(new Row(20).With(_gold, m_bubbleFailGO));
        Node offer = new Node("Offer").With(_claimed, m_failMessageTXT, m_adToGetBubbleBTN);
        Node buttons = new Row(40).At(0, -770).With(m_continueBTN, m_playfailBTN);
        _flying = new Row(20).Hidden().With(m_goldMoveRect, m_bubbleMoveRect);

        // The order of popping in, which differs from the order of the children below. Rewards and
        // offer sit inside the dialog but are listed after it, so they pop in on their own once it
        // has begun. The flying tiles are left out, as they belong to FloatClaim.
        m_allFailRect = [word, glow, Profile, dialog, rewards, offer, buttons];
        this.FullScreen().With(glow, Profile, word, dialog.With(rewards, offer), buttons, new Node().At(0, -175).With(_flying));
        m_adToGetBubbleBTN.Watch.Then(m_goldCountFailBtnTXT, m_bubbleCountFailBtnTXT);
    }

    /// <summary>What pops in, in order.</summary>
    public IReadOnlyList<Node> m_allFailRect { get; }

    public PlayerCard Profile { get; } = new PlayerCard().At(0, 350);

    public AdButton m_adToGetBubbleBTN { get; } = ResultParts.AdButton("FREE");

    public Button m_continueBTN { get; } = Kit.Button("Continue", ButtonStyle.Blue, "CONTINUE").Size(430, 160);

    public Button m_playfailBTN { get; } = Kit.Button("Play", ButtonStyle.Confirm, "PLAY", Glyphs.Play).Size(430, 160);

    public void SetOffer(int gold, int gums)
    {
        (_gold.Amount.Text, m_goldCountFailBtnTXT.Text) = ($"{gold}", $"<sprite=0>{gold}");
        (m_bubbleFailGO.Amount.Text, m_bubbleCountFailBtnTXT.Text) = ($"x{gums}", $"<sprite=1>x{gums}");
        // With no gums, the gum tile and the gum amount on the button disappear and the message
        // names gold alone: an offer of 50 and 0 leaves only the 50.
        m_bubbleFailGO.Active = m_bubbleCountFailBtnTXT.Active = gums > 0;
        m_failMessageTXT.Text = gums > 0
            ? $"GET FREE <sprite=0>{gold} AND <sprite=1>{gums} BY WATCHING A SHORT VIDEO !"
            : $"GET FREE <sprite=0>{gold} BY WATCHING A SHORT VIDEO !";
    }

    /// <summary>
    /// The inner assignment yields isClaimed, and its negation goes to the other two: true shows
    /// the mark and hides the button and message.
    /// </summary>
    public void ShowClaimed(bool isClaimed) => m_adToGetBubbleBTN.Active = m_failMessageTXT.Active = !(_claimed.Active = isClaimed);

    public IEnumerator PopIn()
    {
        m_soundManager.LossScreenSound();
        yield return PopupMotion.PopIn(m_allFailRect, 0.3f, 0.1f);
    }

    /// <summary>
    /// The texts are set at each run, and the gum tile is hidden when gums is zero, so that no "+0"
    /// floats up.
    /// </summary>
    public IEnumerator FloatClaim(int gold, int gums)
    {
        (m_goldMoveRect.Amount.Text, m_bubbleMoveRect.Amount.Text, m_bubbleMoveRect.Active) = ($"+{gold}", $"+{gums}", gums > 0);
        yield return Fly.RiseAndFade(_flying);
    }
}
