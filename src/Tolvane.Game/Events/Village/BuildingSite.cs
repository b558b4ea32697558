using Tolvane.Events.Village.Painting;

namespace Tolvane.Events.Village;

/// <summary>The nodes of one of the five objects. They lie in three layers, so that no building hides a neighbour's button.</summary>
internal sealed class BuildingSite
{
    public BuildingSite(int index, Node buildings, Node effects, Node buttons)
    {
        Picture = buildings.Add(NewPicture().Named($"Building{index}").Hidden());
        HammerAndSaw = effects.Add(new BuildingWorks().Hidden());
        StarTrail = effects.Add(new Node("StarTrail").Hidden()).With(Bursts.Trail(), Star);
        Button = buttons.Add(new UpgradeButton($"Upgrade{index}").Hidden());
    }

    public Image Picture { get; }

    public Node HammerAndSaw { get; }

    public Node StarTrail { get; }

    /// <summary>The head of the trail, shown while it flies.</summary>
    public Image Star { get; } = Kit.Icon(Art.Star, 110).Hidden();

    public UpgradeButton Button { get; }

    /// <summary>An image for a building, whose position is the middle of its plot.</summary>
    public static Image NewPicture() => new Image().Size(VillageArt.BuildingSize).PivotAt(VillageArt.BuildingPivot);

    public void PlaceAt(Vector2 plot)
    {
        Picture.Position = HammerAndSaw.Position = plot;
        Picture.Active = true;
        Button.Position = plot - new Vector2(0, 118);
    }

    public void ParticlePositionSet()
    {
        StarTrail.Position = Picture.Position + new Vector2(0, 110);
        HammerAndSaw.Active = StarTrail.Active = true;
    }

    public void HideEffects() => HammerAndSaw.Active = StarTrail.Active = Star.Active = false;
}
