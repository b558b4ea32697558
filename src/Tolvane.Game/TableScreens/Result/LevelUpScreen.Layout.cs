/*
 * Builds the level-up display: an emblem with wings, shield and stars, a title, a progress bar
 * with a star at each end, and a place for the gems. Parts that the animation moves by themselves
 * are kept in fields, and m_allRect holds the top-level groups that pop in and out together. The
 * backdrop is kept out of that list because it fades instead of scaling.
 */
namespace Tolvane.TableScreens.Result;

public sealed partial class LevelUpScreen
{
    private readonly Image m_fadeIMG = Kit.Dim();
    private readonly Image m_levelLoaderIMG;
    private readonly Node m_wingsRect = new Image(ResultArt.Wings).Size(1040, 520).At(0, 30);
    private readonly Node m_shieldRect = new Image(ResultArt.Shield).Size(380, 440);
    private readonly Node[] m_starRects = [Star(130).At(-135, 225).Rotated(18), Star(130).At(135, 225).Rotated(-18), Star(180).At(0, 265)];
    private readonly Node m_lastStarRect = Star(190).At(375, 5);
    private readonly Node m_gemsParentRect = new Node("Gems").Scaled(1.35f);
    private readonly Label m_shieldLevelTXT = Kit.Label("", Theme.Hero.Sized(190)).Size(240, 220).At(0, 15);
    private readonly Label m_lastStarLevelTXT = StarNumber();
    private readonly Label m_moveStarLevelTXT = StarNumber();
    private readonly Label m_bottomLevelTXT = Kit.Label("", Theme.Number).At(0, -345);
    /// <summary>
    /// Placed at the same point as m_lastStarRect, so the burst comes from the star at the bar's
    /// right end; move both together.
    /// </summary>
    private readonly Particles m_starBurst = Bursts.Stars().At(375, 5);
    private readonly Node[] m_allRect;

    public LevelUpScreen()
    {
        var bar = Kit.ProgressBar(720, 70, Theme.Gold).At(0, -240);
        m_levelLoaderIMG = bar.Bar;
        // Also the order in which the groups pop in, so moving an entry changes the animation as
        // well as the layering.
        m_allRect =
        [
            new Node("Logo").At(0, 190).With(Kit.Rays(1200), m_wingsRect, m_shieldRect.With(m_shieldLevelTXT)).With(m_starRects),
            new Image(ResultArt.LevelUp).At(0, 690),
            bar.With(Star(160).At(-375, 5).With(m_moveStarLevelTXT), m_lastStarRect.With(m_lastStarLevelTXT), m_starBurst),
            m_bottomLevelTXT,
            new Node("Reward").At(0, -600).With(Kit.Glow(560, Theme.Violet.Light), m_gemsParentRect),
        ];
        this.With(m_fadeIMG).With(m_allRect);
    }

    private static Image Star(float size) => Kit.Icon(Art.Star, size);

    private static Label StarNumber() => Kit.Label("", Theme.Outlined(Theme.Gold, 56)).Size(86, 70).At(0, -6);
}
