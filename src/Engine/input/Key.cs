namespace Hashyard.Engine;

/// <summary>A key by its position on a US keyboard, whatever the layout prints on it. The values are USB scancodes.</summary>
public enum Key
{
    A = 4,
    D = 7,
    S = 22,
    W = 26,
    Enter = 40,
    Escape = 41,
    Backspace = 42,
    Space = 44,
    Right = 79,
    Left = 80,
    Down = 81,
    Up = 82,
    KeypadEnter = 88,
}
