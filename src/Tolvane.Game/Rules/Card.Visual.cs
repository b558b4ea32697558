// OUTLINE
namespace Tolvane.Rules;

public sealed partial class Card
{
    public static Card? m_draggedCard { get; set; }

    public static bool m_isDragging { get; set; }

    public bool IsUsefulHintActive { get; set; }

    public Node _CardSelfRect => this;

    public Image m_frontIMG { get; } = new();

    public Image m_backIMG { get; } = new();

    public void UpdateCardImage(bool isIntrect) { }

    public void SetIntrectable(bool isIntret) { }

    public void SetFaceUp(bool faceUp, bool isIntrect, float duration) { }

    public void ShowBothImageForFlip() { }

    public void SetSelection(Sprite? borderSprite) { }

    public void SetGrayImage(bool isNormal) { }

    public void ShowOrHideGlow(bool isShow) { }

    public void SetUsefulHint(bool isShow, float yOffset, float duration, bool forceOverride) { }

    public void SetDeadwoodHighlight(bool isUp, float yOffset, float duration, bool forceOverride) { }

    public void ForceStopDrag() { }

    public Node BackImageGO() => m_backIMG;

    public Node FrontImageGO() => m_frontIMG;

    public Sprite? FrontImageSprite() => null;
}
