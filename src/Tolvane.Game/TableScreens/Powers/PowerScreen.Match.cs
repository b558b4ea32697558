// OUTLINE
namespace Tolvane.TableScreens.Powers;

public sealed partial class PowerScreen
{
    // Carries the Play button's look for the new target; the super-power screen follows it too.
    public event Action<PointSystem>? OnUpdatePointSystem { add { } remove { } }

    public void SetPoint() { }

    public void BotUseSuperPower() { }
}
