/*
 * Stores the avatar index, 0 to 15, and a name generated at first.
 */
namespace Tolvane.Profile.Records;

public sealed class AvatarData
{
    [Within(0, Reach.Avatars - 1)]
    public int _SelectedAvatarID;
    public string _AvatarName = Key.GenerateGuestName();
}
