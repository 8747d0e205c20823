/*
 * Hovering shows either the offer or the active state, and tapping requests a rewarded ad, whose
 * success callback tells the truck to unload itself and whose failure callback only reports the
 * message.
 */
namespace Kestoria.Game;

/// <summary>The offer on a truck being unloaded by hand: watch an ad, and the rest is unloaded for you.</summary>
public sealed class AutoUnloadByRV : Component, InteractableObjects
{
    const string Activated = "AutoUnload Activated!";

    public DeliveryTruck truck = null!;

    public void OnHoverItems()
    {
        if (truck.autoDeliveryOn)
            Hover.Show(Activated);
        else
            Hover.Offer("Activate AutoUnload For Current Truck!");
    }

    public void OnInteract()
    {
        // The flag can already be set from the delivery when its cargo is loaded, so a tap then
        // requests no ad.
        if (truck.autoDeliveryOn)
            return;

        GameManager.instance.CallFireBase("autoUnloadRV_clicked");
        RewardedAds.Ask(DoubleShedEarningSuccess, DoubleShedEarningFailure, offlineEvent: "autoUnloadRV_no_net");
    }

    /// <summary>
    /// OnHoverItems sets no outline itself, so there is none to clear here.
    /// </summary>
    public void TurnOffOutline()
    {
    }

    void DoubleShedEarningSuccess(string message)
    {
        GameManager.instance.CallFireBase("autoUnloadRVSuccess");
        UIController.instance.DisplayInstructions(Activated);
        truck.AutoUnloadByRV();
    }

    void DoubleShedEarningFailure(string message)
    {
        GameManager.instance.CallFireBase("autoUnloadRVfail");
        UIController.instance.DisplayInstructions(message);
    }
}
