namespace Kestoria.Game;

/// <summary>A placeable that is made while the game runs.</summary>
public interface IRuntimeSpawn
{
    /// <summary>Just bought or unpacked: it goes to the player. The caller has already registered its save record.</summary>
    void OnNewSpawnItem();

    /// <summary>Rebuilt from its save record, and to stand at <paramref name="defaultPosition"/> unless that knows better.</summary>
    void OnSpawnSavedItem(Vector3 defaultPosition);
}
