/*
 * Holds the player's stock of six normal and four super powers, the time until which each may be
 * used without limit, and the day each was last taken for an advert. Stocks and end times are
 * profile fields written through Store, while claim days are preference keys of their own, saved
 * through PrefsSaver. The methods for stocks and end times choose a property or field by index in
 * a switch, so the reading and the writing switch of a pair must agree. Adding unlimited time is
 * passed on to NormalPowerRewards and SuperPowerRewards.
 */
namespace Tolvane.Profile;

// A power's index is its enum value less one. An index that names no power reads as 0 and is ignored by writes.
public static partial class GetSetValue
{
    /// <summary>
    /// Each of these events carries the new stock, not the amount by which it changed.
    /// </summary>
    public static event Action<int>? OnExchangeUpdate;
    public static event Action<int>? OnJokerUpdate;
    public static event Action<int>? OnMagnetUpdate;
    public static event Action<int>? OnFreezeUpdate;
    /// <summary>
    /// Raised by stopTurnPower5CountNormal, although the names differ.
    /// </summary>
    public static event Action<int>? OnExtraTurnUpdate;
    public static event Action<int>? OnPeekUpdate;
    public static event Action<int>? OnLayOffUpdate;
    public static event Action<int>? OnUnderCutUpdate;
    public static event Action<int>? OnOpenDeckLockUpdate;
    public static event Action<int>? OnKnockGinLockUpdate;

    private static NormalPowerData NormalPowers => Record._NormalPowerData;

    private static SuperPowerData SuperPowers => Record._SuperPowerData;

    /// <summary>
    /// The digit in a normal power's property name need not match its index or its field: exchange
    /// has index 0 and is kept in _Power2Count. Pointing a property at another field would hand
    /// saved stocks to the wrong power.
    /// </summary>
    public static int exchangePower3CountNormal
    {
        get => NormalPowers._Power2Count;
        set => Store(ref NormalPowers._Power2Count, value, OnExchangeUpdate);
    }

    public static int JokerPower1CountNormal
    {
        get => NormalPowers._Power1Count;
        set => Store(ref NormalPowers._Power1Count, value, OnJokerUpdate);
    }

    public static int magnetPower4CountNormal
    {
        get => NormalPowers._Power4Count;
        set => Store(ref NormalPowers._Power4Count, value, OnMagnetUpdate);
    }

    public static int freezePower2CountNormal
    {
        get => NormalPowers._Power3Count;
        set => Store(ref NormalPowers._Power3Count, value, OnFreezeUpdate);
    }

    public static int stopTurnPower5CountNormal
    {
        get => NormalPowers._Power5Count;
        set => Store(ref NormalPowers._Power5Count, value, OnExtraTurnUpdate);
    }

    public static int peekPower6CountNormal
    {
        get => NormalPowers._Power6Count;
        set => Store(ref NormalPowers._Power6Count, value, OnPeekUpdate);
    }

    public static int layoffPower1Count
    {
        get => SuperPowers._Power1Count;
        set => Store(ref SuperPowers._Power1Count, value, OnLayOffUpdate);
    }

    public static int underCutPower2Count
    {
        get => SuperPowers._Power2Count;
        set => Store(ref SuperPowers._Power2Count, value, OnUnderCutUpdate);
    }

    public static int openDeckLockPower3Count
    {
        get => SuperPowers._Power3Count;
        set => Store(ref SuperPowers._Power3Count, value, OnOpenDeckLockUpdate);
    }

    public static int knockGinLockPower4Count
    {
        get => SuperPowers._Power4Count;
        set => Store(ref SuperPowers._Power4Count, value, OnKnockGinLockUpdate);
    }

    /// <summary>
    /// Goes through the properties, which settle the field. Index 3 is freeze: it returns
    /// freezePower2CountNormal, which reads _Power3Count.
    /// </summary>
    public static int GetNormalPowerCount(int index) => index switch
    {
        0 => exchangePower3CountNormal,
        1 => JokerPower1CountNormal,
        2 => magnetPower4CountNormal,
        3 => freezePower2CountNormal,
        4 => stopTurnPower5CountNormal,
        5 => peekPower6CountNormal,
        _ => 0,
    };

    public static int GetSuperPowerCount(int index) => index switch
    {
        0 => layoffPower1Count,
        1 => underCutPower2Count,
        2 => openDeckLockPower3Count,
        3 => knockGinLockPower4Count,
        _ => 0,
    };

    /// <summary>
    /// Adds delta through the property, so the profile update and the event come with it. With a
    /// stock of 3 and a delta of -1 the setter stores 2, and listeners receive 2.
    /// </summary>
    public static void NormalPowerIncrementCount(int index, int delta)
    {
        switch (index)
        {
            case 0: exchangePower3CountNormal += delta; break;
            case 1: JokerPower1CountNormal += delta; break;
            case 2: magnetPower4CountNormal += delta; break;
            case 3: freezePower2CountNormal += delta; break;
            case 4: stopTurnPower5CountNormal += delta; break;
            case 5: peekPower6CountNormal += delta; break;
        }
    }

    /// <summary>
    /// For super powers the index and the field number do run in step: index 2 changes
    /// openDeckLockPower3Count, which is kept in _Power3Count.
    /// </summary>
    public static void SuperPowerIncrementCount(int index, int delta)
    {
        switch (index)
        {
            case 0: layoffPower1Count += delta; break;
            case 1: underCutPower2Count += delta; break;
            case 2: openDeckLockPower3Count += delta; break;
            case 3: knockGinLockPower4Count += delta; break;
        }
    }

    /// <summary>When unlimited use of a normal power ends, in UTC ticks; 0 for never granted.</summary>
    public static long GetNormalPowerInfiniteUntilTicks(int index) => index switch
    {
        0 => NormalPowers._Power1InfiniteUntilTicks,
        1 => NormalPowers._Power2InfiniteUntilTicks,
        2 => NormalPowers._Power3InfiniteUntilTicks,
        3 => NormalPowers._Power4InfiniteUntilTicks,
        4 => NormalPowers._Power5InfiniteUntilTicks,
        5 => NormalPowers._Power6InfiniteUntilTicks,
        _ => 0,
    };

    /// <summary>When unlimited use of a super power ends, in UTC ticks; 0 for never granted.</summary>
    public static long GetPowerInfiniteUntilTicks(int index) => index switch
    {
        0 => SuperPowers._Power1InfiniteUntilTicks,
        1 => SuperPowers._Power2InfiniteUntilTicks,
        2 => SuperPowers._Power3InfiniteUntilTicks,
        3 => SuperPowers._Power4InfiniteUntilTicks,
        _ => 0,
    };

    /// <summary>
    /// End-time fields follow the index, unlike the stock fields: index 0 writes
    /// _Power1InfiniteUntilTicks, although that power's stock is in _Power2Count. The ticks replace
    /// the old end time instead of extending it, and no change event is raised.
    /// </summary>
    public static void SetNormalPowerInfiniteUntilTicks(int index, long ticks)
    {
        switch (index)
        {
            case 0: Store(ref NormalPowers._Power1InfiniteUntilTicks, ticks); break;
            case 1: Store(ref NormalPowers._Power2InfiniteUntilTicks, ticks); break;
            case 2: Store(ref NormalPowers._Power3InfiniteUntilTicks, ticks); break;
            case 3: Store(ref NormalPowers._Power4InfiniteUntilTicks, ticks); break;
            case 4: Store(ref NormalPowers._Power5InfiniteUntilTicks, ticks); break;
            case 5: Store(ref NormalPowers._Power6InfiniteUntilTicks, ticks); break;
        }
    }

    /// <summary>
    /// Only indexes 0 to 3 name a super power, so 4 and 5, which are valid for normal powers,
    /// change nothing here.
    /// </summary>
    public static void SetPowerInfiniteUntilTicks(int index, long ticks)
    {
        switch (index)
        {
            case 0: Store(ref SuperPowers._Power1InfiniteUntilTicks, ticks); break;
            case 1: Store(ref SuperPowers._Power2InfiniteUntilTicks, ticks); break;
            case 2: Store(ref SuperPowers._Power3InfiniteUntilTicks, ticks); break;
            case 3: Store(ref SuperPowers._Power4InfiniteUntilTicks, ticks); break;
        }
    }

    /// <summary>
    /// Takes a length in minutes and leaves the grant to NormalPowerRewards, whereas
    /// SetNormalPowerInfiniteUntilTicks takes the end itself.
    /// </summary>
    public static void NormalPowerAddTime(int index, int minute) =>
        NormalPowerRewards.GrantInfiniteForPower(index, TimeSpan.FromMinutes(minute));

    public static void SuperPowerAddTime(int index, int minute) =>
        SuperPowerRewards.GrantInfiniteForPower(index, TimeSpan.FromMinutes(minute));

    /// <summary>The day on which the power was last taken by watching an advert; 0 for never.</summary>
    public static int GetNeedPowerClaimDay(bool isSuper, int index) => NeedPowerClaimDay(isSuper, index).Int;

    /// <summary>
    /// The day lives outside the profile, so the save is requested from PrefsSaver and
    /// UpdateProfile is not involved.
    /// </summary>
    public static void SetNeedPowerClaimDay(bool isSuper, int index, int dayOrdinal)
    {
        NeedPowerClaimDay(isSuper, index).Value = dayOrdinal;
        PrefsSaver.RequestSave();
    }

    /// <summary>
    /// Zero is ruled out before the comparison, so a power that was never claimed cannot match
    /// today. A stored day of 120 gives true on day 120 and false on day 121.
    /// </summary>
    public static bool IsNeedPowerClaimedToday(bool isSuper, int index) =>
        GetNeedPowerClaimDay(isSuper, index) is not 0 and var day && day == DayClock.TodayOrdinal();

    public static void MarkNeedPowerClaimedByVideo(bool isSuper, int index) =>
        SetNeedPowerClaimDay(isSuper, index, DayClock.TodayOrdinal());

    /// <inheritdoc cref="PrefrenceManager.Mend"/>
    internal static void MendPowerClaimDays() => StoredNumber.Mend(NeedPowerClaimDays.SelectMany(days => days));

    /// <summary>
    /// Row 0 holds the normal powers and row 1 the super powers. The index must be 0 to 5 or 0 to 3
    /// respectively; unlike in the switches above, any other value throws IndexOutOfRangeException.
    /// </summary>
    private static StoredNumber NeedPowerClaimDay(bool isSuper, int index) => NeedPowerClaimDays[isSuper ? 1 : 0][index];

    // The six normal powers, then the four super powers.
    private static readonly StoredNumber[][] NeedPowerClaimDays = [ClaimDays(isSuper: false, 6), ClaimDays(isSuper: true, 4)];

    /// <summary>
    /// Builds keys such as NeedPowerClaimDay_False_0 and NeedPowerClaimDay_True_3, because a bool
    /// is formatted as True or False. The text identifies the stored value, so a changed format
    /// would no longer find the saved days.
    /// </summary>
    private static StoredNumber[] ClaimDays(bool isSuper, int count) =>
        [.. Enumerable.Range(0, count).Select(index => new StoredNumber($"NeedPowerClaimDay_{isSuper}_{index}"))];
}
