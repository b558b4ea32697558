namespace Tolvane.Look.Popups;

/// <summary>The entrance and exit that pop-ups share: a dim, perhaps a panel, and parts that pop in one after another.</summary>
/// <param name="group">Takes no input until the entrance has ended.</param>
public sealed class PopupMotion(Node group, Graphic dim, PopupTiming timing)
{
    public Node? Panel { get; set; }

    public List<Node> Items { get; init; } = [];

    public static IEnumerator PopIn(IEnumerable<Node> items, float duration, float gap) => Stagger(items, 1, duration, Ease.OutBack, gap);

    public static IEnumerator PopOut(IEnumerable<Node> items, float duration, float gap) => Stagger(items, 0, duration, Ease.InBack, gap);

    /// <summary>Scales to nothing at once, overruling a scale tween that is still playing.</summary>
    public static void Collapse(params IEnumerable<Node> items)
    {
        foreach (var item in items) item.ScaleTo(0, 0).Complete();
    }

    /// <summary>The closed look: no input, a clear dim, everything scaled to nothing.</summary>
    public void Reset()
    {
        group.Interactable = false;
        dim.KillTweens();
        dim.Alpha = 0;
        if (Panel is not null) Collapse(Panel);
        Collapse(Items);
    }

    public IEnumerator Enter()
    {
        if (timing.BeforeDim > 0) yield return Pause(timing.BeforeDim, timing.RealTime);
        dim.FadeTo(Key.BalckFade, timing.DimIn).Unscaled(timing.RealTime);
        yield return Pause(timing.AfterDim, timing.RealTime);

        if (Panel is not null)
        {
            Panel.ScaleTo(1, timing.PanelIn, Ease.OutBack).Unscaled(timing.RealTime);
            yield return Pause(timing.AfterPanel, timing.RealTime);
        }

        yield return Stagger(Items, 1, timing.ItemIn, Ease.OutBack, timing.ItemGap, timing.RealTime);
        yield return Pause(timing.BeforeInput, timing.RealTime);
        group.Interactable = true;
    }

    public IEnumerator Exit()
    {
        group.Interactable = false;
        if (Panel is null)
        {
            yield return Stagger(Items, 0, timing.ItemOut, Ease.InBack, timing.ItemOutGap, timing.RealTime);
        }
        else
        {
            Panel.KillTweens();
            Panel.ScaleTo(0, timing.PanelOut, Ease.InBack).Unscaled(timing.RealTime);
        }

        dim.FadeTo(0, timing.DimOut).Unscaled(timing.RealTime);
        yield return Pause(timing.AfterDimOut, timing.RealTime);
    }

    private static Wait Pause(float seconds, bool realTime) => realTime ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds);

    private static IEnumerator Stagger(IEnumerable<Node> items, float scale, float duration, Ease ease, float gap, bool realTime = false)
    {
        var pause = Pause(gap, realTime);
        foreach (var item in items.ToList())
        {
            item.ScaleTo(scale, duration, ease).Unscaled(realTime);
            yield return pause;
        }
    }
}
