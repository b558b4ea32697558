// OUTLINE
namespace Tolvane.Progression.Offers;

public sealed partial class WelcomeOfferScreen : View
{
    /// <summary>
    /// Starts as false, and Init leaves it as it is.
    /// </summary>
    public bool IsWelcomeOffer { get; set; }

    public override void Init() { }
}
