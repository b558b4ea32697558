namespace Tolvane.Backend.Protocol;

/// <summary>The values of <see cref="GetSetValue.Ult"/>. The game signs in with the first two; a server copy may bring any.</summary>
public static class LoginTypes
{
    public const string Guest = "GUEST";
    public const string Google = "GOOGLE";
    public const string Facebook = "FB";
    public const string Apple = "APPLE";

    /// <summary>The member that carries the account's id in a body; null for a type that has only the device id.</summary>
    public static string? IdMember(string ult) => ult switch
    {
        Google => nameof(UserLoginRequest.gid),
        Facebook => nameof(UserLoginRequest.fid),
        Apple => nameof(UserLoginRequest.aid),
        _ => null,
    };
}
