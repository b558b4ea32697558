// OUTLINE
namespace Tolvane.Progression.Shop;

public sealed partial class OutOfGold : View
{
    public string m_source { get; set; } = "";

    public override void Init() { }
}
