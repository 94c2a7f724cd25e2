using Hashyard.Game;

namespace Hashyard.Driving;

// What a player can do: press keys, click what is visible, and steer by dragging.
public sealed partial class HeadlessGame
{
    const float ArrivalDistance = 0.12f, DragPixels = 40;

    /// <summary>The texts on screen, without their tags.</summary>
    public List<string> Texts => UiSystem.Current.VisibleTexts();

    public bool Shows(string text) => Texts.Exists(shown => shown.Contains(text, StringComparison.OrdinalIgnoreCase));

    public void Tap(Key key)
    {
        Input.Current.PressKey(key);
        Input.Current.ReleaseKey(key);
        Step();
    }

    public bool CanClick(Control control) => UiSystem.Current.ClickPoint(control) is not null;

    /// <summary>The frontmost button within reach that has this name or shows this text.</summary>
    public Button? FindButton(string nameOrText) => UiSystem.Current.ClickableButtons()
        .FindLast(target => target.Name == nameOrText || target.Text.Equals(nameOrText, StringComparison.OrdinalIgnoreCase)).Button;

    /// <summary>Waits until a click would reach the button, and clicks it.</summary>
    public void Click(string nameOrText, float withinSeconds = 10)
    {
        RunUntil(() => FindButton(nameOrText) is not null, withinSeconds, $"\"{nameOrText}\" can be clicked");
        Click(FindButton(nameOrText)!);
    }

    public void Click(Control control, float withinSeconds = 10)
    {
        StopWalking();
        RunUntil(() => CanClick(control), withinSeconds, $"{control.Owner.Path} can be clicked");
        Input.Current.Click(UiSystem.Current.ClickPoint(control)!.Value);
        Step();
    }

    /// <summary>Takes out the phone and opens the app with this name, such as "Term/Phone/Tasks".</summary>
    public void OpenApp(string name)
    {
        Click(UiHandler.Instance.phoneButton);
        Run(0.6f);
        // The phone has more apps than a page holds: turn pages as a player would until the app shows.
        for (int page = 0; FindButton(name) is null && FindButton("NextPage") is { } next && page < 4; page++)
        {
            Click(next);
            Run(0.4f);
        }
        Click(name);
        Run(0.4f);
    }

    /// <summary>Holds the joystick toward a direction of the world for one frame; it stays held.</summary>
    public void Steer(Vector3 direction)
    {
        Hold(direction);
        Step();
    }

    /// <summary>Holds the joystick toward a direction of the world from the next frame on, for a caller that steps by itself.</summary>
    public void Hold(Vector3 direction)
    {
        var input = Input.Current;
        var onScreen = Rotations.Yaw(-135).Rotate(direction.Flat().Normalized());
        if (input.IsDragging)
            input.MovePointer(input.DragStart + DragPixels * new Vector2(onScreen.X, -onScreen.Z));
        else if (PointOffTheUi() is { } point)
            input.PressPointer(point);
    }

    public void StopWalking()
    {
        if (!Input.Current.IsDragging)
            return;
        LetGo();
        Step();
    }

    /// <summary>Lets go of the joystick from the next frame on.</summary>
    public void LetGo()
    {
        if (Input.Current.IsDragging)
            Input.Current.ReleasePointer(Input.Current.Pointer);
    }

    /// <summary>Gets the player out of bed, if they are in it.</summary>
    public void GetUp()
    {
        RunUntil(() =>
        {
            bool isUp = Game.PlayerController.Existing?.state != Game.PlayerController.PlayerState.IN_BED;
            if (!isUp)
                Steer(-Vector3.UnitX);
            return isUp;
        }, 10, "the player is out of bed");
        StopWalking();
    }

    /// <summary>Steers the player round the obstacles to a point, or as near to it as the floor allows.</summary>
    /// <param name="stopWhen">Ends the walk early.</param>
    /// <returns>False when the player is stuck or was stopped.</returns>
    public bool WalkTo(Vector3 goal, Func<bool>? stopWhen = null)
    {
        var player = Scene.FindTagged(Game.Tags.Character) ?? throw new InvalidOperationException("There is no player here.");
        GetUp();
        var corners = new List<Vector3>();
        // Things appear while the player walks, and the player turns in arcs; a stalled walk is planned again.
        for (int attempt = 0; attempt < 4; attempt++)
        {
            var around = new Bounds(player.Position, player.Position).Including(goal).Grown(12 + 8 * attempt);
            var floor = around with { Min = around.Min with { Y = Math.Min(player.Position.Y, goal.Y) } };
            // As walkers do, it keeps off the pallets, where what is stacked would stop it.
            new NavGrid(floor, cellSize: 0.2f, clearance: 0.34f, Layers.Scenery | Layers.PathFinder).FindPath(player.Position, goal, corners);
            bool arrived = corners.Skip(1).All(corner => WalkStraight(player, corner, stopWhen));
            if (arrived || !player.Exists() || stopWhen?.Invoke() == true)
            {
                StopWalking();
                return arrived;
            }
        }
        StopWalking();
        return false;
    }

    bool WalkStraight(SceneObject player, Vector3 corner, Func<bool>? stopWhen)
    {
        const float patience = 1.5f;
        float closest = float.MaxValue, stalled = 0;
        while (player.Exists() && stalled < patience && stopWhen?.Invoke() != true)
        {
            var ahead = (corner - player.Position).Flat();
            // A fast player's turning circle is wider than the goal, so passing close by counts too.
            if (ahead.Length() < ArrivalDistance || (closest < 3 * ArrivalDistance && ahead.Length() > closest))
                return true;
            (closest, stalled) = ahead.Length() < closest - 0.005f ? (ahead.Length(), 0) : (closest, stalled + FrameSeconds);
            Steer(ahead);
        }
        return false;
    }

    static Vector2? PointOffTheUi()
    {
        for (float share = 0.25f; share < 0.8f; share += 0.1f)
        {
            if (!UiSystem.Current.IsOverUi(Screen.Size * share))
                return Screen.Size * share;
        }
        return null;
    }
}
