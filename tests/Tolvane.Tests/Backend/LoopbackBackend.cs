using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;
using Tolvane.Local.Backend;

namespace Tolvane.Tests.Backend;

/// <summary>
/// The local backend behind a real socket, where it can be made to fail, to stall or to lie. It serves between the game's frames and
/// holds the next frame back until the client has its answers, so only a stalled request can time out.
/// </summary>
public sealed class LoopbackBackend : IDisposable
{
    private const string CipherKey = "0123456789abcdef0123456789abcdef";
    private const string CipherIv = "000102030405060708090a0b0c0d0e0f";
    private const string Code = "accesscode12345678";

    private readonly TempFolder _folder = new();
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly List<Socket> _connected = [];
    private readonly List<(Socket Socket, Request Request)> _stalled = [];
    private GameDriver? _game;
    private bool _refusing;

    public LoopbackBackend()
    {
        _listener.Start();
        Address = $"http://{_listener.LocalEndpoint}";
        Inner = new LocalBackend(_folder.Path) { Cipher = Cipher, AccessCode = Code };
    }

    public static Crypto Cipher { get; } = new(CipherKey, Convert.FromHexString(CipherIv));

    public string Address { get; }

    public GameSettings Settings => new() { BackendUrl = Address, CipherKey = CipherKey, CipherIv = CipherIv, AccessCode = Code };

    public LocalBackend Inner { get; }

    public List<Request> Requests { get; } = [];

    /// <summary>Gives a reply of its own, or null to let the backend answer.</summary>
    public Func<Request, (int Status, string Text)?> Answers { get; set; } = _ => null;

    /// <summary>Picks the requests that get no answer until <see cref="Release"/>.</summary>
    public Func<Request, bool> Stalls { get; set; } = _ => false;

    /// <summary>Starts a game that is set up to use this backend.</summary>
    public GameDriver Start(int? wins = null, Action? saved = null, string? probeUrl = null)
    {
        var game = _game = new GameDriver(new GameSetup { Wins = wins, Saved = saved, Settings = Settings with { ProbeUrl = probeUrl } });
        game.Stepped += () => Serve(game.Services.Internet);
        return game;
    }

    /// <summary>A returning player on the home screen, with the start's own requests sent and forgotten.</summary>
    public GameDriver AtHome(Action? saved = null)
    {
        var game = Start(wins: 5, saved);
        game.ReachHome();
        Requests.Clear();
        return game;
    }

    public List<Request> To(string route) => Requests.FindAll(request => request.Route == route);

    /// <summary>The values sent under one key of the per-value update.</summary>
    public List<JsonNode?> Updates(string key) => [.. Requests.Where(request => request.Updates(key)).Select(request => request.Body[key])];

    public void Release()
    {
        Stalls = _ => false;
        foreach (var (socket, request) in _stalled)
            Answer(socket, request);
        _stalled.Clear();
    }

    public void Refuse()
    {
        _refusing = true;
        _listener.Stop();
        _connected.ForEach(socket => socket.Dispose());
        _connected.Clear();
    }

    public void Dispose()
    {
        Refuse();
        _stalled.ForEach(stalled => stalled.Socket.Dispose());
        _game?.Dispose();
        _folder.Dispose();
    }

    private static bool IsClosed(Socket socket) => socket.Poll(0, SelectMode.SelectRead) && socket.Available == 0;

    private void Serve(HttpChannel client) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            if (!_refusing && _listener.Pending())
                _connected.Add(_listener.AcceptSocket());
            if (_connected.Find(socket => socket.Available > 0) is { } asking)
                Receive(asking);
            return client.Outstanding <= _stalled.Count(stalled => !IsClosed(stalled.Socket));
        },
        TimeSpan.FromMinutes(1)));

    private void Receive(Socket socket)
    {
        _connected.Remove(socket);
        using var reader = new StreamReader(new NetworkStream(socket), Encoding.Latin1);
        List<string> head = [];
        while (reader.ReadLine() is { Length: > 0 } line)
            head.Add(line);

        char[] body = new char[head.Find(line => line.StartsWith("Content-Length: ")) is { } length ? int.Parse(length[16..]) : 0];
        if (body.Length > 0 && reader.ReadBlock(body) < body.Length)
            return;

        var request = new Request(head[0].Split(' ')[0], head[0].Split(' ')[1], head[1..], new string(body));
        Requests.Add(request);
        if (Stalls(request))
            _stalled.Add((socket, request));
        else
            Answer(socket, request);
    }

    private void Answer(Socket socket, Request request)
    {
        var (status, text) = Answers(request) ?? Forward(request);
        string head = $"HTTP/1.1 {status} -\r\nContent-Length: {Encoding.UTF8.GetByteCount(text)}\r\nConnection: close\r\n\r\n";
        socket.Send(Encoding.UTF8.GetBytes(head + text), SocketFlags.None, out _);
        socket.Dispose();
    }

    private (int, string) Forward(Request request)
    {
        using var invoker = new HttpMessageInvoker(Inner, disposeHandler: false);
        using var message = new HttpRequestMessage(new HttpMethod(request.Method), Address + request.Target);
        message.Content = request.Upload.Length > 0 ? new StringContent(request.Upload) : null;
        using var response = invoker.SendAsync(message, CancellationToken.None).Result;
        return ((int)response.StatusCode, response.Content.ReadAsStringAsync().Result);
    }

    /// <summary>A request as it came over the wire.</summary>
    public sealed record Request(string Method, string Target, List<string> Headers, string Upload)
    {
        public string Route => Target.Split('/', '?').ElementAtOrDefault(2) ?? Target;

        public string Json => Cipher.Decrypt3(Convert.FromBase64String(Upload));

        public JsonObject Body => JsonNode.Parse(Json)!.AsObject();

        public bool Updates(string key) => Route == "updateUser" && Body.First().Key == key;
    }
}
