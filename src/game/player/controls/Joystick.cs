namespace Kestoria.Game;

/// <summary>The walking keys as two axes, which are exactly 0 at rest.</summary>
public sealed class Joystick : Component
{
    static readonly Key[] allKeys = [.. Controls.Forward, .. Controls.Back, .. Controls.Left, .. Controls.Right];

    bool isReleased;

    /// <summary>x to the right, y forward.</summary>
    public Vector2 Read()
    {
        if (PlayerInput.AnyPressed(allKeys))
            isReleased = false;

        return Enabled && !isReleased ? new(Axis(Controls.Right, Controls.Left), Axis(Controls.Forward, Controls.Back)) : Vector2.Zero;
    }

    /// <summary>Lets go of the keys that are down: the player stands until one is pressed anew.</summary>
    public void SimulatePointerUp() => isReleased = true;

    static int Axis(Key[] positive, Key[] negative) => (PlayerInput.AnyDown(positive) ? 1 : 0) - (PlayerInput.AnyDown(negative) ? 1 : 0);
}
