using Microsoft.Extensions.Configuration;

namespace Hashyard.Services;

/// <summary>The "Services" section of the settings. The game runs with none of them set.</summary>
public sealed record ServiceSettings
{
    /// <summary>Where the hosted services keep their files; a relative path starts at the data folder.</summary>
    public string Folder { get; init; } = "services";

    /// <summary>Who is playing. Machines that share a services folder and a profile share their cloud saves.</summary>
    public string Profile { get; init; } = "Player";

    /// <summary>The coin-price web service. Without one the game makes no network request at all.</summary>
    public Uri? CoinPriceHost { get; init; }

    /// <summary>Turns on the play-time rewards with a ledger that pays nothing; without it they stay out of sight.</summary>
    public bool PracticeRewards { get; init; }

    public Uri? StorePage { get; init; }

    /// <summary>The maker's site, which holds the privacy policy and the terms of use.</summary>
    public Uri? Site { get; init; }

    public Uri? Community { get; init; }

    public Uri? PrivacyPolicy => Site is null ? null : new(Site, "/privacy-policy/");

    public Uri? TermsOfUse => Site is null ? null : new(Site, "/terms-of-use/");

    /// <summary>
    /// Reads appsettings.json from each folder, then the environment (<c>HASHYARD_Services__Profile=Ada</c>), then the
    /// command line (<c>--Services:Profile=Ada</c>). The later source wins; one that is unusable is reported and skipped.
    /// </summary>
    public static ServiceSettings Load(IEnumerable<string> folders, IEnumerable<string> arguments, Action<string> warn)
    {
        var sources = new ConfigurationBuilder();
        foreach (string folder in folders)
        {
            string path = Path.GetFullPath(Path.Combine(folder, "appsettings.json"));
            try
            {
                if (AtomicFile.Read(path, ServiceFolder.MaxDocumentBytes) is { } content)
                    sources.AddConfiguration(new ConfigurationBuilder().AddJsonStream(new MemoryStream(content)).Build());
            }
            catch (Exception e) when (AtomicFile.IsFileProblem(e) || e is FormatException or InvalidOperationException)
            {
                warn($"{path} is ignored: {e.Message}");
            }
        }
        // Only the self-contained form: a bare switch of the host would swallow the argument after it as its value.
        sources.AddEnvironmentVariables("HASHYARD_").AddCommandLine([.. arguments.Where(argument => argument.Contains('='))]);
        return From(sources.Build().GetSection("Services"), warn);
    }

    static ServiceSettings From(IConfiguration section, Action<string> warn)
    {
        var defaults = new ServiceSettings();
        return new()
        {
            Folder = Text(nameof(Folder)) ?? defaults.Folder,
            Profile = Name(nameof(Profile)) ?? defaults.Profile,
            CoinPriceHost = Address(nameof(CoinPriceHost), secure: true),
            PracticeRewards = Switch(nameof(PracticeRewards)),
            StorePage = Address(nameof(StorePage)),
            Site = Address(nameof(Site)),
            Community = Address(nameof(Community)),
        };

        string? Text(string key) => string.IsNullOrWhiteSpace(section[key]) ? null : section[key]!.Trim();

        // The profile names files in the services folder, so it must fit in a file name there.
        string? Name(string key)
        {
            if (Text(key) is not { } name || ServiceFolder.FitsAsName(name))
                return Text(key);
            warn($"Services:{key} is ignored: a name may have up to {ServiceFolder.MaxNameLength} characters, and fewer in some scripts.");
            return null;
        }

        bool Switch(string key)
        {
            if (Text(key) is not { } text)
                return false;
            if (bool.TryParse(text, out bool on))
                return on;
            warn($"Services:{key} is ignored: it must be true or false.");
            return false;
        }

        // The system opens whatever an address names, programs included, so nothing but web addresses gets through.
        Uri? Address(string key, bool secure = false)
        {
            if (Text(key) is not { } text)
                return null;
            if (Uri.TryCreate(text, UriKind.Absolute, out var address)
                && (address.Scheme is "https" || (address.Scheme is "http" && (!secure || address.IsLoopback))))
                return address;
            warn($"Services:{key} is ignored: it must be an {(secure ? "https" : "http or https")} address.");
            return null;
        }
    }
}
