namespace Hashyard.Services;

/// <summary>
/// An account of the services' own, a name and a secret, which a player can link to their cloud player to reach it from
/// another computer. Failures arrive as faulted tasks; a refusal the player can mend is an <see cref="AccountRefusedException"/>.
/// </summary>
public interface IWebAccount
{
    bool IsSignedIn => AccessToken is not null;

    /// <summary>Proves the sign-in to <see cref="ICloudAccount"/> for as long as this run lasts. Never log or store it.</summary>
    string? AccessToken { get; }

    /// <summary>Raised after every sign-in, whether by <see cref="SignInAsync"/> or <see cref="CreateAsync"/>.</summary>
    event Action? SignedIn;

    Task SignInAsync(string name, string secret);

    /// <summary>Makes a new account and signs in to it.</summary>
    Task CreateAsync(string name, string secret);

    void SignOut();
}

public enum AccountRefusal
{
    /// <summary>No such account, or another secret: the two are not told apart.</summary>
    WrongNameOrSecret,
    NameTaken,
    /// <summary>The name is empty or too long, or the secret too short.</summary>
    Unfit,
    /// <summary>The account's file cannot be read, so nobody can sign in to it.</summary>
    Damaged,
}

public sealed class AccountRefusedException(AccountRefusal reason) : Exception($"The account was refused: {reason}.")
{
    public AccountRefusal Reason { get; } = reason;
}
