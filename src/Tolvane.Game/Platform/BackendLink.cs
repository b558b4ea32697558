namespace Tolvane.Platform;

/// <summary>Where the backend is, how to reach it, and the secrets shared with it.</summary>
public sealed class BackendLink(string baseUrl, Crypto cipher, string accessCode, HttpChannel http)
{
    public string BaseUrl { get; } = baseUrl.TrimEnd('/');

    public Crypto Cipher => cipher;

    public string AccessCode => accessCode;

    public HttpChannel Http => http;
}
