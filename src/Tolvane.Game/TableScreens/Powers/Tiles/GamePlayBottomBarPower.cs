namespace Tolvane.TableScreens.Powers.Tiles;

/// <summary>A tile under the player's hand, which uses its power at one click once two turns have charged it.</summary>
public sealed class GamePlayBottomBarPower : PowerTile
{
    private readonly Image _picture;
    private readonly Node m_lockObject;
    private readonly Node m_lockImgObject;
    private readonly Node m_plusObject;
    private readonly Badge m_turnPartObject;
    private readonly Counter m_adPartObject;

    public GamePlayBottomBarPower(PowerInfo power) : base(power)
    {
        _picture = Add(new Image(power.Picture).Fill(16).At(0, 6));
        m_lockObject = Add(Kit.Icon(Art.Padlock, 62).Named("Lock").At(Anchor.TopRight, -18, -18).Hidden());
        m_lockImgObject = Add(Kit.Badge($"Level {power.RequiredLevel}", Theme.Night, 50).Named("Level").At(Anchor.Bottom, 0, 4).Hidden());
        m_turnPartObject = Add(Kit.Badge("", Theme.Blue, 50).Named("Turns").At(Anchor.Bottom, 0, 4).Hidden());
        m_plusObject = Add(Kit.Seal(Glyphs.Plus, Theme.Green, 56).Named("Plus").At(Anchor.TopRight, -24, -14).Hidden());
        m_adPartObject = Add(new Counter("Ad", Art.Video, 112, 44, iconOverhangs: false).At(Anchor.TopLeft, 50, -6).Hidden());
        // The count and the plus hang over the tile's top more than its side: a ring round the tile needs room for its glow beside
        // them, before the next tile's texts.
        Add(m_powerCounterObject.At(Anchor.TopRight, -24, -14));
        Add(m_gemsPartObject.At(Anchor.Bottom, 0, 4));
        Add(m_timerForInfiniteObject.At(Anchor.Bottom, 0, 4));
    }

    /// <summary>The player's turns since the last power.</summary>
    public int TurnCount { get; set; }

    /// <summary>The table refuses every power for now, such as while one is in play: the tile is greyed and takes no click.</summary>
    public bool Refused
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Configure();
        }
    }

    protected override void RefreshPowerUI(Supply supply)
    {
        const int Turns = GamePlayScreen.TurnsToCharge;
        bool charging = IsUnlocked && TurnCount < Turns;
        bool held = !charging && IsHeldForTutorial(supply, NormalPowerType.Joker);
        if (charging || held) supply = Supply.Unavailable;
        base.RefreshPowerUI(supply);

        // The slate face and the lock already say that it cannot be used, but not that the table refuses it.
        Enabled = IsUnlocked && !held && !Refused;
        Greyscale = Refused;

        bool ready = supply != Supply.Unavailable;
        Sprite = Shapes.Tile(ready ? Theme.Violet : Theme.Slate);
        (_picture.Greyscale, _picture.Alpha) = (!IsUnlocked, ready ? 1 : 0.6f);
        m_lockObject.Active = !ready;
        m_lockImgObject.Active = !IsUnlocked;
        (m_turnPartObject.Active, m_turnPartObject.Label.Text) = (charging, $"{TurnCount}/{Turns}");

        int claimed = GetSetValue.VideoToPlayingPower;
        m_plusObject.Active = supply == Supply.Priced;
        m_adPartObject.Active = supply == Supply.Priced
            && GetSetValue.TotalGems < Power.GemsPrice
            && claimed < GamePlayScreen.AdClaimsPerHand;
        m_adPartObject.Label.Text = $"{claimed}/{GamePlayScreen.AdClaimsPerHand}";
    }
}
