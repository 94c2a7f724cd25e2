/*
 * Reads JSON documents from the services folder and removes strings from their array fields. A
 * removal holds a lock file while it reads, changes and rewrites the document.
 */
using System.Text.Json.Nodes;

namespace Hashyard.Services;

/// <summary>Documents as <c>documents/collection/name.json</c>.</summary>
public sealed class LocalDocuments(ServiceFolder folder) : IDocuments
{
    public Task<bool> ConnectAsync() => Task.FromResult(folder.Status == ReachabilityStatus.Verified);

    public Task<Document> ReadAsync(string collection, string name) =>
        ServiceFolder.Answer(() => Document.Read(folder, PathOf(collection, name)));

    public Task<bool> RemoveFromArrayAsync(string collection, string name, string field, string value) =>
        ServiceFolder.Answer(() => RemoveFromArray(PathOf(collection, name), field, value));

    bool RemoveFromArray(string path, string field, string value)
    {
        if (!folder.Files.Exists(path))
            return false;
        // Two games on one folder must not both be told that they removed the value; the second to ask fails.
        using var exclusive = folder.Files.Lock(path + ".lock");
        // Read under the lock, so that the rewrite starts from what the previous holder left.
        var document = Document.Read(folder, path);
        var elements = document.Get<JsonArray>(field);
        // Only strings match, and case counts: removing "a" from ["a", 1, "A", "a"] leaves [1,
        // "A"]. Without a match the file is not rewritten.
        if (elements.RemoveAll(element => element is JsonValue item && item.TryGetValue(out string? text) && text == value) == 0)
            return false;
        document.WriteWith(folder, path, field, elements);
        return true;
    }

    string PathOf(string collection, string name) => folder.PathOf("documents", collection, name) + ".json";
}
