namespace Tolvane.Table.Widgets;

/// <summary>A newly unlocked power, shown in the middle of the table and then thrown into the button that uses it.</summary>
public sealed class PowerToken : Node
{
    private readonly Image m_icon = Kit.Icon(null, 250).At(0, 8);
    private readonly Image m_rays = Kit.Rays(800);

    public PowerToken() => this.With(Bursts.Trail(), m_rays, Kit.Tile(330, 330, Theme.Violet), m_icon).Hidden();

    public IEnumerator PresentCR(NormalPowerType power)
    {
        m_icon.Sprite = Art.Power(power);
        m_rays.Alpha = 1;
        this.At(0, 150).Scaled(0).Active = true;
        yield return null;
        yield return this.ScaleTo(1, 0.25f);
        yield return Key.Wait05;
    }

    public IEnumerator FlyIntoCR(Node button)
    {
        m_rays.FadeTo(0, 0.2f);
        this.ScaleTo(0.5f, 1);
        yield return this.JumpWorldTo(button.WorldPosition, 800 / Canvas.UnitsPerWorldUnit, 1, 1);
        yield return this.ScaleTo(0, 0.2f);
        Active = false;
    }
}
