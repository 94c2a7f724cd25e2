namespace Hashyard.Services;

public enum ReachabilityStatus { Offline, PendingVerification, Error, Mismatch, Verified }

/// <summary>Whether the hosted services can be reached.</summary>
public interface IReachability
{
    ReachabilityStatus Status { get; }
}
