namespace Kestoria.Game;

/// <summary>The offer beside a boarded-up door to buy the room by watching ads.</summary>
public sealed class UnlockRoomByAd() : UnlockByAdOffer(
    UnlockByAdTexts.For("Unlock Room By Ad!", "room", requestEvent: "wathingadforroomunlock"))
{

    public int roomIndex;
    public int requiredRVToUnlocked = 1;

    // The tutorial's paint is only enough for its own room, and no more can be bought yet.
    public override void OnInteract()
    {
        if (UIController.instance.TutorialAllows(TutorialIds.Areas.OpenMotel))
            base.OnInteract();
    }

    protected override AdUnlock CountAd()
    {
        var room = RoomManager.instance.rooms[roomIndex];
        room.OnAdWatchSuccess();
        return room.AdUnlock;
    }

    protected override void Unlock() => RoomManager.instance.OnPurchaseRoomByAd(roomIndex);
}
