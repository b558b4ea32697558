// OUTLINE
namespace Tolvane.Progression.Offers;

public sealed partial class OfferTimerText : GameNode
{
    public OffersService.OfferType Offer { get; set; }
}
