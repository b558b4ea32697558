namespace Tolvane.Local;

/// <summary>A bounded log of dated lines that reach the disk in batches, because they come too often to be written one by one.</summary>
public sealed class BatchedLog
{
    private const int BatchSize = 100;

    private readonly Lock _gate = new();
    private readonly BoundedLogFile _file;
    private readonly List<string> _lines = [];

    public BatchedLog(string path)
    {
        _file = new BoundedLogFile(path);
        _file.Warned += Log.Warning;
    }

    public void Add(string line)
    {
        lock (_gate)
        {
            _lines.Add($"{Clock.UtcNow:u} {line}");
            if (_lines.Count >= BatchSize)
                Flush();
        }
    }

    public void Flush()
    {
        lock (_gate)
        {
            if (_lines.Count > 0)
                _file.Append(string.Join('\n', _lines));
            _lines.Clear();
        }
    }
}
