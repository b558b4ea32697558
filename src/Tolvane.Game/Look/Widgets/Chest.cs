namespace Tolvane.Look.Widgets;

/// <summary>A chest in a row of prizes. Its picture is a node of its own, so that it can be hidden while it is opened elsewhere.</summary>
public sealed class Chest : Button
{
    private readonly Image RayObject;
    private readonly Particles C_loopPar;
    private readonly Wobble jelly = new() { RepeatAfter = 0.6f };

    public Chest(string name, int tier, float size = 160) : base(name)
    {
        Tier = tier;
        Size = new Vector2(size);
        RayObject = Add(Kit.Rays(size * 1.8f).Hidden());
        ChestIMG = Add(Kit.Icon(Art.Chest(tier), size));
        C_loopPar = Add(Bursts.Sparkles(size, size).Hidden());
        CompletedPanel = Add(Kit.CheckMark(Math.Max(56, size * 0.34f)).At(size * 0.3f, -size * 0.3f).Hidden());
    }

    public int Tier { get; }

    public Image ChestIMG { get; }

    public Image CompletedPanel { get; }

    /// <summary>The chest being played for shines and wobbles.</summary>
    public bool IsCurrent
    {
        get;
        set
        {
            RayObject.SetScale(1);
            RayObject.Active = C_loopPar.Active = field = value;
            ChestIMG.Effect = value ? jelly : null;
            if (value) jelly.Play();
        }
    }

    /// <summary>Puts the rays in place scaled to nothing, so that they are painted by the time the chest becomes the current one.</summary>
    public void Prepare()
    {
        if (IsCurrent) return;
        RayObject.SetScale(0);
        RayObject.Active = true;
    }
}
