namespace Kestoria.Engine;

/// <summary>The keys and mouse buttons that the game can see. Both of a left and right pair count as one.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Up, Down, Left, Right,
    Space, Enter, Escape, Tab, Backspace, Delete, Home, End, Period,
    Shift, Control, Alt, F1, F11,
    MouseLeft, MouseRight, MouseMiddle,
}
