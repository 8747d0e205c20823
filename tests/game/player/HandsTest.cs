namespace Kestoria.Game.Tests;

/// <summary>A game with the tutorial done, and the short cuts that put something into the player's hands.</summary>
public abstract class HandsTest : IDisposable
{
    protected Playing Play { get; } = Playing.From(new PreparedSave(), new PlaySettings().WithoutInterstitials());

    protected Bot Bot => Play.Bot;

    protected static UIController Hud => UIController.instance;

    protected static string Toast => Hud.toast.instructionsText.Text;

    protected static string HoverText => Hud.hoverLabel.Owner.Active ? Hud.hoverLabel.hoverItemNameText.Text : "";

    protected static PlayerData Profile => PlayerDataManager.instance.playerData;

    protected static Room Room(int index = 0) => RoomManager.instance.rooms[index];

    /// <summary>A point on the floor of a room, measured from the middle of its front wall.</summary>
    protected static Vector3 InRoom(float x, float z, int index = 0) => Site.Motel.Rooms[index].Origin + new Vector3(x, RoomPlan.Lining, z);

    /// <summary>As if its box had just been opened.</summary>
    protected ItemData Unpack(CategoryName category, int subCategory, int id)
    {
        Bot.EmptyHands();
        var item = GameManager.instance.GetItem(category, subCategory, id)!;
        Goods.HandToPlayer(item);
        Play.Step();
        return item;
    }

    protected void EnterRoom(int index = 0) => Bot.WalkTo(InRoom(1.5f, 2.5f, index));

    public void Dispose()
    {
        Play.Dispose();
        GC.SuppressFinalize(this);
    }
}
