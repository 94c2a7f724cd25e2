/*
 * Gives UI tests a stage that already holds a steering joystick, plus helpers that feed pointer or
 * key events and then call Step once, so a test can assert right after each call.
 */
using Hashyard.Content;

namespace Hashyard.Game.Tests;

/// <summary>A bare stage with a joystick, for trying the UI kit as a player would.</summary>
public abstract class UiHost : ManualHost
{
    protected UiHost()
    {
        Stage.Add(Ui.Screen("Steering", UiLayer.Joystick, Ui.Joystick(out var joystick)));
        Stick = joystick;
    }

    protected Joystick Stick { get; }

    protected static Input Input => Input.Current;
    protected static UiSystem Shown => UiSystem.Current;

    protected static Area AreaOf(SceneObject element) => element.Require<Rect>().ScreenArea;

    protected SceneObject Show(params SceneObject[] elements) => Stage.Add(Ui.Screen("Test", UiLayer.Hud, elements));

    protected void Click(Vector2 point)
    {
        Input.Click(point);
        Step();
    }

    /// <summary>
    /// Leaves the pointer pressed, so the caller releases it before starting another gesture.
    /// </summary>
    protected void Drag(Vector2 from, Vector2 by)
    {
        Input.PressPointer(from);
        Input.MovePointer(from + by);
        Step();
    }

    /// <summary>
    /// Press and release both precede the Step, so they fall within one frame.
    /// </summary>
    protected void Tap(Key key)
    {
        Input.PressKey(key);
        Input.ReleaseKey(key);
        Step();
    }
}
