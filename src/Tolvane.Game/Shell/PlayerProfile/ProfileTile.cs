namespace Tolvane.Shell.PlayerProfile;

/// <summary>One avatar to choose from.</summary>
public sealed class ProfileTile : GameNode
{
    private readonly Button m_selectBTN;
    private readonly Node m_useGO;

    public ProfileTile(Sprite picture, int id) : base($"Avatar{id}")
    {
        ID = id;
        this.Size(256, 320).With(Kit.Tile(Width, Height), new Avatar(196) { Picture = picture }.At(0, 44));
        m_useGO = Add(Kit.Highlight(Width, Height).Named("InUse").Hidden())
            .With(new Row(10).At(0, -100).With(Kit.CheckMark(56), Kit.Label("In use", Theme.InkHeading.Sized(38)).Hugging()));

        // The whole tile takes the click; the key on it only says so.
        m_selectBTN = Add(new Button("Select").Size(Size).OnClick(SelectCharacter))
            .With(Kit.Button("Key", ButtonStyle.Confirm, "Select").Size(196, 76).At(0, -100).Set(key => key.CatchesPointer = false));
    }

    /// <summary>The avatar index that the tile stands for.</summary>
    public int ID { get; }

    public void UpdateProfile() => m_selectBTN.Active = !(m_useGO.Active = ID == GetSetValue.AvatarIndex);

    private void SelectCharacter()
    {
        m_soundManager.ClickSound();
        GetSetValue.AvatarIndex = ID;
    }
}
