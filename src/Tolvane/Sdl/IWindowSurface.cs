namespace Tolvane.Desktop.Sdl;

/// <summary>The pixels of a window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>Draws the stage at the window's present size and shows it.</summary>
    void Present(Stage stage);

    /// <summary>Frees whatever can be made again.</summary>
    void ReleaseCaches();
}
