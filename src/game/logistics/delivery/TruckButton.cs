namespace Kestoria.Game;

/// <summary>A truck in the list of the computer's trucks tab.</summary>
public sealed class TruckButton : Component
{
    public Button button = null!;
    public Image picture = null!;
    public Label nameText = null!;

    /// <summary>Marks the truck whose details are on show.</summary>
    public WorldObject shownFrame = null!;
}
