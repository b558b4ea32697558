using System.Text.Json.Nodes;

namespace Tolvane.Local.Backend;

/// <summary>The local backend's accounts. An operation turns a request's body into the reply's, or null for no such account.</summary>
public sealed class AccountStore(string folder)
{
    public const string FileName = "backend-accounts.json";

    private bool _changed;

    public SafeFile File { get; } = new(Path.Combine(folder, FileName));

    /// <summary>Read when first needed. A file that cannot be read fails that request, and so is never overwritten.</summary>
    private Contents Stored => field ??= File.Read(Contents.Parse) ?? new Contents();

    /// <summary>The values of an account that a login would bring back.</summary>
    public JsonObject? Find(string ult, string id) => Stored.Accounts.GetValueOrDefault(KeyOf(ult, id))?.Values;

    public JsonObject Login(JsonObject snapshot)
    {
        string ult = Text(snapshot, "ult");
        string key = KeyOf(ult, Text(snapshot, LoginTypes.IdMember(ult) ?? "did"));

        // An account built from single updates has holes, which must not replace a player's whole data.
        if (Stored.Accounts.GetValueOrDefault(key) is { IsWhole: true } known)
            return Copy(known, isFirst: false);

        _changed = true;
        return Copy(Stored.Accounts[key] = new Account { IsWhole = true, Values = snapshot.DeepClone().AsObject() }, isFirst: true);
    }

    public JsonObject Update(string ult, string id, JsonObject body)
    {
        string key = KeyOf(ult, id);
        Stored.Accounts.TryAdd(key, new Account());
        foreach ((string name, JsonNode? value) in body.Where(member => member.Key is not ("source" or "isFrom" or "transactionAmount")))
            Stored.Accounts[key].Values[name] = value?.DeepClone();
        _changed = true;

        // The balance sent is the balance: the amount beside it is only a note, and often an old one.
        string balance = Text(body, "isFrom");
        return body[balance] is { } total ? new JsonObject { ["isFrom"] = balance, ["total"] = total.DeepClone() } : [];
    }

    /// <summary>An account that exists keeps its own progress; a new one takes over the guest's.</summary>
    public JsonObject? Merge(string did, JsonObject body)
    {
        string ult = Text(body, "ult");
        if (LoginTypes.IdMember(ult) is not { } idMember || Text(body, idMember) is not { Length: > 0 } id)
            return null;

        string key = KeyOf(ult, id);
        if (!Stored.Accounts.TryGetValue(key, out var account))
        {
            if (!Stored.Accounts.Remove(KeyOf(LoginTypes.Guest, did), out account))
                return null;
            account.Values["pn"] = Text(body, "pn");
            Stored.Accounts[key] = account;
        }

        account.IsWhole = true;
        account.Values["did"] = did;
        account.Values["ult"] = ult;
        account.Values[idMember] = id;
        Stored.SignedIn[did] = key;
        _changed = true;
        return Copy(account, isFirst: false);
    }

    public JsonObject Delete(string ult, string did)
    {
        // The request names only the device, so for a signed-in player it means the account that this device signed in to last.
        string? key = KeyOf(ult, did);
        if (LoginTypes.IdMember(ult) is not null)
            Stored.SignedIn.Remove(did, out key);

        bool deleted = key is not null && Stored.Accounts.Remove(key);
        File.ForgetOnNextWrite();
        _changed = true;
        return new JsonObject
        {
            ["message"] = "Account deleted",
            ["data"] = new JsonObject { ["acknowledged"] = true, ["deletedCount"] = deleted ? 1 : 0 },
            ["statusCode"] = 200,
        };
    }

    /// <summary>After a failed write the changes stay pending, so the next save tries again.</summary>
    public void Save() => _changed = _changed && !File.TryWrite(Json.Serialize(Stored, indented: true));

    /// <summary>A player who began offline has no login type, and is the device's guest all the same.</summary>
    private static string KeyOf(string ult, string id) => $"{(LoginTypes.IdMember(ult) is null ? LoginTypes.Guest : ult)}:{id}";

    private static string Text(JsonObject body, string name) => body[name]?.ToString() ?? "";

    private static JsonObject Copy(Account account, bool isFirst)
    {
        var copy = account.Values.DeepClone().AsObject();
        copy["isfirstSP"] = isFirst;
        return copy;
    }

    private sealed class Contents
    {
        public Dictionary<string, Account> Accounts = [];

        /// <summary>For each device, the key of the account that it signed in to last.</summary>
        public Dictionary<string, string> SignedIn = [];

        /// <summary>An account that is null is damage like any other, which sets the file aside.</summary>
        public static Contents Parse(string text)
        {
            var contents = Json.Parse<Contents>(text);
            if (contents.Accounts.FirstOrDefault(account => account.Value is null).Key is { } key)
                throw new FormatException($"The account {key} is null.");
            return contents;
        }
    }

    private sealed class Account
    {
        public bool IsWhole;
        public JsonObject Values = [];
    }
}
