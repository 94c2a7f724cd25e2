namespace Hashyard.Engine;

/// <summary>A key by its position on a US keyboard, whatever the layout prints on it. The values are USB scancodes.</summary>
public enum Key
{
    A = 4,
    D = 7,
    S = 22,
    W = 26,

    /// <summary>The digits 2 to 9, and then 0, follow it.</summary>
    Digit1 = 30,

    Enter = 40,
    Escape = 41,
    Backspace = 42,
    Tab = 43,
    Space = 44,
    Right = 79,
    Left = 80,
    Down = 81,
    Up = 82,
    KeypadEnter = 88,

    /// <summary>Followed by the others, as <see cref="Digit1"/> is.</summary>
    Keypad1 = 89,
}
