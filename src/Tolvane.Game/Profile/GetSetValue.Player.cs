using System.Diagnostics.CodeAnalysis;

namespace Tolvane.Profile;

public static partial class GetSetValue
{
    public static event Action<string>? OnUserNameUpdate;
    public static event Action<Sprite>? OnProfileAvatarUpdate;
    public static event Action<int>? OnProfileAvatarIndexUpdate;
    public static event Action<float>? OnSoundVolumeUpdate;
    public static event Action<float>? OnMusicVolumeUpdate;
    public static event Action<bool>? OnNotificationStatusUpdate;

    public static string UserName
    {
        get => Record._AvatarData._AvatarName;
        set => Store(ref Record._AvatarData._AvatarName, value, OnUserNameUpdate);
    }

    public static int AvatarIndex
    {
        get => Record._AvatarData._SelectedAvatarID;
        set
        {
            Store(ref Record._AvatarData._SelectedAvatarID, value);
            OnProfileAvatarUpdate?.Raise(AvatarPicture);
            OnProfileAvatarIndexUpdate.Raise(value);
        }
    }

    /// <summary>The picture of <see cref="AvatarIndex"/>. The nearest one stands in when a stored index is out of range.</summary>
    public static Sprite AvatarPicture => Art.AllAvatars[Math.Clamp(AvatarIndex, 0, Art.AllAvatars.Count - 1)];

    public static float SoundVolume
    {
        get => Record.SoundVolume;
        set => StoreVolume(ref Record.SoundVolume, ref Record.SoundPrevVolume, value, OnSoundVolumeUpdate);
    }

    public static float MusicVolume
    {
        get => Record.MusicVolume;
        set => StoreVolume(ref Record.MusicVolume, ref Record.MusicPrevVolume, value, OnMusicVolumeUpdate);
    }

    /// <summary>The last volume above zero, to go back to when the sound is switched on again.</summary>
    public static float SoundPrevVolume => Record.SoundPrevVolume;

    public static float MusicPrevVolume => Record.MusicPrevVolume;

    /// <summary>The account's device id. It is never blank: this installation's id stands in for a missing one.</summary>
    [AllowNull]
    public static string Did
    {
        get
        {
            if (string.IsNullOrWhiteSpace(Record._Did))
                Did = null;
            return Record._Did;
        }
        set => Store(ref Record._Did, string.IsNullOrWhiteSpace(value) ? Host.Services.DeviceId : value);
    }

    /// <summary>The social-network account id.</summary>
    public static string Fid { get => Record._Fid; set => Store(ref Record._Fid, value); }

    /// <summary>The Google account id.</summary>
    public static string Gid { get => Record._Gid; set => Store(ref Record._Gid, value); }

    /// <summary>The Apple account id.</summary>
    public static string Aid { get => Record._AId; set => Store(ref Record._AId, value); }

    /// <summary>The login type: "GUEST", "GOOGLE", "FB", "APPLE" or empty.</summary>
    public static string Ult { get => Record._ULT; set => Store(ref Record._ULT, value); }

    /// <summary>Whether the last login was sent as a first sign-up.</summary>
    public static bool IsFirstSP { get => Record._IsFirstSP; set => Store(ref Record._IsFirstSP, value); }

    public static bool IsNewUser { get => Record.IsNewUser; set => Store(ref Record.IsNewUser, value); }

    public static bool RateGive { get => Record.RateGive; set => Store(ref Record.RateGive, value); }

    public static bool FeedBackGive { get => Record.FeedBackGive; set => Store(ref Record.FeedBackGive, value); }

    /// <summary>The notification permission as last recorded; <see cref="IsNotificationEnabled"/> asks afresh.</summary>
    public static bool IsNotification
    {
        get => Record.IsNotification;
        set => Store(ref Record.IsNotification, value, OnNotificationStatusUpdate);
    }

    /// <summary>The day on which the notification pop-up was last shown.</summary>
    public static int IsNotiScreenShowDay { get => Record.IsNotiScreenShowDay; set => Store(ref Record.IsNotiScreenShowDay, value); }

    public static bool IsNotificationEnabled() => Host.Services.HasNotificationPermission;

    private static void StoreVolume(ref float volume, ref float lastAudible, float value, Action<float>? changed)
    {
        float clamped = value > 0 ? Math.Min(value, 1) : 0;
        if (clamped > 0)
            lastAudible = clamped;
        Store(ref volume, clamped, changed);
    }
}
