namespace Tolvane.Table.Hints;

/// <summary>Shows the table's hint bubbles, one at a time, and lights up whatever each one is about.</summary>
public sealed partial class ToolTipManager : GameNode
{
    private Routine? m_toolTipCR;

    public void Init()
    {
        var table = m_playingManager;
        table.HintLayer.Add(_bubbles);
        table._OpenDeckRect.Add(m_glowOpenDeckObject).MoveToBack();
        table._CloseDeckRect.Add(m_glowCloseDeckObject).MoveToBack();
        table.m_passBTN.Add(m_glowPassBtnObject);
        table.m_knockBTN.Add(m_glowKnockBtnObject);
        table.m_ginBTN.Add(m_glowGinBtnObject);
        table.m_bigGinBTN.Add(m_glowBigGinBtnObject);
    }

    public void ShowToolTip(Node toolTip)
    {
        if (toolTip.Active) return;
        HideAllToolTip();
        m_playingManager._MiddlePart.MoveToFront();

        // The guided match dims the whole table, and its bubbles are what it has to say.
        _bubbles.SetParent(PlayingManager.IsFirstTutorial ? Initializer.Instance.SkipLayer : m_playingManager.HintLayer, keepWorld: false);
        m_toolTipCR?.Stop();
        m_toolTipCR = StartRoutine(ShowToolTipCR(toolTip));

        foreach (var glow in GlowsOf(toolTip)) glow.Active = true;
        if (toolTip == _DiscardToContinue && !PlayingManager.IsTutorial(1))
            m_playingManager._MyPlayer._NotInMeldCard.ForEach(card => card.ShowOrHideGlow(true));
    }

    /// <summary>While the upcard is on offer the closed deck gives nothing, so the hint must not send the player there.</summary>
    public void ShowDrawHint() => ShowToolTip(m_playingManager._IsFirstRound ? _TakeFromOpenGO : _TakeOrDrawDeckGO);

    /// <summary>A bubble that was asked for in this very frame still appears.</summary>
    public void HideAllToolTip()
    {
        foreach (var node in Bubbles.Concat(Glows)) node.Active = false;
        m_playingManager.StopAnyActionCR();
        m_playingManager._MyPlayer._HandCard.ForEach(card => card.ShowOrHideGlow(false));
    }

    public void ResetToolTip()
    {
        HideAllToolTip();
        m_toolTipCR?.Stop();
    }

    public void HideWaitTurnToolTip() => _WaitForTurn.Active = false;

    /// <summary>Shows where a dragged card is to be dropped.</summary>
    public void ShowOpenDeckGlow() => m_glowOpenDeckObject.Active = true;

    private IEnumerator ShowToolTipCR(Node toolTip)
    {
        toolTip.KillTweens();
        toolTip.SetScale(0);
        yield return Key.WaitEOF;
        if (toolTip is Bubble bubble) Hang(bubble);
        toolTip.Active = true;
        toolTip.ScaleTo(1, 0.2f);
    }

    /// <summary>
    /// A bubble hangs where it hides no text. Its tip stays on what it speaks of, and it slides along the edge that carries its tail,
    /// from the table's middle line outwards, to the first place where none of the table's texts lies under it. Where there is none,
    /// it stays on the middle line.
    /// </summary>
    private void Hang(Bubble bubble)
    {
        const float Step = 8, Gap = 8, Margin = 16;
        bool upright = bubble.Tail is Side.Top or Side.Bottom;

        // The tail's base stays on its edge.
        float reach = (upright ? bubble.Width : bubble.Height) / 2 - Shapes.TailHalfWidth;
        float middle = Math.Clamp(MiddleOffset(bubble.Tail, bubble.Position), -reach, reach);
        var texts = TextsUnder(_bubbles);
        var room = Rect.Around(Vector2.Zero, Canvas.Size - new Vector2(2 * Margin));
        for (float shift = 0; shift <= 2 * reach; shift += Step)
        {
            foreach (float offset in (ReadOnlySpan<float>)[middle - shift, middle + shift])
            {
                if (Math.Abs(offset) > reach) continue;
                var body = BodyAt(bubble, offset);
                if (!room.Contains(body.Min) || !room.Contains(body.Max) || texts.Exists(text => text.Overlaps(body.Grown(Gap)))) continue;
                bubble.TailOffset = offset;
                return;
            }
        }

        bubble.TailOffset = middle;
    }

    /// <summary>Where the body of a bubble would lie on the canvas with its tail at an offset.</summary>
    private Rect BodyAt(Bubble bubble, float offset)
    {
        var reach = bubble.Size / 2 + new Vector2(Shapes.TailLength);
        var fromTip = bubble.Tail switch
        {
            Side.Bottom => new Vector2(-offset, reach.Y),
            Side.Top => new Vector2(-offset, -reach.Y),
            Side.Left => new Vector2(reach.X, -offset),
            _ => new Vector2(-reach.X, -offset),
        };
        return Rect.Around(_bubbles.ToCanvas(bubble.Position + fromTip), bubble.Size);
    }

    /// <summary>Where the texts drawn before a node lie on the canvas. The mission toast makes way for the bubbles by itself.</summary>
    private List<Rect> TextsUnder(Node first)
    {
        List<Rect> texts = [];
        Walk(m_playingManager.TableRoot);
        return texts;

        bool Walk(Node node)
        {
            if (node == first) return false;
            if (!node.Active || node == m_playingManager.ToastLane) return true;
            if (node is Label { Text.Length: > 0 } label) texts.Add(label.ToCanvas(label.TextBounds));

            foreach (var child in node.Children)
            {
                if (!Walk(child)) return false;
            }

            return true;
        }
    }

    private Node[] GlowsOf(Node toolTip) =>
        toolTip == _TakeFromOpenGO ? [m_glowOpenDeckObject, m_glowPassBtnObject]
        : toolTip == _KnockwithValue ? [m_glowOpenDeckObject, m_glowKnockBtnObject]
        : toolTip == _GinwithValue ? [m_glowOpenDeckObject, m_glowGinBtnObject]
        : toolTip == _BigGinwithValue ? [m_glowOpenDeckObject, m_glowBigGinBtnObject]
        : toolTip == _StillTurnGO || toolTip == _TakeOrDrawDeckGO ? [m_glowOpenDeckObject, m_glowCloseDeckObject]
        : toolTip == _DiscardToContinue || toolTip == _4IsUseFullCardGO ? [m_glowOpenDeckObject]
        : toolTip == _BotLockPower && m_playingManager._IsFirstRound ? [m_glowPassBtnObject]
        : toolTip == _OpenDeckLockBothPassGO ? [m_glowCloseDeckObject]
        : [];
}
