namespace Tolvane.Profile.Records;

/// <summary>Uses of each power in the current phase, a block of five matches.</summary>
public sealed class PhaseWisePowerUseCounter
{
    [Within(0)]
    public int _LayOffUsedCount;
    [Within(0)]
    public int _UnderCutUsedCount;
    [Within(0)]
    public int _OpenDeckLockUsedCount;
    [Within(0)]
    public int _KnockGinLockUsedCount;
    [Within(0)]
    public int _JokerUsedCount;
    [Within(0)]
    public int _ExchangeUsedCount;
    [Within(0)]
    public int _MagnetUsedCount;
    [Within(0)]
    public int _FreezeUsedCount;
    [Within(0)]
    public int _PeekUsedCount;
    [Within(0)]
    public int _StopTurnUsedCount;
}
