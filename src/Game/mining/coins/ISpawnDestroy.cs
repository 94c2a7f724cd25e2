namespace Hashyard.Game;

/// <summary>A heap of authored coins or rubbish. Its pieces are its grandchildren, and each reports once, as it goes.</summary>
public interface ISpawnDestroy
{
    void ChildDestroyed();
}
