namespace Hopvale.Engine;

/// <summary>A key that is not named here has the code of the lower-case ASCII character on it, or is None.</summary>
public enum KeyCode
{
    None = 0,
    Backspace = 8,
    Tab = 9,
    Return = 13,
    Escape = 27,
    Space = 32,
    B = 98,
    C = 99,
    D = 100,
    E = 101,
    F = 102,
    N = 110,
    O = 111,
    P = 112,
    Q = 113,
    R = 114,
    Delete = 127,
    KeypadEnter = 271,
    Up = 273,
    Down = 274,
    Right = 275,
    Left = 276,
    Home = 278,
    End = 279,
}
