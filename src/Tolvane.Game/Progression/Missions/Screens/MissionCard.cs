/*
 * Draws a mission in one of two layouts, a tile that scales with its height or a fixed single-line
 * strip. Both constructors fill the same members, so the methods work on either. Show must come
 * first, as it sets the goal in _required; AdvanceTo then moves the bar on from there. Both pass
 * through WriteCount, which keeps the label, IsComplete and the bar's fill in step.
 */
namespace Tolvane.Progression.Missions.Screens;

/// <summary>A mission at a glance: icon, title, progress and reward. Shared by the rows, the home screen and the tooltip.</summary>
public sealed class MissionCard : Image
{
    private readonly Image _icon;
    /// <summary>
    /// Until Show sets the goal, a count is divided by one and not by zero.
    /// </summary>
    private int _required = 1;

    public MissionCard(float width, float height) : base(Shapes.Tile(Theme.Cream))
    {
        Size = new Vector2(width, height);
        float left = height * 1.02f, margin = height * 0.15f, amountWidth = height * 0.62f, prize = height * 0.46f;
        // The bar gets the width that the other pieces leave. At 850 by 184 they are left 187.7,
        // margin 27.6, amount 114.1 and 0.85 of the prize 71.9, which leaves about 448.7.
        float barWidth = width - left - margin - amountWidth - prize * 0.85f, barY = -height * 0.14f;

        this.With(
            Kit.Tile(height * 0.76f, height * 0.76f, Theme.Blue).At(Anchor.Left, height * 0.52f, height * 0.025f)
                .With(_icon = new Image().Fill(height * 0.055f)),
            Title = Kit.Label("", Theme.InkHeading.Sized(height * 0.225f)).Size(width - left - margin, height * 0.3f).Aligned(Anchor.Left)
                .PivotAt(Anchor.Left).At(Anchor.Left, left, height * 0.22f),
            Progress = Kit.ProgressBar(barWidth, height * 0.29f).At(Anchor.Left, left + barWidth / 2, barY),
            RewardIcon = Kit.Icon(null, prize).At(Anchor.Left, left + barWidth + prize * 0.2f, barY + 3),
            RewardAmount = Kit.Label("", Theme.InkHeading.Sized(height * 0.23f)).Size(amountWidth, prize).Aligned(Anchor.Left)
                .At(Anchor.Right, -margin - amountWidth / 2, barY));
    }

    /// <summary>
    /// Uses fixed positions instead of shares of the height, and is private so that other classes
    /// get it through Strip.
    /// </summary>
    private MissionCard() : base(Shapes.Tile(Theme.Cream)) => this.Size(940, 76).With(
        Kit.Tile(68, 68, Theme.Blue).At(Anchor.Left, 40, 2).With(_icon = new Image().Fill(5)),
        Title = Kit.Label("", Theme.InkHeading.Sized(34)).Size(470, 48).Aligned(Anchor.Left).PivotAt(Anchor.Left).At(Anchor.Left, 90, 4),
        Progress = Kit.ProgressBar(200, 46).At(Anchor.Right, -272, 4),
        RewardIcon = Kit.Icon(null, 56).At(Anchor.Right, -136, 5),
        RewardAmount = Kit.Label("", Theme.InkHeading.Sized(34)).Size(88, 48).Aligned(Anchor.Left).At(Anchor.Right, -58, 4));

    public Label Title { get; }

    public ProgressBar Progress { get; }

    public Image RewardIcon { get; }

    public Label RewardAmount { get; }

    /// <summary>The count last shown has reached the mission's goal.</summary>
    public bool IsComplete { get; private set; }

    /// <summary>The same on a single line.</summary>
    public static MissionCard Strip() => new();

    public void Show(MissionData data, int missionID, int progress)
    {
        var reward = MissionRules.BuildMissionRewardPayload(missionID);
        _required = MissionRules.GetMissionRequiredCount(missionID, data);
        (Title.Text, _icon.Sprite) = (data._MissionTitle, data._MissionIcon);
        (RewardIcon.Sprite, RewardAmount.Text) = (reward.RewardSprite, reward.Amount.ToString());
        // A tween left from AdvanceTo would otherwise go on and overwrite the fill set next.
        Progress.Bar.KillTweens();
        Progress.Bar.FillAmount = WriteCount(progress);
    }

    /// <summary>
    /// The label and IsComplete change at once, because WriteCount runs before the tween starts;
    /// only the fill takes the duration. A caller can read IsComplete without waiting.
    /// </summary>
    public Tween AdvanceTo(int progress, float duration) => Progress.Bar.FillTo(WriteCount(progress), duration);

    /// <summary>Returns how full the bar should be.</summary>
    private float WriteCount(int progress)
    {
        // Callers may pass any count: with a goal of 5, 2 writes "2/5" and returns 0.4, while 7
        // becomes 5 and returns 1. The goal must be above zero, since Clamp throws on a negative
        // one and zero would make the fill 0/0.
        progress = Math.Clamp(progress, 0, _required);
        IsComplete = progress == _required;
        Progress.Label.Text = $"{progress}/{_required}";
        return progress / (float)_required;
    }
}
