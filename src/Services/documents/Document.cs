using System.Text.Json;
using System.Text.Json.Nodes;

namespace Hashyard.Services;

/// <summary>A document as it was when it was read.</summary>
public sealed class Document
{
    public static readonly Document Missing = new(null);

    static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    readonly Dictionary<string, JsonElement>? fields;

    Document(Dictionary<string, JsonElement>? fields) => this.fields = fields;

    public bool Exists => fields is not null;

    /// <exception cref="JsonException">The content is not a JSON object.</exception>
    public static Document Parse(byte[] json) =>
        // From a stream, which skips the byte-order mark that some editors put first.
        new(JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(new MemoryStream(json))
            ?? throw new JsonException("A document must be a JSON object."));

    public bool Has(string field) => fields?.ContainsKey(field) == true;

    /// <exception cref="InvalidDataException">The field is absent or holds another type.</exception>
    public T Get<T>(string field)
    {
        try
        {
            if (Has(field) && fields![field].Deserialize<T>() is { } value)
                return value;
        }
        catch (JsonException)
        {
            // Not passed on: its message may quote the content, and gift codes must stay out of the logs.
        }
        throw new InvalidDataException($"The field \"{field}\" is missing or has the wrong type.");
    }

    internal static Document Read(ServiceFolder folder, string path) =>
        folder.Files.Read(path, ServiceFolder.MaxDocumentBytes) is { } json ? Parse(json) : Missing;

    /// <summary>Writes this document with one field replaced.</summary>
    internal void WriteWith(ServiceFolder folder, string path, string field, JsonNode value)
    {
        var changed = new Dictionary<string, JsonElement>(fields ?? []) { [field] = JsonSerializer.SerializeToElement(value) };
        folder.Files.Write(path, JsonSerializer.SerializeToUtf8Bytes(changed, Indented));
    }
}
