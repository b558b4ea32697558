/*
 * Turns an offer's state into the text of one label, refreshed on each day-clock tick while the
 * node is enabled. A purchase outranks a running timer, and a timer that is not running reads as
 * expired.
 */
namespace Tolvane.Progression.Offers;

/// <summary>Counts an offer's window down for as long as it is shown.</summary>
public sealed class OfferTimerText : GameNode
{
    private readonly Label m_timerTXT;

    public OfferTimerText(float fontSize = 30) => m_timerTXT = Add(Kit.Label("", Theme.Number.Sized(fontSize)).Fill(8, 0).At(0, 1));

    public OffersService.OfferType Offer { get; init; }

    public static string Describe(OfferSchedule schedule, OffersService.OfferType offer) =>
        schedule.IsPurchased(offer) ? "Purchased"
        : schedule.IsTimerRunning(offer) ? TimeText.Adaptive(schedule.SecondsLeft(offer))
        : "Expired";

    protected override void OnEnable()
    {
        DayClock.OnTick += Refresh;
        // Fills the label at once, so it does not stay blank or stale until the next tick.
        Refresh(default);
    }

    protected override void OnDisable() => DayClock.OnTick -= Refresh;

    /// <summary>
    /// The argument goes unused, which is why OnEnable can pass default; the schedule is read
    /// afresh on each call.
    /// </summary>
    private void Refresh(TimeSpan untilMidnight)
    {
        var schedule = OffersService.Schedule;
        if (schedule.IsPurchased(Offer) || !schedule.IsTimerRunning(Offer)) m_timerTXT.Text = Describe(schedule, Offer);
        else m_timerTXT.ShowNumber(schedule.SecondsLeft(Offer), TimeText.Adaptive);
    }
}
