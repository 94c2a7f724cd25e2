using System.Buffers;
using System.Text.Json;

namespace Hashyard.Engine;

/// <summary>
/// Whole numbers and texts by key, in one JSON file. A value of the wrong type reads as absent, and a damaged file as
/// empty: every preference has a default, so none is worth stopping the game for.
/// </summary>
sealed class PreferenceStore
{
    const int MaxFileBytes = 1 << 20;
    static readonly JsonWriterOptions Indented = new() { Indented = true };

    readonly SortedDictionary<string, object> values = new(StringComparer.Ordinal);
    readonly string? path;
    readonly Action<string>? warn;

    /// <summary>A store that forgets everything when the game ends.</summary>
    public PreferenceStore() { }

    public PreferenceStore(string path, Action<string> warn)
    {
        this.path = path;
        this.warn = warn;
        try
        {
            if (AtomicFile.Read(path, MaxFileBytes) is { } content)
                Load(content);
        }
        // Text that is not valid Unicode only shows when a string is read, as an InvalidOperationException.
        catch (Exception e) when (AtomicFile.IsFileProblem(e) || e is InvalidOperationException)
        {
            warn($"The preferences could not be read: {e.Message}");
        }
    }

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

    // Preferences change at the pace of a player's clicks, so every change can afford to go to disk at once.
    void Write()
    {
        if (path is null)
            return;
        try
        {
            AtomicFile.Write(path, Serialize());
        }
        catch (Exception e) when (AtomicFile.IsFileProblem(e))
        {
            warn?.Invoke($"The preferences could not be written: {e.Message}");
        }
    }
}
