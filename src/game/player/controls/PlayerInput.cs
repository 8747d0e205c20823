namespace Kestoria.Game;

/// <summary>Whether keys and mouse steer the player just now.</summary>
static class PlayerInput
{
    /// <summary>Panels, counters and a lost focus free the pointer; pauses and ads stop the clock.</summary>
    public static bool IsLive => Pointer.IsCaptured && !Time.IsStopped && !UiInput.IsTyping;

    public static bool AnyDown(Key[] keys) => IsLive && Array.Exists(keys, Input.IsDown);

    public static bool AnyPressed(Key[] keys) => IsLive && Array.Exists(keys, Input.WasPressed);

    public static bool Down(Key key) => IsLive && Input.IsDown(key);

    public static bool Pressed(Key key) => IsLive && Input.WasPressed(key);
}
