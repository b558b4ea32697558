namespace Tolvane.Look.Widgets;

/// <summary>A chest in a row of prizes. Its picture is a node of its own, so that it can be hidden while it is opened elsewhere.</summary>
public sealed class Chest : Button
{
    private readonly Image _rays;
    private readonly Particles _sparkles;
    private readonly Wobble _wobble = new() { RepeatAfter = 0.6f };

    public Chest(string name, int tier, float size = 160) : base(name)
    {
        Tier = tier;
        Size = new Vector2(size);
        _rays = Add(Kit.Rays(size * 1.8f).Hidden());
        Picture = Add(Kit.Icon(Art.Chest(tier), size));
        _sparkles = Add(Bursts.Sparkles(size, size).Hidden());
        DoneMark = Add(Kit.CheckMark(Math.Max(56, size * 0.34f)).At(size * 0.3f, -size * 0.3f).Hidden());
    }

    public int Tier { get; }

    public Image Picture { get; }

    public Image DoneMark { get; }

    /// <summary>The chest being played for shines and wobbles.</summary>
    public bool IsCurrent
    {
        get;
        set
        {
            _rays.Active = _sparkles.Active = field = value;
            Picture.Effect = value ? _wobble : null;
            if (value) _wobble.Play();
        }
    }
}
