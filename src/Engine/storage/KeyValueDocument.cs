using System.Buffers;
using System.Runtime.InteropServices;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Hashyard.Engine;

/// <summary>
/// A JSON object in memory whose values are kept encoded, so that storing one key costs nothing for the others.
/// </summary>
public sealed class KeyValueDocument
{
    readonly OrderedDictionary<string, ArrayBufferWriter<byte>> values = [];
    readonly Utf8JsonWriter writer = new(Stream.Null, new JsonWriterOptions { SkipValidation = true });
    ArrayBufferWriter<byte> scratch = new();

    /// <summary>Rises whenever a value really changes.</summary>
    public int Version { get; private set; }

    /// <exception cref="JsonException">The content is not a JSON object.</exception>
    public static KeyValueDocument Parse(byte[] content)
    {
        // Read as a stream, because only that skips the byte order mark a text editor may have added.
        using var json = JsonDocument.Parse(new MemoryStream(content));
        var document = new KeyValueDocument();
        try
        {
            foreach (var entry in json.RootElement.EnumerateObject())
                (document.values[entry.Name] = new()).Write(JsonMarshal.GetRawUtf8Value(entry.Value));
        }
        catch (InvalidOperationException e)
        {
            throw new JsonException(e.Message, e);
        }
        return document;
    }

    public bool Has(string key) => values.ContainsKey(key);

    /// <summary>A fresh copy of the value, or null when the key is absent.</summary>
    /// <exception cref="JsonException">The value is not of that type.</exception>
    public T? Load<T>(string key, JsonTypeInfo<T> type) where T : class
    {
        if (!values.TryGetValue(key, out var value))
            return null;
        try
        {
            return JsonSerializer.Deserialize(value.WrittenSpan, type) ?? throw new JsonException($"\"{key}\" is null.");
        }
        catch (NotSupportedException e)
        {
            throw new JsonException($"\"{key}\" does not say which type it is.", e);
        }
    }

    /// <summary>Reuses its buffers. If encoding fails, the key keeps its old value.</summary>
    public void Store<T>(string key, T value, JsonTypeInfo<T> type)
    {
        scratch.ResetWrittenCount();
        writer.Reset(scratch);
        JsonSerializer.Serialize(writer, value, type);
        if (values.TryGetValue(key, out var old) && old.WrittenSpan.SequenceEqual(scratch.WrittenSpan))
            return;
        (values[key], scratch) = (scratch, old ?? new());
        Version++;
    }

    public byte[] ToBytes()
    {
        scratch.ResetWrittenCount();
        writer.Reset(scratch);
        writer.WriteStartObject();
        foreach (var (key, value) in values)
        {
            writer.WritePropertyName(key);
            writer.WriteRawValue(value.WrittenSpan, skipInputValidation: true);
        }
        writer.WriteEndObject();
        writer.Flush();
        return scratch.WrittenSpan.ToArray();
    }
}
