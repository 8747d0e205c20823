namespace Kestoria.Game;

/// <summary>A sign for another of our games. Tapping it opens that game's page in the store, tagged as coming from this one.</summary>
public sealed class OtherGamesPromo : Component, InteractableObjects
{
    /// <summary>The store's page for an app, to which its id is added.</summary>
    public const string StoreDetailsPage = "store://details?id=";

    public string showMsg = "";

    /// <summary>The other game's short name; the campaign tags have it in lower case.</summary>
    public string gameToPromote = "";

    /// <summary>The other game's id in the store. With none, a tap does nothing.</summary>
    public string? url;

    public void OnHoverItems()
    {
        UIController.instance.DisplayHoverObjectName(showMsg, true, HoverInstructionType.Warning);
        UIController.instance.OnChangeInteraction(InteractIcon.Tap, true);
    }

    public void OnInteract()
    {
        if (url is null)
            return;

        var game = gameToPromote.ToLowerInvariant();
        var address = $"{StoreDetailsPage}{url}&utm_source=motel_game&utm_medium=in_app&utm_campaign=motel_to_{game}_promo";
        if (!Services.Web.OpenInStore(address))
            UIController.instance.ShowStoreAddress(address);
        GameManager.instance.CallFireBase("cross_promo_click", ("promo_campaign", $"motel_to_{game}_promo"), ("promo_target", $"{game}_game"));
    }

    public void TurnOffOutline() { }
}

/// <summary>Asks the player to review the game in the store. There is no such request on this platform, so it asks nothing.</summary>
public sealed class iOSReviewRequest : Component
{
    public static iOSReviewRequest? iosreviewRequest;

    public static void Request() { }

    protected override void OnCreate()
    {
        // A second one stays out of the way.
        if (iosreviewRequest.Exists() && iosreviewRequest != this)
        {
            Enabled = false;
            return;
        }

        iosreviewRequest = this;
        Owner.Persist();
    }
}
