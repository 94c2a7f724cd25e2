using System.Text.Json.Nodes;

namespace Hashyard.Services;

/// <summary>One JSON object a line. A full file replaces its predecessor, so the pair never passes twice the limit.</summary>
public sealed class BoundedLog(string path, TimeProvider time, int maxBytes = 512 << 10)
{
    const int MaxTextLength = 8000;

    public void Append(string subject, IEnumerable<(string Name, string Value)> details)
    {
        var values = new JsonObject();
        foreach (var (name, value) in details)
            values[name] = Cut(value);
        var entry = new JsonObject { ["time"] = time.GetUtcNow(), ["subject"] = Cut(subject), ["details"] = values };
        string line = entry.ToJsonString() + "\n";

        var file = new FileInfo(path);
        file.Directory!.Create();
        if (file.Exists && file.Length + line.Length > maxBytes)
            File.Move(path, path + ".old", overwrite: true);
        File.AppendAllText(path, line);
    }

    static string Cut(string text) => text.Length > MaxTextLength ? text[..MaxTextLength] : text;
}
