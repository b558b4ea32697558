namespace Tolvane.Playtest.Driving;

/// <summary>
/// Makes every save of a file in a folder fail, as a full disk would, until it is disposed: the preferences, unless another file is
/// named. A folder stands in the saved file's place, which no save replaces and which stops root too, whom permissions do not; the
/// file waits beside it meanwhile, as it was when the saves began to fail.
/// </summary>
public sealed class SaveObstacle : IDisposable
{
    private readonly string _path;
    private readonly string _waiting;

    public SaveObstacle(string folder, string name = PreferenceStore.FileName)
    {
        _path = Path.Combine(folder, name);
        _waiting = _path + ".waiting";
        if (File.Exists(_path))
            File.Move(_path, _waiting);
        Directory.CreateDirectory(_path);
    }

    /// <summary>Puts the file back as it was.</summary>
    public void Dispose()
    {
        Directory.Delete(_path);
        if (File.Exists(_waiting))
            File.Move(_waiting, _path);
    }
}
