/*
 * Builds a hidden card with a power's icon, name and description, which the caller must add to a
 * parent, place and switch on.
 */
namespace Tolvane.TableScreens.Powers.Panel;

/// <summary>The card with which a tutorial introduces a power.</summary>
public static class PowerTip
{
    public static Image For(PowerInfo power) => new Image(Shapes.Panel).Size(960, 280).Hidden().With(
        Kit.Icon(power.Picture, 180).At(-345, 4),
        Kit.Label($"Try {power.Title}!", Theme.InkHeading).Aligned(Anchor.Left).Size(670, 64).At(100, 70),
        Kit.Paragraph(power.Description, 670, 120, Theme.InkBody.Sized(36)).Aligned(Anchor.Left).At(100, -30));
}
