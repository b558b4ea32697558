namespace Tolvane.Platform;

public partial interface IHostServices
{
    /// <summary>The real network, for addresses other than the backend's.</summary>
    HttpChannel Internet { get; }
}
