namespace Hashyard.Services;

/// <summary>The hosted document database.</summary>
public interface IDocuments
{
    /// <summary>False when the hosted services cannot be used on this device.</summary>
    Task<bool> ConnectAsync();

    Task<Document> ReadAsync(string collection, string name);

    /// <summary>Removes every element equal to the value in one step, and tells whether there was one.</summary>
    Task<bool> RemoveFromArrayAsync(string collection, string name, string field, string value);
}
