/*
 * Builds the bubble-gum panel: the machine, a card for each chest, the progress bar and the play
 * button. The constructor ties the buttons to the handlers in the other half of the class, whose
 * Init later fills in counts and states. Cards and dots share the index of BubbleGoal.All, so
 * their order must stay the same.
 */
namespace Tolvane.Events.BubbleGum;

public sealed partial class BubbleGumManager
{
    private const float StageSpacing = 344, StageY = -392;

    private static readonly EventTheme Look = new("Bubble Gum", Theme.Pink, Art.Load("gum/backdrop"),
    [
        (Art.Gum, "Each hand you win earns a bubble gum."),
        (Art.GumMachine, "Collect them to fill up the machine."),
        (Art.Chest(2, open: true), "Claim all three chests, then start again!"),
    ]);

    private readonly GumMachine bubbleGumGO = new GumMachine().At(0, 310);
    private readonly BubbleStage[] m_stages;
    private readonly Node[] allDots;
    private readonly Image FillIMG;

    public BubbleGumManager() : base(Look)
    {
        // Index 1 stands in the middle, so three cards lie at x = -344, 0 and 344.
        m_stages = [.. BubbleGoal.All.Select((goal, index) => new BubbleStage(index, goal).At((index - 1) * StageSpacing, StageY))];
        foreach (var (index, stage) in m_stages.Index())
        {
            // Over the chest's own picture, pointing down at the button that opens it: above lies what the chest takes.
            var button = stage.Contents;
            AddToolTip(stage.Chest, BubbleGoal.All[index].Chest, stage.Position + button.Position + new Vector2(0, button.Height / 2), Side.Bottom);
            stage.Contents.Pressed += () => OnClickChestIMGShowToolTip(index);
            stage.Claim.Clicked += () => ClaimReward(index);
        }

        // Two spacings make 688, so the bar runs from the centre of the first card to that of the
        // last, and a fill of 0.5 ends at the middle one.
        var progressBarGO = Kit.ProgressBar(2 * StageSpacing, 48, Theme.Pink).At(0, -662);
        FillIMG = progressBarGO.Bar;
        allDots = [.. m_stages.Select(_ => Kit.Seal(Glyphs.Star, Theme.Pink, 76))];
        // The coloured seal lies over a pale star, which shows again when the dot is inactive.
        progressBarGO.With(m_stages.Zip(allDots, (stage, dot) => Kit.Pill(76, 76).At(stage.X, 0)
            .With(Kit.Icon(Glyphs.Star, 44).Tinted(Color.White.WithAlpha(0.3f)), dot)));
        var playBTN = Kit.Button("Play", ButtonStyle.Confirm, "PLAY", Glyphs.Play).Size(440, 150).At(0, -824).OnClick(PlayBtnClick);
        AddAreas([bubbleGumGO, .. m_stages, progressBarGO, playBTN]);
    }
}
