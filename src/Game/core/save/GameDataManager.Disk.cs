namespace Hashyard.Game;

public sealed partial class GameDataManager
{
    /// <summary>Raised, for the player to be told, when writing the save fails; not again until a write has worked.</summary>
    public static readonly Broadcast<Exception> OnWriteFailed = new();

    Task? backgroundWrite;

    /// <summary>Why the last write failed; null when it worked.</summary>
    public Exception? WriteProblem { get; private set; }

    // Until the global record is in it, the cache is no save: writing it would destroy one.
    bool HasSave => file.Cache.Has(SaveFormat.GlobalKey);

    /// <summary>Writes the cache as it stands, if it is ahead of the file. False when the file is still behind.</summary>
    public bool WriteChanges() => !HasSave || !file.HasChanges || StoreCachedFile() is not null;

    /// <summary>Like <see cref="WriteChanges"/>, without holding up the frame.</summary>
    public void WriteChangesInBackground()
    {
        if (backgroundWrite is null && HasSave && file.HasChanges)
            backgroundWrite = file.StoreInBackground(Clock.UtcNow);
    }

    /// <summary>
    /// Writes the cache to the file and returns its bytes; null when that failed or nothing has been saved yet.
    /// </summary>
    internal byte[]? StoreCachedFile(DateTime? writtenUtc = null)
    {
        if (!HasSave)
            return null;
        try
        {
            backgroundWrite = null;
            byte[] content = file.StoreCachedFile(writtenUtc ?? Clock.UtcNow);
            NoteWrite(problem: null);
            ZK_Logger.Log("Saved to Disk");
            return content;
        }
        catch (Exception e) when (AtomicFile.IsFileProblem(e))
        {
            NoteWrite(e);
            return null;
        }
    }

    /// <summary>Makes a downloaded copy the save; it comes into play with the next <see cref="LoadGameData"/>.</summary>
    internal void Restore(byte[] content)
    {
        file.Replace(content, Clock.UtcNow);
        NeedsLoad = true;
    }

    void CollectBackgroundWrite()
    {
        if (backgroundWrite is not { IsCompleted: true } write)
            return;
        backgroundWrite = null;
        NoteWrite(write.Exception?.InnerException);
    }

    void NoteWrite(Exception? problem)
    {
        bool isNews = WriteProblem is null;
        WriteProblem = problem;
        if (problem is null || !isNews)
            return;
        BacktraceLogger.LogInfo("Could not write the save file: " + problem.Message, problem);
        OnWriteFailed.Raise(problem);
    }
}
