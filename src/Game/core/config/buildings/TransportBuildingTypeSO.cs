namespace Hashyard.Game;

/// <summary>A vehicle.</summary>
public sealed class TransportBuildingTypeSO : BuildingTypeSO
{
    /// <summary>Whether boxes stay visible in the trunk or vanish into it.</summary>
    public enum State { Stack, Shrink }

    /// <summary>What hands and trunk may hold together.</summary>
    public required int maxSlots { get; init; }

    /// <summary>A fifth of the top speed.</summary>
    public required float speed { get; init; }

    public float price { get; init; }
    public int diamonds { get; init; }

    /// <summary>How long the delivery takes.</summary>
    public int timeToBuildInSeconds { get; init; }

    public required Sprite sprite { get; init; }
    public State trunkBehaviour { get; init; }

    public string TitleTerm => "Term/SO/Transport/" + name;

    public string Title => Terms.Get(TitleTerm);
}
