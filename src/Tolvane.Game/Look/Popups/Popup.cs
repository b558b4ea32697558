namespace Tolvane.Look.Popups;

/// <summary>
/// A screen that opens over a dim. Its layout names the panel with <see cref="Frame"/> and the parts that pop in with
/// <see cref="Pops"/>; showing, closing and blocking input meanwhile come with it.
/// </summary>
public abstract class Popup : View
{
    protected readonly Image m_fadeIMG;
    private Routine? _animation;

    protected Popup(PopupTiming? timing = null)
    {
        m_fadeIMG = Add(Kit.Dim());
        Motion = new PopupMotion(this, m_fadeIMG, timing ?? PopupTiming.Panel);
    }

    protected PopupMotion Motion { get; }

    public override void Init() => ResetUI();

    /// <summary>Plays the entrance from the start, even if the pop-up is open or closing.</summary>
    public override void Show()
    {
        Motion.Reset();
        base.Show();
        Play(ShowPanelAnimation());
    }

    /// <summary>Closes at once.</summary>
    public override void Hide()
    {
        base.Hide();
        ResetUI();
    }

    /// <summary>Blocks input, plays the exit, hides the pop-up and then calls back.</summary>
    public void Close(Action? then = null, float delay = 0) => Play(CloseCR(then, delay));

    /// <summary>Adds the panel, which pops in before the parts and takes them along when it leaves.</summary>
    protected T Frame<T>(T panel) where T : Node
    {
        Motion.Panel = Add(panel);
        return panel;
    }

    /// <summary>Makes a node the next part to pop in. It still has to be added to a parent.</summary>
    protected T Pops<T>(T part) where T : Node
    {
        Motion.Items.Add(part);
        return part;
    }

    protected virtual void ResetUI() => Motion.Reset();

    protected virtual IEnumerator ShowPanelAnimation() => Motion.Enter();

    protected virtual IEnumerator HidePanelAnimation() => Motion.Exit();

    private void Play(IEnumerator animation)
    {
        _animation?.Stop();
        _animation = StartRoutine(animation);
    }

    private IEnumerator CloseCR(Action? then, float delay)
    {
        Interactable = false;
        if (delay > 0) yield return Wait.Seconds(delay);
        yield return HidePanelAnimation();
        Hide();
        then?.Invoke();
    }
}
