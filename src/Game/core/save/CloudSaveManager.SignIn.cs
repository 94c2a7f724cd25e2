/*
 * Starts the cloud account service, authenticates with the platform's game services, then signs
 * the player in and links the two accounts. CloudSaveManagerInit drives these steps in order, and
 * a step that fails keeps the later ones from running. Signing in and linking both pass their code
 * through authCode, which FetchCredentials fills just before each use. Failures of the service
 * calls are logged by way of Try instead of being thrown, so IsSignedIn is what tells the outcome.
 */
namespace Hashyard.Game;

public sealed partial class CloudSaveManager
{
    /// <summary>From the latest credential fetch; empty when that failed. Never log it.</summary>
    public string authCode { get; private set; } = "";

    static IGameServices GameServices => Stage.Current.Get<IGameServices>();

    /// <summary>Starts the cloud services and signs in, as far as that goes; see <see cref="IsSignedIn"/> afterwards.</summary>
    public async Task CloudSaveManagerInit()
    {
        // A service that is already initialized is not started again, so a repeated call goes
        // straight on to authentication.
        bool isInitialized = Account.IsInitialized || await Try(Account.InitializeAsync, e =>
        {
            ZK_Logger.LogError(e);
            BacktraceLogger.LogInfo("Init TessaryServices Failed:" + e);
        });
        if (!isInitialized)
            ZK_Logger.LogError("Not Initilized");

        bool isAuthenticated = isInitialized && await Authenticate();
        ZK_Logger.Log("Continue Sign In?:" + isAuthenticated);
        if (isAuthenticated)
            await SignInCachedUserAsync();
    }

    public async Task<bool> FetchCredentials()
    {
        bool fetched = await Try(
            async () => authCode = await GameServices.LoadServerAuthCodeAsync(),
            e => ZK_Logger.LogError("Request to load server credentials failed with error: " + e.Message));
        // When the request throws, the assignment inside it never happens and authCode still holds
        // the previous code. It is cleared so that a spent code cannot pass for a new one.
        if (fetched)
            ZK_Logger.Log("GameKit Authentication Code: ");
        else
            authCode = "";
        return fetched;
    }

    static async Task<bool> Authenticate()
    {
        if (GameServices.IsAvailable)
        {
            // A player who is already authenticated is not asked again.
            return GameServices.IsAuthenticated ||
                await Try(GameServices.AuthenticateAsync, e => ZK_Logger.Log("Init GameServices Failed:" + e.Message));
        }
        ZK_Logger.Log("GameServices Available: False");
        return false;
    }

    async Task SignInCachedUserAsync()
    {
        if (IsSignedIn)
            ZK_Logger.Log("Cached User Already Signed In");
        else
            await SignIn();

        // SignIn returns no result, so the account itself is asked again before linking.
        if (IsSignedIn)
            await Link();
        else
            ZK_Logger.Log("GameCenterLink not Authenticated!");
    }

    async Task SignIn()
    {
        ZK_Logger.Log("Attempting to sign in...");
        bool fetched = await FetchCredentials();
        ZK_Logger.Log("Fetched credentials...");
        if (fetched &&
            await Try(() => Account.SignInAsync(authCode), e => ZK_Logger.LogError("Error while SignIn Account: " + e)))
            ZK_Logger.Log("SignIn successful. PlayerID: " + Account.PlayerId);
    }

    // A code is good for one use, so the link needs one of its own.
    async Task Link()
    {
        ZK_Logger.Log("Attempting to sign in 2...");
        bool fetched = await FetchCredentials();
        ZK_Logger.Log("Fetched credentials 2...");
        if (fetched && await Try(() => Account.ForceLinkAsync(authCode), ReportLinkFailure))
            ZK_Logger.Log("Link successful. PlayerID: " + Account.PlayerId);
    }

    /// <summary>
    /// Try still returns false for an account that was already linked, so the success line is not
    /// logged. Only the severity differs.
    /// </summary>
    static void ReportLinkFailure(Exception failure)
    {
        if (failure is AlreadyLinkedException)
            ZK_Logger.LogWarning("This user is already linked. Link Forced");
        else
            ZK_Logger.LogError("Error While Linking" + failure);
    }
}
