// OUTLINE
namespace Tolvane.Shell;

public sealed partial class ProfileScreen : View
{
    /// <summary>
    /// Subscribing and unsubscribing both do nothing here, so no handler is kept or called.
    /// </summary>
    public static event Action<string, Sprite>? OnBotProfileUpdate { add { } remove { } }

    public static IReadOnlyList<Sprite> AllCharacterSp => [];

    public void SetBotNameAndAvatarImage() { }

    public override void Init() { }
}
