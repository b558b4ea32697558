namespace Tolvane.Platform;

public static class WebAddress
{
    /// <summary>The address if it is an absolute http(s) one, else null: other schemes could start programs or read files.</summary>
    public static Uri? Parse(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;
}
