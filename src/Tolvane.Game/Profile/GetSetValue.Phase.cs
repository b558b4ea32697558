/*
 * Counts the uses of ten powers as plain read-write numbers inside one object of the profile. The
 * callers do the adding: JokerPowerPhaseWiseUseCounter++ reads the field and writes it back
 * through Store, which also updates the profile. ResetPhasePowerCounter starts afresh by swapping
 * the whole object.
 */
namespace Tolvane.Profile;

// Power uses in the current phase, a block of five matches that is reported to the backend as a whole.
public static partial class GetSetValue
{
    /// <summary>
    /// Looked up on each access, so that the properties reach the new object after a reset. A
    /// reference kept from before would still point at the old counts.
    /// </summary>
    private static PhaseWisePowerUseCounter Phase => Record._PhaseWisePowerUseCounter;

    public static int LayOffPowerPhaseWiseUseCounter { get => Phase._LayOffUsedCount; set => Store(ref Phase._LayOffUsedCount, value); }

    public static int UnderCutPowerPhaseWiseUseCounter
    {
        get => Phase._UnderCutUsedCount;
        set => Store(ref Phase._UnderCutUsedCount, value);
    }

    public static int OpenDeckLockPowerPhaseWiseUseCounter
    {
        get => Phase._OpenDeckLockUsedCount;
        set => Store(ref Phase._OpenDeckLockUsedCount, value);
    }

    public static int KnockGinLockPowerPhaseWiseUseCounter
    {
        get => Phase._KnockGinLockUsedCount;
        set => Store(ref Phase._KnockGinLockUsedCount, value);
    }

    public static int JokerPowerPhaseWiseUseCounter { get => Phase._JokerUsedCount; set => Store(ref Phase._JokerUsedCount, value); }

    public static int FreezePowerPhaseWiseUseCounter { get => Phase._FreezeUsedCount; set => Store(ref Phase._FreezeUsedCount, value); }

    public static int ExchangePowerPhaseWiseUseCounter
    {
        get => Phase._ExchangeUsedCount;
        set => Store(ref Phase._ExchangeUsedCount, value);
    }

    public static int MagnetPowerPhaseWiseUseCounter { get => Phase._MagnetUsedCount; set => Store(ref Phase._MagnetUsedCount, value); }

    public static int StopTurnPowerPhaseWiseUseCounter
    {
        get => Phase._StopTurnUsedCount;
        set => Store(ref Phase._StopTurnUsedCount, value);
    }

    public static int PeekPowerPhaseWiseUseCounter { get => Phase._PeekUsedCount; set => Store(ref Phase._PeekUsedCount, value); }

    /// <summary>
    /// A single Store clears all the counts with one profile update, where ten setters would each
    /// cause their own.
    /// </summary>
    public static void ResetPhasePowerCounter() => Store(ref Record._PhaseWisePowerUseCounter, new PhaseWisePowerUseCounter());
}
