namespace Kestoria.Game;

/// <summary>The key that places an item opens a box, so a box is put down by a button and a key of its own.</summary>
public sealed class PlaceButtonChoice : Component
{
    public WorldObject openButton = null!;
    public WorldObject forItems = null!;
    public WorldObject forBoxes = null!;

    protected override void OnLateUpdate()
    {
        forBoxes.Active = openButton.Active;
        forItems.Active = !forBoxes.Active;
    }
}
