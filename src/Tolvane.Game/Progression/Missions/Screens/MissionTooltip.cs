namespace Tolvane.Progression.Missions.Screens;

/// <summary>
/// The strip that comes down when a mission advances. It comes out of the top of a lane, a clipped band that each screen keeps
/// clear of what a player must read, and lies below every pop-up. It takes no clicks; a new message replaces the old.
/// </summary>
public sealed class MissionTooltip : Node
{
    private const float HiddenY = 180, ShownY = -110;

    private readonly MissionCard _card;
    private readonly Func<Node> m_lane;
    private View? m_pinnedOn;

    /// <param name="lane">The lane of what is showing now.</param>
    // One line, standing above its origin.
    public MissionTooltip(Func<Node> lane)
    {
        m_lane = lane;
        this.At(Anchor.Top, 0, HiddenY).Hidden().With(_card = MissionCard.Strip().At(0, 58));
    }

    /// <summary>A lane as wide as the canvas and as tall as the strip ever reaches. Its position is that of its top edge.</summary>
    public static Node Lane() => new Node("ToastLane").Size(Canvas.Width, 200).PivotAt(Anchor.Top).Clipped();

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
        SetParent(m_pinnedOn ?? m_lane(), keepWorld: false);
        _card.Show(data, missionID, progress);
        _card.Title.Text = title;
        Play(PinCR());
    }

    public void Dismiss()
    {
        if (Active) Play(SlideOut(0.35f));
    }

    // Moves with a change of screen, such as Play pressed while it is out.
    protected override void OnUpdate()
    {
        if (m_pinnedOn is null && m_lane() is var lane && lane != Parent) SetParent(lane, keepWorld: false);
    }

    // Its screen went, and its routine with it: it must not be found there half-way when the screen comes back.
    protected override void OnDisable()
    {
        Active = false;
        m_pinnedOn = null;
        SetParent(m_lane(), keepWorld: false);
    }

    private static Tween Punch(Node node, float punch, float duration) => node.PunchScale(punch, duration, vibrato: 7).Eased(Ease.OutBack);

    private void Play(IEnumerator sequence)
    {
        StopAllRoutines();
        this.KillTweens();
        SetScale(1);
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
        yield return _card.AdvanceTo(newProgress, 0.45f);
        if (_card.IsComplete)
        {
            Punch(_card.RewardIcon, 0.4f, 0.35f);
            Punch(_card.RewardAmount, 0.4f, 0.35f);
        }

        yield return Key.Wait1;
        if (_card.IsComplete && next is not null)
        {
            yield return this.ScaleTo(0, 0.2f, Ease.InBack);
            _card.Show(next, nextID, 0);
            yield return this.ScaleTo(1, 0.35f, Ease.OutBack);
            Punch(this, 0.25f, 0.3f);
            yield return Key.Wait1;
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
        yield return this.MoveYTo(ShownY, 0.45f, Ease.OutBack);
    }

    private IEnumerator SlideOut(float duration)
    {
        yield return this.MoveYTo(HiddenY, duration, Ease.InBack);
        Active = false;
    }
}
