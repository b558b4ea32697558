namespace Tolvane.Shell;

/// <summary>A screen or pop-up. It fills the canvas, lives for the whole run, and is shown by being activated.</summary>
public abstract class View : GameNode
{
    protected View() => this.FullScreen().Hidden();

    /// <summary>Runs once, after the first login and before the first <see cref="Show"/>.</summary>
    public abstract void Init();

    public virtual void Hide() => Active = false;

    /// <summary>Shows the view in its next frame as a whole, once its pictures are painted, and never half built.</summary>
    public virtual void Show() => ShowWhole();
}
