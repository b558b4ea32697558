// OUTLINE
namespace Tolvane.TableScreens;

public sealed partial class LevelUpScreen : View
{
    /// <summary>
    /// Overrides the view's Init with an empty body, so it changes nothing.
    /// </summary>
    public override void Init() { }
}
