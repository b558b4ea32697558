namespace Tolvane.Desktop.Sdl;

/// <summary>The pixels of a window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>Draws the stage at the window's present size and shows it.</summary>
    /// <param name="exposed">Whether the window may have lost what it showed, so that all of it must be shown again.</param>
    void Present(Stage stage, bool exposed);

    /// <summary>Takes up, ahead of the frame that draws them, the pictures that hold it and are painted by now.</summary>
    void TakeUp(Stage stage);

    /// <summary>Frees whatever can be made again.</summary>
    void ReleaseCaches();
}
