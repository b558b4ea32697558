namespace Tolvane.Progression.Missions.Screens;

/// <summary>
/// The strip that comes down when a mission advances. It comes out of the top of a lane, a clipped band that each screen keeps
/// clear of what a player must read, and lies below every pop-up. What comes over the lane for a while, such as a hint, it makes way
/// for: it goes back up, and its steps wait until it is down again. It takes no clicks; a new message replaces the old.
/// </summary>
public sealed class MissionTooltip : Node
{
    private const float HiddenY = 180, ShownY = -110;

    private readonly MissionCard _card;
    private readonly Func<ToastLane> m_lane;
    private View? m_pinnedOn;

    // The sequence has it down; it is back up out of the way of something passing.
    private bool m_down, m_makingWay;

    /// <param name="lane">The lane of what is showing now.</param>
    // One line, standing above its origin.
    public MissionTooltip(Func<ToastLane> lane)
    {
        m_lane = lane;
        this.At(Anchor.Top, 0, HiddenY).Hidden().With(_card = MissionCard.Strip().At(0, 58));
    }

    /// <param name="next">The mission that is current after this step; presented if the step was the last.</param>
    public void ShowProgress(MissionData data, int missionID, int oldProgress, int newProgress, MissionData? next)
    {
        m_pinnedOn = null;
        SetParent(m_lane(), keepWorld: false);
        _card.Show(data, missionID, oldProgress);
        Play(MissionProgressToolTipAnimation(newProgress, next, missionID + 1));
    }

    /// <summary>Shows a mission until it is dismissed, on <paramref name="screen"/> while that shows, so that pop-ups opening over it cover it.</summary>
    public void Pin(MissionData data, int missionID, int progress, string title, View screen)
    {
        m_pinnedOn = screen.Active ? screen : null;
        SetParent((Node?)m_pinnedOn ?? m_lane(), keepWorld: false);
        _card.Show(data, missionID, progress);
        _card.Title.Text = title;
        Play(PinCR());
    }

    public void Dismiss()
    {
        if (Active) Play(SlideOut(0.35f));
    }

    // Where the strip lies once it is down, on the canvas.
    private Rect DownStrip
    {
        get
        {
            var strip = _card.CanvasBounds;
            return strip with { Min = strip.Min + new Vector2(0, ShownY - Y) };
        }
    }

    private bool IsCrossed => Parent is ToastLane lane && lane.IsCrossed(DownStrip);

    protected override void OnUpdate()
    {
        // Moves with a change of screen, such as Play pressed while it is out.
        if (m_pinnedOn is null && m_lane() is var lane && lane != Parent) SetParent(lane, keepWorld: false);
        if (!m_down || IsCrossed == m_makingWay) return;

        m_makingWay = !m_makingWay;
        if (m_makingWay) this.MoveYTo(HiddenY, 0.2f, Ease.InQuad);
        else this.MoveYTo(ShownY, 0.45f, Ease.OutBack);
    }

    // Its screen went, and its routine with it: it must not be found there half-way when the screen comes back.
    protected override void OnDisable()
    {
        Active = false;
        m_down = m_makingWay = false;
        m_pinnedOn = null;
        SetParent(m_lane(), keepWorld: false);
    }

    private static Tween Punch(Node node, float punch, float duration) => node.PunchScale(punch, duration, vibrato: 7).Eased(Ease.OutBack);

    private void Play(IEnumerator sequence)
    {
        StopAllRoutines();
        this.KillTweens();
        SetScale(1);
        m_down = m_makingWay = false;
        Active = true;
        StartRoutine(sequence);
    }

    private IEnumerator MissionProgressToolTipAnimation(int newProgress, MissionData? next, int nextID)
    {
        // Beneath a pop-up it would play unseen, and a hand's progress comes as the score board opens: it waits for the pop-ups to go.
        Y = HiddenY;
        while (Initializer.Instance.IsPopUpOpen)
            yield return null;

        yield return SlideIn();
        yield return Seen(0);
        yield return _card.AdvanceTo(newProgress, 0.45f);
        if (_card.IsComplete)
        {
            Punch(_card.RewardIcon, 0.4f, 0.35f);
            Punch(_card.RewardAmount, 0.4f, 0.35f);
        }

        yield return Seen(1);
        if (_card.IsComplete && next is not null)
        {
            yield return this.ScaleTo(0, 0.2f, Ease.InBack);
            _card.Show(next, nextID, 0);
            yield return Seen(0);
            yield return this.ScaleTo(1, 0.35f, Ease.OutBack);
            Punch(this, 0.25f, 0.3f);
            yield return Seen(1);
        }

        yield return SlideOut(0.4f);
    }

    private IEnumerator PinCR()
    {
        yield return SlideIn();
        Punch(this, 0.25f, 0.35f);
    }

    private IEnumerator SlideIn()
    {
        Y = HiddenY;
        yield return Key.WaitEOF;
        while (IsCrossed)
            yield return null;

        m_down = true;
        yield return this.MoveYTo(ShownY, 0.45f, Ease.OutBack);
    }

    /// <summary>Waits for so many seconds of its being down, and at least until it is.</summary>
    private IEnumerator Seen(float seconds)
    {
        for (float seen = 0; m_makingWay || seen < seconds; seen += m_makingWay ? 0 : GameTime.Delta)
            yield return null;
    }

    private IEnumerator SlideOut(float duration)
    {
        m_down = false;
        yield return this.MoveYTo(HiddenY, duration, Ease.InBack);
        Active = false;
    }
}
