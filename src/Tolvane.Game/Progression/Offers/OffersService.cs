// OUTLINE
namespace Tolvane.Progression.Offers;

public sealed partial class OffersService : GameNode
{
    public enum OfferType
    {
        Welcome,
        RemoveAds,
        RemoveAdsWithGold,
        UltraPack,
        Special,
    }

    public event Action? OnChanged { add { } remove { } }

    public static bool IsSplashAdShow { get; set; }

    public void Init() { }

    public void NotifyLevel(int level) { }

    public void ClearData() { }

    public bool ShouldShowButton(OfferType type) => false;

    public IEnumerator RunStartupOffersFlow() { yield break; }
}
