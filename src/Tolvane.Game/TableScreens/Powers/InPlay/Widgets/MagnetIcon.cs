namespace Tolvane.TableScreens.Powers.InPlay.Widgets;

/// <summary>A seat's magnet. Its poles point along its own y axis, towards the piles.</summary>
public sealed class MagnetIcon : Node
{
    private static readonly Vector2 Poles = new(0, 250);

    private static readonly ParticleStyle Pull = new([Shapes.Twinkle])
    {
        Rate = 40,
        Colors = [Color.White, Theme.Sunlight, Theme.Blue.Light],
        Life = (0.4f, 0.6f),
        Speed = (600, 900),
        Direction = (262, 278),
        Scale = (0.7f, 1.4f),
        EndScale = 0.4f,
    };

    private readonly Particles m_magnetParticleGO = new Particles(Pull).Size(420, 160).At(0, 540);
    private readonly Particles m_cardGetParticleGO = Bursts.Stars().At(Poles.X, Poles.Y);
    private readonly float _restScale, _restRotation;

    public MagnetIcon(float restScale, float restRotation)
    {
        (_restScale, _restRotation) = (restScale, restRotation);
        this.With(Kit.Glow(620), m_magnetParticleGO, Kit.Icon(Art.Power(NormalPowerType.Magnet), 400).Rotated(42), m_cardGetParticleGO);
        PutAway();
    }

    public void StartPulling() => Active = m_magnetParticleGO.Active = true;

    /// <summary>Draws a card out of its pile up to the poles.</summary>
    public void Attract(Card card)
    {
        card.KillTweens();
        card.SetParent(this, keepWorld: true);
        card.SetFaceUp(true, isIntrect: false, 0.1f);
        card.ScaleTo(1, 0.1f);
        card.RotateTo(0, 0.2f);
        card.MoveTo(Poles, 0.2f);
    }

    public void Catch()
    {
        Settle();
        m_magnetParticleGO.Active = false;
        m_cardGetParticleGO.MoveToFront();
        m_cardGetParticleGO.Play();
    }

    public void PutAway()
    {
        Settle();
        Active = false;
    }

    private void Settle()
    {
        this.KillTweens();
        this.Scaled(_restScale).Rotated(_restRotation);
    }
}
