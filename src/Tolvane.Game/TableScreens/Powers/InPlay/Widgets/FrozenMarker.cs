namespace Tolvane.TableScreens.Powers.InPlay.Widgets;

/// <summary>A block of ice over a seat's avatar, snow over its hand and a bubble that speaks for it.</summary>
public sealed class FrozenMarker : Node
{
    private static readonly ParticleStyle Snow = new([Art.Power(NormalPowerType.Freeze)])
    {
        Rate = 9,
        Life = (1.2f, 2),
        Speed = (70, 140),
        Direction = (250, 290),
        Scale = (0.12f, 0.22f),
        Spin = (-60, 60),
    };

    private readonly Label _words;
    private readonly string _whenFrozen, _whileCounting;

    /// <param name="snowAt">Where the snow starts to fall, measured from the avatar.</param>
    /// <param name="iceLift">How far the ice sits above the avatar's middle, so that its icicles end above a name under the avatar.</param>
    public FrozenMarker(float ice, Vector2 snowAt, float snowWidth, Bubble bubble, string whenFrozen, string whileCounting, float iceLift = 0)
    {
        (_whenFrozen, _whileCounting) = (whenFrozen, whileCounting);
        Add(new Particles(Snow).Size(snowWidth, 80).At(snowAt.X, snowAt.Y));
        Add(Kit.Icon(Art.Load("powers/ice"), ice).At(0, iceLift));
        _words = Add(bubble).Add(Kit.Label("", Theme.InkBody.Sized(38)).Fill(24, 12));
        Active = false;
    }

    public void Show(bool counting)
    {
        _words.Text = counting ? _whileCounting : _whenFrozen;
        Active = true;
    }
}
