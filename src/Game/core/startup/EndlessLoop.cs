namespace Hashyard.Game;

/// <summary>Scrolls a row of tiles, its children, along its x axis, and moves each that has passed to the back of the row.</summary>
public sealed class EndlessLoop : Component
{
    public const float TileLength = 22.7f;

    public float speed = 5;

    float totalMovement;

    protected override void OnFrame()
    {
        float distance = speed * Time.Delta;
        Owner.Position += Owner.Right * distance;
        totalMovement += distance;
        if (totalMovement < TileLength || Owner.Children is not [var first, .., var last])
            return;
        totalMovement -= TileLength;
        first.LocalPosition = last.LocalPosition - new Vector3(TileLength, 0, 0);
        first.SiblingIndex = Owner.Children.Count;
    }
}
