using System.Security.Cryptography;
using System.Text;
using Tolvane.Local.Backend;

namespace Tolvane.Local.SignIn;

/// <summary>Offers a few accounts that belong to this installation. No provider is contacted.</summary>
/// <param name="deviceId">Goes into the accounts' ids, so that installations which share a backend do not share accounts.</param>
/// <param name="backend">The local backend, if that is where the accounts are kept.</param>
public sealed class LocalSignIn(string deviceId, LocalBackend? backend) : ISignInService
{
    private static readonly string[] Names = ["Robin", "Jamie", "Morgan"];

    public void SignIn(Action<SignedInUser?> completed)
    {
        var chooser = new AccountChooser([.. Names.Select(Offer)], completed);
        Initializer.Instance._LoginManager.Add(chooser).Show();
    }

    /// <summary>The game wipes its own copy next, so the backend's must not be left in memory alone.</summary>
    public void SignOut() => backend?.Flush();

    private AccountOffer Offer(string name)
    {
        var user = new SignedInUser(Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(deviceId + name)), 0, 14), name);
        return FindStored(user) is { } stored
            ? new AccountOffer(user, stored.pn, $"Continue at level {stored.level + 1}", stored.pp)
            : new AccountOffer(user, name, backend is null ? "Account of this installation" : "New: keeps your progress", Avatar: null);
    }

    private UserLoginRequest? FindStored(SignedInUser user)
    {
        try
        {
            return Replies.TryParseServer(backend?.Accounts.Find(LoginTypes.Google, user.UserId)?.ToJsonString());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The requests that follow fail in the same way, and report it.
            return null;
        }
    }
}
