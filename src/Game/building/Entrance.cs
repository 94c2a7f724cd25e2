namespace Hashyard.Game;

/// <summary>Lets its object spring up from nothing to the size it was authored in.</summary>
public abstract class Entrance : Component, ISpawn
{
    const float Seconds = 0.5f;

    readonly TweenSlot growth = new();

    protected abstract string Sound { get; }

    public void Spawn()
    {
        Grow();
        Audio.Play(Sound);
    }

    protected void Grow() => growth.Replace(Tween
        .Scale(Owner.Scaled(0), Owner.Template?.Prototype.LocalScale ?? Vector3.One, Seconds, Ease.OutBack)
        .OnComplete(OnGrown));

    protected virtual void OnGrown() { }
}
