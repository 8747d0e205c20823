namespace Kestoria.Game;

/// <summary>A till as the player meets it in the store: tapping it takes the till over to serve its queue.</summary>
public sealed class SuperStorePOS : Component, InteractableObjects
{
    /// <summary>The till's place in the store's list.</summary>
    public int counterId;

    static SuperStoreManager Store => SuperStoreManager.instance;

    public void OnHoverItems()
    {
        Hover.Offer("Tap To Serve Customers!", HoverInstructionType.General);
        // Not while the player takes a till or sits at one: the view would glide in over an outlined desk.
        Owner.SetOutline(!Store.isAtSuperStoreCounter && Store.playerAtCounterId < 0);
    }

    public void OnInteract()
    {
        Store.playerAtCounterId = counterId;
        Store.OnPlayerInteractWithCounter(counterId);
        UIController.instance.DisplayHoverObjectName("Super Store Counter", false, HoverInstructionType.General);
        TurnOffOutline();
    }

    public void TurnOffOutline() => Owner.SetOutline(false);
}
