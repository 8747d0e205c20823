/*
 * Creates the Hud, gives its controller the shared settings, then lets each builder add its part.
 * The builders communicate only through the Hud they are passed, so a new panel needs a call here,
 * placed by what it must cover.
 */
namespace Kestoria.Content;

/// <summary>Builds the HUD and wires it to its controller. Within a layer, what is built later lies in front.</summary>
public static class HudSetup
{
    public static Hud Build(WorldObject root)
    {
        var hud = new Hud(Containers.Screen("HUD", ScreenOrder.Hud, root));
        var ui = hud.Controller;
        // The controller gets the whole Walking layer, so switching this one object hides
        // everything built on it.
        ui.fpsModePanel = hud.Walking.Owner;
        ui.uiButtonSound = Sounds.Click;
        (ui.lock3dBtnImg, ui.lock3dBtnTxtClr) = (LockPlates.Locked, Theme.Ink);
        (ui.unPurchase3dBtnImg, ui.unPurchasedBtnTxtClr) = (LockPlates.ForSale, Color.White);

        StatusBar.Build(hud);
        LeftColumn.Build(hud);
        ActionBar.Build(hud);
        ToolBar.Build(hud);
        HudMessages.Build(hud);
        MotelPanels.Build(hud);
        CheckoutPanels.Build(hud);
        CafePanels.Build(hud);
        RestockerOffers.Build(hud);
        RewardScreen.Build(hud);
        RidingPanels.Build(hud);
        TheftPanels.Build(hud);
        Refusals.Build(hud);
        PauseScreen.Build(hud);
        // Comes after PauseScreen because both build on the Messages layer, and the toasts must
        // lie in front of the pause panel.
        HudMessages.BuildToasts(hud);
        return hud;
    }
}
