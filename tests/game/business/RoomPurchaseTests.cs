/*
 * Checks how a room is unlocked, either with cash at the required level or by watching ads that
 * each lower its price. Expected figures come from the room's row in the table, so the tests
 * follow changes to prices, levels and ad counts.
 */
namespace Kestoria.Game.Tests;

public class RoomPurchaseTests
{
    static PlayerData Profile => PlayerDataManager.instance.playerData;

    [Fact]
    public void A_room_takes_its_level_and_its_price_and_is_bought_once()
    {
        var row = RoomRow.All[3];
        // One level and one unit of cash short, so each obstacle can be removed and checked by
        // itself.
        using var play = Playing.From(new PreparedSave(cash: row.Price - 1, level: row.Level - 1));
        var (manager, room) = (RoomManager.instance, Bot.Rooms[3]);
        Assert.Equal($"Level {row.Level}", room.roomProperties.lockBoard.text.Text);
        Assert.False(manager.OnPurchaseRoom(3));
        Assert.Equal(RoomStatus.Locked, room.Status);

        Profile.playerLevel++;
        // The level was written straight into the profile, so the manager has to be told before
        // the room leaves Locked.
        manager.OnLevelUpdate();
        Assert.Equal(RoomStatus.NotPurchased, room.Status);
        Assert.False(manager.OnPurchaseRoom(3));
        Assert.True(UIController.instance.notEnoughCashPanel.Active);

        Profile.playerCash = row.Price;
        play.Bot.BuyRoom(room);
        Assert.Equal(0, Profile.playerCash);
        Assert.False(room.roomProperties.doorWoodLockParent.ActiveInWorld);
        Assert.False(manager.OnPurchaseRoom(3));
        // This index is one past the last room and must be refused, not throw.
        Assert.False(manager.OnPurchaseRoom(Bot.Rooms.Count));
        play.Bot.EnterRoom(room);
    }

    [Fact]
    public void Each_ad_takes_one_share_off_the_price_however_often_it_is_refreshed_and_the_last_buys_the_room()
    {
        var row = RoomRow.All[4];
        using var play = Playing.From(new PreparedSave(cash: 0, level: row.Level), new PlaySettings().WithoutInterstitials());
        WatchAd();
        RoomManager.instance.OnLevelUpdate();
        RoomManager.instance.OnLevelUpdate();
        AssertOneAdCounted();
        play.Restart();
        AssertOneAdCounted();

        // Counting starts at 1 for the ad already watched. With no cash in the purse, the last ad
        // has to complete the purchase by itself.
        for (var ads = 1; ads < row.Ads; ads++)
            WatchAd();
        Assert.Equal(RoomStatus.NotReady, Bot.Rooms[4].Status);
        Assert.False(Scene().unlockByAdCollider.Owner.Active);
        Assert.False(Scene().unlockRoomByAdsButton.Active);

        // Looked up at each call, because a restart comes between the uses.
        static RoomProperties Scene() => Bot.Rooms[4].roomProperties;

        void AssertOneAdCounted()
        {
            Assert.Equal($"${row.Price - row.Price / row.Ads}", Scene().lockBoard.text.Text);
            Assert.Equal($"{row.Ads - 1}", Scene().totalAdsWatchedToUnlockRoomText.Text);
        }

        void WatchAd() => play.Bot.WatchAdAt(Scene().unlockByAdCollider.Owner);
    }
}
