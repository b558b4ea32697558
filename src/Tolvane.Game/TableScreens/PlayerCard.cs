namespace Tolvane.TableScreens;

/// <summary>A portrait above a name plate.</summary>
public sealed class PlayerCard : Node
{
    private readonly Avatar _avatar;

    /// <param name="side">The portrait's size; the plate keeps its proportion to it.</param>
    public PlayerCard(float side = 248)
    {
        float scale = side / 248;
        _avatar = new Avatar(side);
        NameLabel = Kit.Label("", Theme.Number.Sized(42 * scale));
        this.With(_avatar, Kit.Pill(380 * scale, 72 * scale).At(0, -165 * scale).With(NameLabel.Fill(26 * scale, 8 * scale)));
    }

    public Label NameLabel { get; }

    public Sprite Picture { get => _avatar.Picture; set => _avatar.Picture = value; }

    /// <summary>Shows the player's name and portrait from now on.</summary>
    public void FollowPlayer()
    {
        GetSetValue.OnUserNameUpdate += name => NameLabel.Text = name;
        GetSetValue.OnProfileAvatarUpdate += picture => Picture = picture;
    }
}
