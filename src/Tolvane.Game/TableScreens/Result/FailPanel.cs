namespace Tolvane.TableScreens.Result;

/// <summary>What the result screen shows after a loss: a consolation to be had for an advert.</summary>
public sealed class FailPanel : GameNode
{
    private readonly RewardTile _gold = new(Art.Coin, "", 176, Theme.Gold);
    private readonly RewardTile _gums = new(Art.Gum, "", 176, Theme.Blue);
    private readonly Label _goldOnButton = ResultParts.Amount();
    private readonly Label _gumsOnButton = ResultParts.Amount();
    private readonly Label _message = ResultParts.Message().At(0, -85);
    private readonly Node _claimed =
        new Row(24).At(0, -165).With(Kit.CheckMark(110), Kit.Label("Collected!", Theme.InkHeading.Sized(72)).Hugging());

    private readonly RewardTile _flyingGold = new(Art.Coin, "", 230);
    private readonly RewardTile _flyingGums = new(Art.Gum, "", 230);
    private readonly Node _flying;

    public FailPanel()
    {
        Node word = new Image(ResultArt.YouLose).At(0, 660);
        Node glow = Kit.Glow(900, Theme.Slate.Mid).At(0, 350);
        Node dialog = Kit.Dialog("DON'T GIVE UP!", 940, 700, Theme.Blue).At(0, -290);
        Node rewards = Kit.Well(820, 244).At(0, 106).With(new Row(20).With(_gold, _gums));
        Node offer = new Node("Offer").With(_claimed, _message, AdButton);
        Node buttons = new Row(40).At(0, -770).With(ContinueButton, PlayButton);
        _flying = new Row(20).Hidden().With(_flyingGold, _flyingGums);

        Parts = [word, glow, Profile, dialog, rewards, offer, buttons];
        this.FullScreen().With(glow, Profile, word, dialog.With(rewards, offer), buttons, new Node().At(0, -175).With(_flying));
        AdButton.Watch.Then(_goldOnButton, _gumsOnButton);
    }

    /// <summary>What pops in, in order.</summary>
    public IReadOnlyList<Node> Parts { get; }

    public PlayerCard Profile { get; } = new PlayerCard().At(0, 350);

    public AdButton AdButton { get; } = ResultParts.AdButton("FREE");

    public Button ContinueButton { get; } = Kit.Button("Continue", ButtonStyle.Blue, "CONTINUE").Size(430, 160);

    public Button PlayButton { get; } = Kit.Button("Play", ButtonStyle.Confirm, "PLAY", Glyphs.Play).Size(430, 160);

    public void SetOffer(int gold, int gums)
    {
        (_gold.Amount.Text, _goldOnButton.Text) = ($"{gold}", $"<sprite=0>{gold}");
        (_gums.Amount.Text, _gumsOnButton.Text) = ($"x{gums}", $"<sprite=1>x{gums}");
        _gums.Active = _gumsOnButton.Active = gums > 0;
        _message.Text = gums > 0
            ? $"GET FREE <sprite=0>{gold} AND <sprite=1>{gums} BY WATCHING A SHORT VIDEO !"
            : $"GET FREE <sprite=0>{gold} BY WATCHING A SHORT VIDEO !";
    }

    public void ShowClaimed(bool isClaimed) => AdButton.Active = _message.Active = !(_claimed.Active = isClaimed);

    public IEnumerator PopIn()
    {
        m_soundManager.LossScreenSound();
        yield return PopupMotion.PopIn(Parts, 0.3f, 0.1f);
    }

    public IEnumerator FloatClaim(int gold, int gums)
    {
        (_flyingGold.Amount.Text, _flyingGums.Amount.Text, _flyingGums.Active) = ($"+{gold}", $"+{gums}", gums > 0);
        yield return Fly.RiseAndFade(_flying);
    }
}
