/*
 * Draws one day of the daily bonus as a tile with a reward slot for each reward of that day. The
 * constructor builds every part once, and the screen then drives the tile through State, which
 * picks colours and marks, and UpdateDayLabels, which writes the amounts. After a payout the
 * screen calls AboveMoveAnimation, which lifts a separate floating copy of the reward, so the tile
 * underneath stays as it is. Slots keep the order of the table's reward list, and a slot number
 * from the payout relies on that.
 */
namespace Tolvane.Progression.DailyBonus;

public enum BonusDayState { Future, Today, Claimed, Missed }

/// <summary>One day's tile on the daily bonus screen.</summary>
public sealed class DailyBonus : Node
{
    private const float SlotGap = 250;

    private readonly int _index;
    private readonly Image m_card;
    private readonly Label m_dayTXT;
    private readonly Node m_skipGO, m_currentGO, m_claimedGO;
    private readonly Slot[] _slots;

    public DailyBonus(int index, float width, float height) : base($"Day{index + 1}")
    {
        _index = index;
        Size = new Vector2(width, height);
        var rewards = DailyBonusTable.Authored.GetRewardForIndex(index);
        // Centres the slots around x = 0: one reward sits at 0, two at -125 and 125, three at
        // -250, 0 and 250.
        _slots = [.. rewards.Select((reward, slot) => new Slot(reward, (slot - (rewards.Count - 1) / 2f) * SlotGap))];

        this.With(
            m_card = Kit.Tile(width, height),
            m_currentGO = Kit.Highlight(width + 10, height + 10),
            new Node("Rewards").With(_slots.Select(slot => slot.Tile)),
            m_dayTXT = Kit.Label("", Theme.Number).At(Anchor.Top, 0, -42),
            m_claimedGO = Kit.CheckMark(88).At(Anchor.TopRight, -26, -26),
            m_skipGO = new Node("Missed").Fill().With(
                Kit.Seal(Glyphs.Close, Theme.Red, 88).At(Anchor.TopRight, -26, -26),
                m_recoverBTN = Kit.Button("Recover", ButtonStyle.Violet, "Recover", Glyphs.Video).Size(272, 80).At(Anchor.Bottom, 0, 60)));
        // Added last and outside the Rewards node, so that a rising amount is drawn over the rest
        // of the tile.
        this.With(_slots.Select(slot => slot.Floater));
    }

    /// <summary>
    /// Lives inside m_skipGO, so it shows only while the state is Missed. The screen attaches the
    /// click handler.
    /// </summary>
    public Button m_recoverBTN { get; }

    public BonusDayState State
    {
        get;
        // The constructor does not run this setter, so a new tile needs one assignment before its
        // marks and colours agree with its state.
        set
        {
            field = value;
            m_currentGO.Active = value == BonusDayState.Today;
            m_claimedGO.Active = value == BonusDayState.Claimed;
            m_skipGO.Active = value == BonusDayState.Missed;
            foreach (var slot in _slots) slot.Arrange(inOneLine: m_skipGO.Active);

            // The last arm is reached by Future alone, where the final day stands out from the
            // others.
            var swatch = value switch
            {
                BonusDayState.Today => Theme.Gold,
                BonusDayState.Claimed => Theme.Green,
                BonusDayState.Missed => Theme.Slate,
                _ => _index == BonusCycle.LastIndex ? Theme.Violet : Theme.Blue,
            };
            m_card.Sprite = Shapes.Tile(swatch);
            m_dayTXT.Style = Theme.Outlined(swatch, 44);
            foreach (var slot in _slots) slot.Tile.Amount.Style = Theme.Outlined(swatch, 50);
        }
    }

    /// <summary>Writes the day and its amounts. Only today's rewards carry the tag of the ad boost.</summary>
    public void UpdateDayLabels(bool isToday)
    {
        m_dayTXT.Text = isToday ? "Today" : $"Day {_index + 1}";
        foreach (var slot in _slots)
        {
            // Worked out again on each call, because gold depends on the village reached: 1000
            // authored gold shows as 1600 at village count 3, while that is below the maximum.
            slot.Tile.Amount.Text = slot.Reward.ResolveAdjustedAmount().ToString();
            slot.Tag.Active = isToday;
        }
    }

    /// <summary>Lets an amount that was just paid float up from its reward.</summary>
    public void AboveMoveAnimation(int value, int slot)
    {
        // An earlier payout of the same slot may still be rising, so it is put back to its start
        // first. The value is what was paid, which with a boost differs from the tile's own
        // amount.
        _slots[slot].ResetFloater();
        _slots[slot].Floater.Amount.Text = value.ToString();
        _slots[slot].Floater.Active = true;
        _slots[slot].Floater.StartRoutine(Fly.RiseAndFade(_slots[slot].Floater));
    }

    protected override void OnDisable() => Array.ForEach(_slots, slot => slot.ResetFloater());

    private sealed class Slot
    {
        private readonly Vector2 _iconHome, _amountHome;

        public Slot(DayReward reward, float x)
        {
            Reward = reward;
            // The picture follows the authored amount, not the adjusted one, and the division
            // drops the remainder: 2500 gold gives pile 2, 100 gems give pile 2.
            var icon = reward._RewardType switch
            {
                RewardType.Gold => Art.GoldPile(reward._Reward / 1000),
                RewardType.Gems => Art.GemPile(reward._Reward / 50),
                var power => Art.Reward(power),
            };
            Tile = new RewardTile(icon, "", 184).At(x, -22);
            (_iconHome, _amountHome) = (Tile.Icon.Position, Tile.Amount.Position);
            Tag = Tile.Add(Kit.Badge(RewardCredit.AdTag(reward._RewardType)).At(92, 48).Rotated(-10));
            Floater = new RewardTile(icon, "", 170).At(x, -10).Hidden();
        }

        public DayReward Reward { get; }

        public RewardTile Tile { get; }

        public Badge Tag { get; }

        public RewardTile Floater { get; }

        /// <param name="inOneLine">The amount beside the picture, which leaves room for the recover button.</param>
        public void Arrange(bool inOneLine)
        {
            // Both positions are absolute, so repeated calls do not add up, and leaving the Missed
            // state restores the places recorded at construction.
            Tile.Icon.Scaled(inOneLine ? 0.78f : 1).Position = inOneLine ? new Vector2(-62, 38) : _iconHome;
            Tile.Amount.Position = inOneLine ? new Vector2(64, 34) : _amountHome;
        }

        public void ResetFloater()
        {
            // Tweens end first, or they would go on writing over the values set next. The height
            // of -10 must match the one given to Floater in the constructor.
            Floater.KillTweens();
            (Floater.Active, Floater.GroupAlpha, Floater.Y) = (false, 1, -10);
        }
    }
}
