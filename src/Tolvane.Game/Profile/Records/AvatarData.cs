namespace Tolvane.Profile.Records;

public sealed class AvatarData
{
    public int _SelectedAvatarID;
    public string _AvatarName = Key.GenerateGuestName();
}
