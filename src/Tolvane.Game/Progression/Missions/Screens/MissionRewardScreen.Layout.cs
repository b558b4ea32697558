/*
 * Builds the pop-up's dialog with its reward tiles, description, ad button and way out. Each Slot
 * ties a large tile in the dialog to a small icon and amount on the ad button, and fills or hides
 * the two together. SetRewardData gives the slots their rewards by position.
 */
namespace Tolvane.Progression.Missions.Screens;

public sealed partial class MissionRewardScreen
{
    private readonly Label m_desTXT;
    /// <summary>
    /// The length limits how many kinds of reward can be pictured: a third kind would get no tile.
    /// </summary>
    private readonly Slot[] _slots = [new(), new()];

    public MissionRewardScreen()
    {
        var claim2x = new AdButton("GET") { IsLive = static () => NetWatcher.IsOnline, IsSilent = true }.Size(680, 140);
        // Puts each slot's small icon and amount on the ad button itself, so it shows what the ad
        // adds.
        claim2x.Watch.Then(_slots.Select(slot => slot.Extra));

        Frame(Kit.Dialog("Mission Complete!", 900, 1080)).With(
            Pops(Kit.Tile(760, 400, Theme.Night).At(0, 200)).With(
                new Node().Fill(12).Clipped().With(Kit.Rays(800)),
                new Row(50).With(_slots.Select(slot => slot.Tile))),
            m_desTXT = Pops(Kit.Paragraph("", 770, 140).Rich(Art.Coin, Art.Reward(RewardType.Magnet)).At(0, -100)),
            Pops(claim2x.At(0, -275)).OnClick(Claim2xBtnClick),
            Pops(Kit.TextButton("Close", "No thanks").At(0, -425)).OnClick(() => Close()));
    }

    /// <summary>One kind of reward: what was earned, and on the ad button what the ad would add.</summary>
    private sealed class Slot
    {
        private readonly Image _extraIcon = Kit.Icon(null, 84);
        private readonly Label _extraAmount = Kit.Label("", Theme.Outlined(Theme.Violet, 52)).Hugging();

        /// <summary>
        /// Built here because a property initializer cannot refer to the instance fields it needs.
        /// </summary>
        public Slot() => Extra = new Row(6).With(_extraIcon, _extraAmount);

        public RewardTile Tile { get; } = new(null, "", 280);

        public Node Extra { get; }

        public void Show(DailyMissionRewardPayload? reward)
        {
            // A null reward hides both nodes, so nothing from an earlier call stays visible.
            Tile.Active = Extra.Active = reward is not null;
            if (reward is null) return;
            Tile.Icon.Sprite = _extraIcon.Sprite = reward.RewardSprite;
            Tile.Amount.Text = $"x{Math.Max(reward.Amount, 0)}";
            // The same helper sets the credited amount, so the button promises what is paid.
            _extraAmount.Text = $"x{GetExtraRewardAmount(reward)}";
        }
    }
}
