/*
 * Judges a name by its length and characters; IsAllowed also filters typing in the profile's name
 * field.
 */
namespace Tolvane.Shell.PlayerProfile;

/// <summary>What a player may call themselves.</summary>
public static class PlayerName
{
    public const int MinLength = 3;
    public const int MaxLength = 13;

    /// <summary>
    /// Three spaces pass the length and character tests, so only the white-space test rejects them.
    /// </summary>
    public static bool IsNameValid(string name) =>
        name.Length is >= MinLength and <= MaxLength && !string.IsNullOrWhiteSpace(name) && name.All(IsAllowed);

    public static bool IsAllowed(char c) => c == ' ' || char.IsAsciiLetterOrDigit(c);
}
