/*
 * Turns each event into one JSON line and appends it to a size-limited file, first moving a full
 * file aside to .old.
 */
using System.Text.Json.Nodes;

namespace Hashyard.Services;

/// <summary>One JSON object a line. A full file replaces its predecessor, so the pair never passes twice the limit.</summary>
public sealed class BoundedLog(ConfinedFolder folder, string path, TimeProvider time, int maxBytes = 512 << 10)
{
    const int MaxTextLength = 8000;

    public void Append(string subject, IEnumerable<(string Name, string Value)> details)
    {
        var values = new JsonObject();
        // A name given twice keeps its last value.
        foreach (var (name, value) in details)
            values[name] = Cut(value);
        var entry = new JsonObject { ["time"] = time.GetUtcNow(), ["subject"] = Cut(subject), ["details"] = values };
        string line = entry.ToJsonString() + "\n";

        var file = new FileInfo(path);
        // The default JSON encoder escapes non-ASCII text, so the line's character count equals
        // its bytes.
        if (file.Exists && file.Length + line.Length > maxBytes)
            folder.Move(path, path + ".old");
        folder.Append(path, System.Text.Encoding.UTF8.GetBytes(line));
    }

    static string Cut(string text) => text.Length > MaxTextLength ? text[..MaxTextLength] : text;
}
