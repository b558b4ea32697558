// OUTLINE
namespace Tolvane.Services;

public sealed partial class TransferAppScreen : GameNode
{
}
