namespace Hashyard.Services;

public interface IAchievements
{
    /// <param name="percent">100 unlocks the achievement.</param>
    void ReportProgress(string id, double percent);
}
