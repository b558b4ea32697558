// OUTLINE
namespace Tolvane.TableScreens;

public sealed partial class GamePlayScreen
{
    // Called by Init: mounts the power list and the three tiles, and binds their buttons.
    public void InitPowerPanel() { }

    public void RefreshPowerUI() { }

    public void RefreshBottomBarPowerUI(int turnCount) { }

    public void ResetPanel() { }

    public void DeselectPower() { }

    public void SetTutorialDirect(NormalPowerType powerType) { }

    public int GetNormalPowerCount(int index) => 0;

    public bool TryUseRuntimePowerByBottomBar(NormalPowerType powerType, string useType, bool consumeCounter) => false;

    public bool IsAnyPowerUnlockAndTutorialLeft(out NormalPowerType powerType)
    {
        powerType = NormalPowerType.None;
        return false;
    }
}
