namespace Tolvane.TableScreens.Powers.InPlay.Widgets;

/// <summary>A seat's magnet. Its poles point along its own y axis, towards the piles.</summary>
public sealed class MagnetIcon : Node
{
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

    private readonly Particles m_magnetParticleGO = new(Pull);
    private readonly Particles m_cardGetParticleGO = Bursts.Stars();
    private readonly Vector2 _poles;
    private readonly float _restScale, _restRotation;

    /// <param name="size">Of the picture; the glow, the pull and the poles keep their places on it.</param>
    public MagnetIcon(float size, float restScale, float restRotation)
    {
        (_poles, _restScale, _restRotation) = (new Vector2(0, 0.625f * size), restScale, restRotation);
        this.With(
            Kit.Glow(1.55f * size),
            m_magnetParticleGO.Size(1.05f * size, 0.4f * size).At(0, 1.35f * size),
            Picture.Size(size).Rotated(42),
            m_cardGetParticleGO.At(_poles.X, _poles.Y));
        PutAway();
    }

    public Image Picture { get; } = new(Art.Power(NormalPowerType.Magnet));

    public void StartPulling() => Active = m_magnetParticleGO.Active = true;

    /// <summary>Draws a card out of its pile up to the poles.</summary>
    public void Attract(Card card)
    {
        card.KillTweens();
        card.SetParent(this, keepWorld: true);
        card.SetFaceUp(true, isIntrect: false, 0.1f);
        card.ScaleTo(1, 0.1f);
        card.RotateTo(0, 0.2f);
        card.MoveTo(_poles, 0.2f);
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
