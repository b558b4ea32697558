/*
 * Strips invisible characters and then white space, by patterns generated at build time. The
 * pop-up sends the sanitized strings, not the raw ones.
 */
using System.Text.RegularExpressions;

namespace Tolvane.Services.Engagement;

/// <summary>Cleans what was typed or pasted into the feedback pop-up.</summary>
public static partial class FeedbackText
{
    public static string SanitizeEmail(string text) => WhiteSpace().Replace(Invisible().Replace(text, ""), "");

    /// <summary>
    /// A message of only spaces and line breaks ends up empty, which the pop-up refuses.
    /// </summary>
    public static string SanitizeFeedback(string text) => WhiteSpace().Replace(Invisible().Replace(text, ""), " ").Trim();

    public static bool IsValidEmail(string email) => EmailRegex().IsMatch(SanitizeEmail(email));

    /// <summary>
    /// The zero-width characters need their own pattern because \s does not match them.
    /// </summary>
    [GeneratedRegex(@"[\u200B\u200C\u200D\uFEFF\u00A0]")]
    private static partial Regex Invisible();

    [GeneratedRegex(@"\s+")]
    private static partial Regex WhiteSpace();

    [GeneratedRegex(@"^[A-Za-z0-9._%+\-']+@[A-Za-z0-9.\-]+\.[A-Za-z]{2,}$")]
    private static partial Regex EmailRegex();
}
