namespace Hashyard.Services;

/// <summary>Achievements as <c>players/profile/achievements.json</c>: each id with its progress.</summary>
public sealed class LocalAchievements(ServiceFolder folder, string profile) : IAchievements
{
    public void ReportProgress(string id, double percent)
    {
        string path = folder.PathOf("players", profile, "achievements") + ".json";
        var earlier = Document.Missing;
        try
        {
            earlier = Document.Read(folder, path);
        }
        catch (Exception e) when (e is System.Text.Json.JsonException or InvalidDataException)
        {
            // The game reports each unlock only once, so a damaged list must not be allowed to refuse it.
            folder.Files.Move(path, path + ".damaged");
        }
        earlier.WriteWith(folder, path, id, percent);
    }
}
