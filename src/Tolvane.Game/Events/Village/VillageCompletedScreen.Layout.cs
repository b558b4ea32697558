/*
 * Builds the node tree of the completion pop-up: headline, postcard of the finished village,
 * reward tiles, buttons, and a second set of nodes for when no village is left. Text and pictures
 * that depend on the village start empty; ShowVillage and RefreshRewardUI fill them when a village
 * is completed. The balloon trip is added last, so it is drawn above the rest.
 */
namespace Tolvane.Events.Village;

public sealed partial class VillageCompletedScreen
{
    private static readonly PopupTiming Timing = new() { BeforeDim = 1, DimIn = 1, AfterDim = 0.5f, ItemIn = 0.25f, ItemGap = 0.1f };
    private static readonly Sprite Headline = Lettering.Word("COMPLETED!", LetteringStyle.Gold, 140);
    private static readonly Sprite Farewell = Lettering.Word("MASTER BUILDER", LetteringStyle.Gold, 140);

    private readonly Label m_villageNameTXT;
    private readonly Image m_postcardIMG;
    private readonly Image[] m_postcardBuildings;
    /// <summary>
    /// Paired by position with the powers of a RewardTable row. Both need the same length, because
    /// Zip silently drops a surplus on either side.
    /// </summary>
    private readonly RewardTile[] m_rewardTiles;
    private readonly AdButton m_extraAdBTN;
    private readonly Node m_confetti;
    private readonly Node m_allVillageDone;
    private readonly Node[] m_allVillageDoneRects;
    private readonly BalloonTrip m_trip;

    public VillageCompletedScreen() : base(Timing)
    {
        m_confetti = Add(Bursts.ConfettiRain());
        Add(Pops(new Image(Headline).Size(900, 240).At(0, 770)));

        // A snapshot of the finished village: the part of the backdrop that holds the five plots.
        m_postcardBuildings = [.. Enumerable.Range(0, VillageData.ObjectCount).Select(_ => BuildingSite.NewPicture())];
        // The pictures are children of the backdrop, so the one scale shrinks them together and
        // plot positions need no conversion: an offset of 100 shows as 62.
        m_postcardIMG = new Image().FullScreen().Scaled(0.62f).At(0, 0).With(m_postcardBuildings);
        var ribbon = Kit.Ribbon("", 720).At(0, -165);
        m_villageNameTXT = ribbon.Title;
        Add(Pops(Kit.Panel(760, 800).At(0, 250))).With(new Node().Size(668, 708).Clipped().With(m_postcardIMG));
        Add(Pops(ribbon));

        m_rewardTiles = [Reward(-140), Reward(140)];
        m_extraAdBTN = Add(Pops(new AdButton("DOUBLE IT").WithLength().Size(520, 140).At(0, -615))).OnClick(ExtraAdBtnClick);
        m_extraAdBTN.Watch.Add(Kit.Badge("x2").At(Anchor.TopLeft, 20, -6).Rotated(10));
        Add(Pops(Kit.Button("Continue", ButtonStyle.Confirm, "CONTINUE").Size(520, 140).At(0, -785))).OnClick(CountinueBtnClick);

        // Kept in an array instead of going through Pops, because OpenAllVillageDoneScreen brings
        // these in only after the normal items have gone out.
        m_allVillageDoneRects =
        [
            new Node().At(0, 200).With(Kit.Rays(1000), Kit.Icon(Art.Trophy, 480)),
            new Image(Farewell).Size(980, 220).At(0, 620),
            Kit.Label("All villages completed!", Theme.Title).Size(920, 100).At(0, -190),
            Kit.Paragraph("You have built every village there is. Keep playing: each win still pays gold.", 820, 130, Theme.LightBody)
                .At(0, -330),
            Kit.Button("Close", ButtonStyle.Confirm, "OKAY").At(0, -560).OnClick(OkayBtnClick),
        ];
        m_allVillageDone = Add(new Node("AllVillagesDone")).With(m_allVillageDoneRects);
        m_trip = Add(new BalloonTrip());

        RewardTile Reward(float x) => Add(Pops(new RewardTile(null, "", 220, Theme.Violet).At(x, -375)));
    }

    private void ShowVillage(AllVillageData village)
    {
        m_villageNameTXT.Text = village.villageName;
        m_postcardIMG.Sprite = village.villageBackGrouund;
        // Y grows upwards, so the highest plot is the farthest and takes the first, rearmost
        // picture. A picture therefore belongs to a place in the drawing order and not to an
        // object index, and its sprite and position must be set together.
        var backToFront = village.villageUpGradeObjectData.OrderByDescending(item => item.Plot.Value.Y);
        foreach (var (picture, item) in m_postcardBuildings.Zip(backToFront))
            (picture.Sprite, picture.Position) = (item._objectPriceAndSprite[^1].sprite, item.Plot.Value);
    }
}
