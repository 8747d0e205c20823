namespace Kestoria.Game;

/// <summary>The one record of the local save file: the whole save dictionary as a JSON document.</summary>
public sealed class ServicesData
{
    public string gameData = "";
}
