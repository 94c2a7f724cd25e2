using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Hashyard.Services;

/// <summary>
/// Accounts as <c>accounts/name.json</c>: the name as it was typed, a salted hash of the secret, and the cloud player it
/// is linked to. The secret itself is kept nowhere, and a sign-in lasts only as long as the run.
/// </summary>
public sealed class LocalWebAccounts(ServiceFolder folder) : IWebAccount
{
    public const int MaxNameLength = ServiceFolder.MaxNameLength;
    public const int MinSecretLength = 6;

    // Fixed here rather than read from the file, so that a doctored account cannot make a sign-in take forever.
    const int Iterations = 100_000;
    const int SaltBytes = 16;
    const int HashBytes = 32;
    const string NameField = "name", SaltField = "salt", HashField = "hash", PlayerField = "player";

    string? signedInKey;

    public string? AccessToken { get; private set; }

    public event Action? SignedIn;

    public Task SignInAsync(string name, string secret) => SignInWhen(name, () =>
    {
        var account = Read(KeyOf(name)) ?? throw new AccountRefusedException(AccountRefusal.WrongNameOrSecret);
        if (!CryptographicOperations.FixedTimeEquals(Hash(secret, account.Salt), account.Hash))
            throw new AccountRefusedException(AccountRefusal.WrongNameOrSecret);
    });

    public Task CreateAsync(string name, string secret) => SignInWhen(name, () =>
    {
        if (!ServiceFolder.FitsAsName(name.Trim()) || !ServiceFolder.FitsAsName(name.Trim().ToLowerInvariant())
            || secret.Length < MinSecretLength)
            throw new AccountRefusedException(AccountRefusal.Unfit);
        string key = KeyOf(name);
        if (folder.Files.Exists(PathOf(key)))
            throw new AccountRefusedException(AccountRefusal.NameTaken);
        byte[] salt = RandomNumberGenerator.GetBytes(SaltBytes);
        Write(key, new(name.Trim(), salt, Hash(secret, salt), Player: null));
    });

    public void SignOut() => AccessToken = signedInKey = null;

    /// <summary>The account whose sign-in this token proves.</summary>
    internal string KeyOfToken(string token) =>
        AccessToken is not null && signedInKey is not null && CryptographicOperations.FixedTimeEquals(
            Encoding.UTF8.GetBytes(token), Encoding.UTF8.GetBytes(AccessToken))
            ? signedInKey
            : throw new InvalidOperationException("The access token is not valid.");

    /// <summary>Null when there is no such account.</summary>
    /// <exception cref="AccountRefusedException">The file cannot be read as an account.</exception>
    internal Account? Read(string key)
    {
        Document document;
        try
        {
            document = Document.Read(folder, PathOf(key));
        }
        catch (Exception e) when (e is JsonException or InvalidDataException)
        {
            throw new AccountRefusedException(AccountRefusal.Damaged);
        }
        if (!document.Exists)
            return null;
        try
        {
            var account = new Account(document.Get<string>(NameField), Convert.FromBase64String(document.Get<string>(SaltField)),
                Convert.FromBase64String(document.Get<string>(HashField)),
                document.Has(PlayerField) ? document.Get<string>(PlayerField) : null);
            if (account is { Name.Length: > 0, Salt.Length: SaltBytes, Hash.Length: HashBytes } && (account.Player is null || ServiceFolder.FitsAsName(account.Player)))
                return account;
        }
        catch (Exception e) when (e is InvalidDataException or FormatException)
        {
            // Told below, as every other way of being damaged.
        }
        throw new AccountRefusedException(AccountRefusal.Damaged);
    }

    internal void Write(string key, Account account)
    {
        var fields = new Dictionary<string, string>
        {
            [NameField] = account.Name,
            [SaltField] = Convert.ToBase64String(account.Salt),
            [HashField] = Convert.ToBase64String(account.Hash),
        };
        if (account.Player is { } player)
            fields[PlayerField] = player;
        folder.Files.Write(PathOf(key), JsonSerializer.SerializeToUtf8Bytes(fields));
    }

    /// <summary>The keys of the accounts linked to a player; a damaged file links nobody.</summary>
    internal IEnumerable<(string Key, Account Account)> LinkedTo(string player)
    {
        foreach (string path in folder.Files.Files(folder.PathOf("accounts"), "?*.json").Order(StringComparer.Ordinal))
        {
            string key = ServiceFolder.NameOf(path);
            // A name we would not have written, such as a sync tool's conflict copy, is no account.
            if (path != PathOf(key))
                continue;
            Account? account = null;
            try
            {
                account = Read(key);
            }
            catch (AccountRefusedException)
            {
            }
            if (account?.Player == player)
                yield return (key, account);
        }
    }

    Task SignInWhen(string name, Action check)
    {
        var done = ServiceFolder.Answer(() =>
        {
            check();
            signedInKey = KeyOf(name);
            AccessToken = Convert.ToBase64String(RandomNumberGenerator.GetBytes(32));
        });
        // After the task is settled, so that whatever the listeners do cannot make the sign-in look failed.
        if (done.IsCompletedSuccessfully)
            SignedIn?.Invoke();
        return done;
    }

    // Case does not tell accounts apart, as it would not on some file systems.
    // A name that could not have been made names no account.
    static string KeyOf(string name) => name.Trim().ToLowerInvariant() is var key && ServiceFolder.FitsAsName(key)
        ? key
        : throw new AccountRefusedException(AccountRefusal.WrongNameOrSecret);

    string PathOf(string key) => folder.PathOf("accounts", key) + ".json";

    static byte[] Hash(string secret, byte[] salt) =>
        Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(secret), salt, Iterations, HashAlgorithmName.SHA256, HashBytes);

    internal sealed record Account(string Name, byte[] Salt, byte[] Hash, string? Player);
}
