// OUTLINE
namespace Tolvane.Table;

public sealed partial class OpenDeckUsefulHintResult
{
    /// <summary>
    /// Starts false, so no hint counts as useful until this is set.
    /// </summary>
    public bool IsUseful { get; set; }
}
