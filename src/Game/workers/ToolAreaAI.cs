namespace Hashyard.Game;

/// <summary>The rack from which the workers at home fetch their tools.</summary>
public sealed class ToolAreaAI : Singleton<ToolAreaAI>
{
    public required IReadOnlyDictionary<Tool, (SceneObject Stand, SceneObject LookAt)> spots;
}
