namespace Kestoria.Game;

/// <summary>A fixture with things on it that the player takes off one by one: a look that lands on it close by one of them means that thing.</summary>
public interface IHoldsPickables
{
    /// <summary>What the player reaches for with a look that lands there on the fixture, or none when the fixture itself is meant.</summary>
    InteractableObjects? PickedNear(Vector3 point);
}
