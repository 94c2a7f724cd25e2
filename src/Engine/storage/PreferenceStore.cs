using System.Buffers;
using System.Text.Json;

namespace Hashyard.Engine;

/// <summary>
/// Whole numbers and texts by key, in one JSON file. A value of the wrong type reads as absent, and a damaged file as
/// empty: every preference has a default, so none is worth stopping the game for. The damaged file is kept aside, as a
/// damaged save is, and one that the system does not let the game read is left as it is and not written this run.
/// </summary>
sealed class PreferenceStore
{
    const int MaxFileBytes = 1 << 20;
    static readonly JsonWriterOptions Indented = new() { Indented = true };

    readonly SortedDictionary<string, object> values = new(StringComparer.Ordinal);
    readonly ConfinedFolder? folder;
    string? path;
    readonly Action<string>? warn;

    /// <summary>A store that forgets everything when the game ends.</summary>
    public PreferenceStore() { }

    public PreferenceStore(ConfinedFolder folder, string path, Action<string> warn)
    {
        (this.folder, this.path, this.warn) = (folder, path, warn);
        try
        {
            if (folder.Read(path, MaxFileBytes) is { } content)
                Load(content);
        }
        catch (UnauthorizedAccessException e)
        {
            this.path = null;
            warn($"The preferences cannot be read, so they are left as they are and the defaults are used until the game ends: {e.Message}");
        }
        // Text that is not valid Unicode only shows when a string is read, as an InvalidOperationException.
        catch (Exception e) when (AtomicFile.IsFileProblem(e) || e is InvalidOperationException)
        {
            values.Clear();
            warn($"The preferences could not be read, so the defaults are used: {e.Message} {KeepAside()}");
        }
    }

    /// <summary>Where the unreadable file was put; null if it was not.</summary>
    public string? KeptAsidePath { get; private set; }

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) is int number ? number : fallback;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteKey(string key)
    {
        if (values.Remove(key))
            Write();
    }

    void Set(string key, object value)
    {
        if (value.Equals(values.GetValueOrDefault(key)))
            return;
        values[key] = value;
        Write();
    }

    void Load(byte[] content)
    {
        using var document = JsonDocument.Parse(new MemoryStream(content));
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            if (entry.Value.ValueKind == JsonValueKind.String)
                values[entry.Name] = entry.Value.GetString()!;
            else if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetInt32(out int number))
                values[entry.Name] = number;
        }
    }

    // Written value by value: the serializer would first look the dictionary's types over, which costs the first write,
    // made as the game starts, some 40 ms.
    ReadOnlySpan<byte> Serialize()
    {
        var content = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(content, Indented))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (value is int number)
                    json.WriteNumber(key, number);
                else
                    json.WriteString(key, (string)value);
            }
            json.WriteEndObject();
        }
        return content.WrittenSpan;
    }

    string KeepAside()
    {
        try
        {
            int number = 1;
            while (folder!.Exists($"{path}.damaged-{number}"))
                number++;
            folder.Move(path!, $"{path}.damaged-{number}");
            KeptAsidePath = $"{path}.damaged-{number}";
            return $"The file is kept as {Path.GetFileName(KeptAsidePath)}.";
        }
        catch (Exception e) when (AtomicFile.IsFileProblem(e))
        {
            // Not written over either: it stays where it is until it can be moved.
            path = null;
            return $"It could not be kept aside, so the preferences are not written until the game ends: {e.Message}";
        }
    }

    // Preferences change at the pace of a player's clicks, so every change can afford to go to disk at once.
    void Write()
    {
        if (path is null)
            return;
        try
        {
            folder!.Write(path, Serialize());
        }
        catch (Exception e) when (AtomicFile.IsFileProblem(e))
        {
            warn?.Invoke($"The preferences could not be written: {e.Message}");
        }
    }
}
