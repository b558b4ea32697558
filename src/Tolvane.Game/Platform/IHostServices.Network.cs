namespace Tolvane.Platform;

public partial interface IHostServices
{
    /// <summary>The real network, for addresses other than the backend's.</summary>
    HttpChannel Internet { get; }

    BackendLink Backend { get; }

    ISignInService SignIn { get; }

    /// <summary>Ends the run once the current frame is over.</summary>
    void Quit();
}
