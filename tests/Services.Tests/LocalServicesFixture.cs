/*
 * Gives each test its own folder, clock and desktop, shared by the service sets it opens.
 */
namespace Hashyard.Services.Tests;

/// <summary>The local services on an empty data folder and a manual clock.</summary>
public abstract class LocalServicesFixture : IDisposable
{
    /// <summary>
    /// Property initializers run before this body, so the folder, clock and desktop exist when Open
    /// uses them.
    /// </summary>
    protected LocalServicesFixture() => Services = Open(new ServiceSettings());

    protected TempFolder Folder { get; } = new();
    protected ManualClock Time { get; } = new();
    protected HeadlessDesktop Desktop { get; } = new();
    protected ServiceSet Services { get; }

    protected ServiceSet Open(ServiceSettings settings) => ServiceSet.Local(Folder.Path, settings, Time, Desktop);

    public void Dispose()
    {
        Folder.Dispose();
        GC.SuppressFinalize(this);
    }
}
