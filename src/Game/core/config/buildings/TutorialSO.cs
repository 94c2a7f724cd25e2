namespace Hashyard.Game;

/// <summary>One tutorial step, told apart by its id.</summary>
public sealed class TutorialSO : BuildingTypeSO;
