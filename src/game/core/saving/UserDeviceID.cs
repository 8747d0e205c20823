namespace Kestoria.Game;

/// <summary>Tells which installation wrote a save.</summary>
public sealed class UserDeviceID
{
    public string deviceID = "";
}
