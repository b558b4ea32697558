/*
 * Shows progress towards a usable power as a gold ring that closes over a darker track. Show is
 * called with the turn count and sets both fill and glow from it; only the exact turn that
 * completes the charge also plays the stars and the button's jump.
 */
using SkiaSharp;

namespace Tolvane.Table.Offers;

/// <summary>The ring around the power button. It fills as the player completes turns, and shines once a power may be used.</summary>
public sealed class PowerBar : Node
{
    private const float Diameter = 152;

    private static readonly Sprite Track = Ring(inset: 10, thickness: 20, Theme.Night.Outline, Theme.Night.Mid);
    private static readonly Sprite Charge = Ring(inset: 10, thickness: 13, Theme.Gold.Light, Theme.Gold.Mid);

    private readonly Image m_powerFillGO = Kit.Glow(280).Hidden();
    private readonly Image m_powerFillBarIMG = new(Charge) { FillMethod = FillMethod.Clockwise, FillAmount = 0 };
    private readonly Particles m_powerUnlockParticle = Bursts.Stars();
    private Tween? _punch;

    /// <summary>
    /// The track comes before the charge so that the gold is drawn over it.
    /// </summary>
    public PowerBar() => this.With(m_powerFillGO, new Image(Track), m_powerFillBarIMG, m_powerUnlockParticle);

    /// <param name="button">What jumps at the moment the ring closes.</param>
    public void Show(int turns, Node button)
    {
        // An earlier jump is finished first, so that the glow set below has the last word.
        _punch?.Complete();
        // Without the cast, integer division would keep the ring empty until the last turn.
        m_powerFillBarIMG.FillTo(Math.Min(1, (float)turns / GamePlayScreen.TurnsToCharge), 0.25f);
        // On the charging turn itself the glow stays off until the jump ends.
        m_powerFillGO.Active = turns > GamePlayScreen.TurnsToCharge;
        if (turns != GamePlayScreen.TurnsToCharge) return;

        _punch = button.PunchScale(0.25f, 0.3f, vibrato: 5).Delay(0.4f)
            .OnStart(m_powerUnlockParticle.Play)
            .OnComplete(() => m_powerFillGO.Active = true);
    }

    private static Sprite Ring(float inset, float thickness, Color top, Color bottom) =>
        new(Diameter, Diameter, (canvas, size) => canvas.Stroke(SKRect.Create(size).Inset(inset), Diameter, thickness, top, bottom));
}
