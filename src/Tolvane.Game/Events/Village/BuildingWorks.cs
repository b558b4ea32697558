using Tolvane.Events.Village.Painting;

namespace Tolvane.Events.Village;

/// <summary>A hammer and a saw at work in a cloud of dust, for as long as it is shown.</summary>
internal sealed class BuildingWorks : Node
{
    private const float StrokesPerSecond = 2.6f;

    private readonly Image _cloud;
    private readonly Image _hammer;
    private readonly Image _saw;
    private readonly Particles _dust;
    private float _strokes;

    public BuildingWorks()
    {
        _cloud = Add(new Image(VillageArt.Dust).At(0, 50));
        _dust = Add(Bursts.Dust(Theme.Paper).Size(200, 60).At(0, 50));
        _saw = Add(new Image(VillageArt.Saw).Rotated(24));
        _hammer = Add(new Image(VillageArt.Hammer).PivotAt(new Vector2(0.5f, 0.1f)).At(-130, 100).Set(h => h.Scale = new Vector2(-1, 1)));
    }

    protected override void OnEnable() => this.Scaled(0).ScaleTo(1, 0.25f, Ease.OutBack);

    protected override void OnUpdate()
    {
        float before = _strokes;
        _strokes += StrokesPerSecond * GameTime.Delta;
        if ((int)_strokes > (int)before) _dust.Play();

        // The hammer is raised slowly and falls at the end of each stroke.
        float stroke = _strokes % 1;
        _hammer.Rotation = -65 + 85 * float.SinPi(stroke * stroke);
        _saw.Position = new Vector2(90, 110) + Angles.Direction(_saw.Rotation) * 30 * float.SinPi(2 * stroke);
        _cloud.Scale = Vector2.One + new Vector2(0.04f, -0.06f) * float.CosPi(2 * stroke);
    }
}
