namespace Tolvane.Profile.Records;

/// <summary>Uses of each power in the current phase, a block of five matches.</summary>
public sealed class PhaseWisePowerUseCounter
{
    public int _LayOffUsedCount;
    public int _UnderCutUsedCount;
    public int _OpenDeckLockUsedCount;
    public int _KnockGinLockUsedCount;
    public int _JokerUsedCount;
    public int _ExchangeUsedCount;
    public int _MagnetUsedCount;
    public int _FreezeUsedCount;
    public int _PeekUsedCount;
    public int _StopTurnUsedCount;
}
