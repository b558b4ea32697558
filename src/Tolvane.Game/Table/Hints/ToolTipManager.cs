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

    private static IEnumerator ShowToolTipCR(Node toolTip)
    {
        toolTip.KillTweens();
        toolTip.SetScale(0);
        yield return Key.WaitEOF;
        toolTip.Active = true;
        toolTip.ScaleTo(1, 0.2f);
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
