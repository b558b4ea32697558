namespace Tolvane.TableScreens.HandEnd;

public sealed partial class PlayingAnimation
{
    private const int LargestHand = 11;

    /// <summary>Lies on the middle of the table, so that positions in it read like those of the table's middle part.</summary>
    private readonly Node m_particleParent = new("Stage");

    // Flat rather than a picture: the hand's end redraws the whole window under it on every frame, and a software renderer pays
    // for every texel that it reads.
    private readonly Image m_blackFadeImage =
        new Image(Color.Lerp(Theme.Night.Deep, Theme.Shade, 0.5f)).Size(Canvas.Width, Canvas.Height).Named("HandEndDim");
    private readonly Node m_textParticleGO;
    private readonly Particles m_textBurst = Bursts.Stars().Scaled(2.2f);
    private readonly Particles m_confetti = Bursts.Confetti();
    private readonly Particles m_landingBurst = Bursts.Stars().Scaled(1.6f);
    private readonly Node m_bigGinParticle = new Node("BigGinLight").With(Kit.Rays(1500, Theme.Violet.Light), Bursts.Sparkles(900, 900));
    private readonly Particles m_cardTrail = Bursts.Trail().Size(CardArt.Size);
    private readonly Image[] m_bigGinCard =
        [.. Enumerable.Range(0, LargestHand).Select(_ => new Image(CardArt.CardBackSp).With(Bursts.Trail()))];

    // The words that end a hand stand over the whole table.
    private readonly Image m_knockTextRect = new Image(TableArt.Knock).OverItsScreen();
    private readonly Image m_ginTextRect = new Image(TableArt.Gin).OverItsScreen();
    private readonly Image m_bigGinTextRect = new Image(TableArt.BigGin).OverItsScreen();

    // The passes are small and keep clear of the decks, because the play goes on under them.
    private readonly Image m_passTextRect = new Image(TableArt.Pass).Size(330, 220).At(0, -270);
    private readonly Image m_passTextBotRect = new Image(TableArt.Pass).Size(330, 220);
    private readonly Node m_rivalPassRect = Kit.Badge("RIVAL", Theme.Red, 64).Named("RivalPass").At(-190, 400).Rotated(12);

    public PlayingAnimation()
    {
        m_textParticleGO = new Node("WordLight").With(Kit.Rays(1400), Kit.Glow(1000), Bursts.Sparkles(900, 560));
        this.FullScreen().Add(m_particleParent.With(m_bigGinParticle).With(m_bigGinCard).With(
            m_landingBurst,
            m_textParticleGO,
            m_textBurst,
            m_confetti,
            m_knockTextRect,
            m_ginTextRect,
            m_bigGinTextRect,
            m_passTextRect,
            m_passTextBotRect,
            m_rivalPassRect));
    }
}
