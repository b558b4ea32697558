// OUTLINE
namespace Tolvane.Table;

public sealed partial class DeckDragger : GameNode
{
    public static bool m_isDragging { get; set; }
}
