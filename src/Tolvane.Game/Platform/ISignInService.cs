namespace Tolvane.Platform;

public sealed record SignedInUser(string UserId, string DisplayName);

/// <summary>The provider of the accounts that a guest can sign in to.</summary>
public interface ISignInService
{
    /// <summary>Lets the player pick an account. The answer comes on the game's thread, and is null if none was picked.</summary>
    void SignIn(Action<SignedInUser?> completed);

    void SignOut();
}
