using System.Diagnostics.CodeAnalysis;

namespace Tolvane.Profile;

// Values that last for one run only. The remote configuration overwrites the advert switches and the match-target rule.
public static partial class GetSetValue
{
    /// <summary>The backend knows the account.</summary>
    public static bool IsUserCreated { get; set; }

    public static bool SkipTutorial { get; set; }

    /// <summary>Whether changes of gold and gems are reported to the backend.</summary>
    public static bool Exe { get; set; }

    /// <summary>Whether a new player gets the start-up advert.</summary>
    public static bool IsSplash { get; set; }

    /// <summary>Whether a returning player gets the start-up advert.</summary>
    public static bool IsOldUserSplash { get; set; }

    /// <summary>Whether an advert follows the first win; the next two are for the second and the third.</summary>
    public static bool Game1st { get; set; }

    public static bool Game2nd { get; set; }

    public static bool Game3rd { get; set; }

    /// <summary>Decides which hands are followed by an advert.</summary>
    public static int RoundAfterShowVideo { get; set; }

    /// <summary>Whether the match target follows the point cycle instead of <see cref="CurrentPoint"/>.</summary>
    public static bool IsoldLogic { get; set; }

    public static int CurrentPoint { get; set; }

    /// <summary>The remote switch of the power suggestion at the table.</summary>
    public static bool Forcetouse { get; set; }

    /// <summary>Powers taken by watching an advert in this hand.</summary>
    public static int VideoToPlayingPower { get; set; }

    /// <summary>Powers used in this match.</summary>
    public static int PowerUseCounter { get; set; }

    /// <summary>Powers used in this hand.</summary>
    public static int RoundPowerUse { get; set; }

    /// <summary>The pack being granted was chosen on the out-of-gems pop-up.</summary>
    public static bool IsGems300P { get; set; }

    /// <summary>Notifications may be scheduled, which is so once a login has completed.</summary>
    public static bool CanShedule { get; set; }

    /// <summary>A dialog that the game asked for is in front, so a pause does not mean that the player left.</summary>
    public static bool IsBackGround { get; set; }

    /// <summary>Why gold or gems last changed.</summary>
    public static string Source { get; set; }

    /// <summary>The signed amount of that change.</summary>
    public static int TransactionAmount { get; set; }

    /// <summary>"UI" while the player is on the way from our pop-up to the notification settings.</summary>
    public static string NotiTrueFromUI { get; set; }

    [MemberNotNull(nameof(Source), nameof(NotiTrueFromUI))]
    private static void ResetSession()
    {
        Exe = IsSplash = IsOldUserSplash = Game1st = Game2nd = Game3rd = IsoldLogic = Forcetouse = true;
        IsUserCreated = SkipTutorial = IsGems300P = CanShedule = IsBackGround = false;
        RoundAfterShowVideo = 1;
        CurrentPoint = VideoToPlayingPower = PowerUseCounter = RoundPowerUse = TransactionAmount = 0;
        Source = NotiTrueFromUI = "";
        powerTutorialIndex.Clear();
    }
}
