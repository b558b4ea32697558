namespace Tolvane.Table.Widgets;

/// <summary>Two crossed chains and a padlock, laid over whatever the bot's super power forbids.</summary>
public sealed class ChainLock : Node
{
    private const float ClipSeconds = 0.3f;

    private readonly Image[] m_parts;

    public ChainLock(float chainLength, float chainAngle, float padlockSize)
    {
        m_parts = [Chain(chainAngle), Chain(-chainAngle), Kit.Icon(Art.Padlock, padlockSize)];
        this.With(m_parts.Select(part => part.Set(image => image.Effect = new Wobble { Duration = 0.5f }))).Hidden();

        Image Chain(float degrees) => new Image(Art.Load("table/chain")).Size(chainLength, 44).Rotated(degrees);
    }

    public void Lock()
    {
        // The bot discards again and again under its own Freeze, and the lock is shut already.
        this.KillTweens();
        if (!Active) (Active, GroupAlpha, Scale) = (true, 0, new Vector2(1.7f));
        this.FadeGroupTo(1, ClipSeconds / 2);
        this.ScaleTo(1, ClipSeconds, Ease.OutBack);
    }

    public void Unlock()
    {
        this.KillTweens();
        this.ScaleTo(1.4f, ClipSeconds);
        this.FadeGroupTo(0, ClipSeconds).OnComplete(() => Active = false);
    }

    /// <summary>Ripples, as if someone had pulled at it.</summary>
    public void WaveEffect()
    {
        if (!IsVisible) return;
        foreach (var part in m_parts) part.Effect?.Play();
    }
}
