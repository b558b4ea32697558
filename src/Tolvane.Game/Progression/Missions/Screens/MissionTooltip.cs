namespace Tolvane.Progression.Missions.Screens;

/// <summary>The strip that drops from the top edge when a mission advances. It takes no clicks; a new message replaces the old.</summary>
public sealed class MissionTooltip : Node
{
    private const float HiddenY = 180, ShownY = -110;

    private readonly MissionCard _card;
    private Node? m_home;

    // One line, standing above its origin, so that it fits over the opponent's seat and the home screen's counters.
    public MissionTooltip() => this.At(Anchor.Top, 0, HiddenY).Hidden().With(_card = MissionCard.Strip().At(0, 58));

    /// <param name="next">The mission that is current after this step; presented if the step was the last.</param>
    public void ShowProgress(MissionData data, int missionID, int oldProgress, int newProgress, MissionData? next)
    {
        ReturnHome();
        _card.Show(data, missionID, oldProgress);
        Play(MissionProgressToolTipAnimation(newProgress, next, missionID + 1));
    }

    /// <summary>Shows a mission until it is dismissed, on <paramref name="screen"/> while that shows, so that pop-ups opening over it cover it.</summary>
    public void Pin(MissionData data, int missionID, int progress, string title, View screen)
    {
        m_home ??= Parent;
        if (screen.Active) SetParent(screen, keepWorld: false);
        else ReturnHome();
        _card.Show(data, missionID, progress);
        _card.Title.Text = title;
        Play(PinCR());
    }

    public void Dismiss()
    {
        if (!Active) return;
        ReturnHome();
        Play(SlideOut(0.35f));
    }

    // Back above every pop-up, and out of the screen that is about to close, so the slide can finish.
    private void ReturnHome()
    {
        if (m_home is not null) SetParent(m_home, keepWorld: true);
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
