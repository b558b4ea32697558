namespace Tolvane.TableScreens;

/// <summary>A portrait above a name plate.</summary>
public sealed class PlayerCard : Node
{
    private readonly Avatar _avatar = new(248);

    public PlayerCard() => this.With(_avatar, Kit.Pill(380).At(0, -165).With(NameLabel.Fill(26, 8)));

    public Label NameLabel { get; } = Kit.Label("", Theme.Number.Sized(42));

    public Sprite Picture { get => _avatar.Picture; set => _avatar.Picture = value; }

    /// <summary>Shows the player's name and portrait from now on.</summary>
    public void FollowPlayer()
    {
        GetSetValue.OnUserNameUpdate += name => NameLabel.Text = name;
        GetSetValue.OnProfileAvatarUpdate += picture => Picture = picture;
    }
}
