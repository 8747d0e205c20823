/*
 * Takes the player's hands through every kind of work in one room, with a picture before and after
 * most uses. Play cleans first, then orders paints and furniture together, and Paint, Furnish and
 * ThrowAndSell each fetch their goods from the delivered boxes. Furnish returns the bed's last
 * place and facing, which Play compares with the world after the restart.
 */
namespace Kestoria.Playtest;

/// <summary>All that the hands do, in the first room: clean, paint, furnish, throw and sell, and find it so after a restart.</summary>
static class HandsScenario
{
    /// <summary>
    /// Looked up at each use, so that code after a restart gets the room which the manager holds
    /// then.
    /// </summary>
    static Room FirstRoom => RoomManager.instance.rooms[0];

    public static void Play(Session session)
    {
        using var play = Playing.From(new PreparedSave(), session.Settings.WithoutInterstitials());
        Clean(play, session);

        // The order matters: Paint pairs these by position with wall, floor and ceiling.
        ItemData[] paints = [Item(CategoryName.Paint, 0, 4), Item(CategoryName.Paint, 1, 1), Item(CategoryName.Paint, 2, 0)];
        ItemData[] furniture = [Item(CategoryName.Furniture, 1, 0), Item(CategoryName.Furniture, 0, 0)];
        play.Bot.Order([.. paints, .. furniture]);
        play.Bot.AwaitBoxes();
        Paint(play, session, paints);
        var (bedAt, bedFacing) = Furnish(play, session, furniture[0]);
        ThrowAndSell(play, session, furniture[1]);

        play.Restart();
        EnterRoom(play);
        play.Bot.LookAt(InRoom(-2, 4.5f) + Vector3.UnitY);
        session.Shoot("hands/restarted");
        play.Expect(FirstRoom.Owner.GetAllInChildren<PaintableSurface>().TrueForAll(piece => piece.itemId >= 0));
        // The pattern wants exactly one placed item, in area 0. It fails if the bed is lost or
        // doubled, or if the sold piece comes back.
        play.Expect(World.Current.FindAll<PlacableItem>() is [{ itemsSavingProps.placedAreaId: 0 } bed]
            && Vector3.Distance(bed.Owner.Position, bedAt) < 0.05f
            && Vector3.Distance(bed.Owner.Forward, bedFacing) < 0.01f);
    }

    static void Clean(Playing play, Session session)
    {
        // The plank hangs on the second room, not the first, so it is dealt with before the bot
        // walks in. Its owner is kept to check that it has gone inactive.
        var plank = RoomManager.instance.rooms[1].Owner.GetInChildren<HammerTrash>()!.Owner;
        play.Bot.TakeTool(ToolName.Hammer);
        UseAndShoot(play, session, plank, "plank");
        play.Expect(!plank.Active);

        EnterRoom(play);
        play.Bot.TakeTool(ToolName.DustBin);
        UseAndShoot(play, session, FirstRoom.Owner.GetInChildren<DustBinTrash>()!.Owner, "trash");
        play.Bot.TakeTool(ToolName.Mop);
        UseAndShoot(play, session, FirstRoom.Owner.GetInChildren<MopTrash>()!.Owner, "stain");
        // The uses above take one piece of each kind; this clears what is left, without which the
        // room's tasks would not all be complete.
        play.Bot.ClearLitter(FirstRoom.Owner);
        play.Expect(FirstRoom.AreAllTrashTasksComplete());
    }

    static void Paint(Playing play, Session session, ItemData[] paints)
    {
        var room = FirstRoom.roomProperties;
        foreach (var (paint, surface) in paints.Zip([room.wall, room.floor, room.ceiling]))
        {
            Fetch(play, paint);
            UseAndShoot(play, session, surface.Child(1), $"paint-{paint.subCatID}");

            // A tap paints the piece and lets the brush go on by itself over whatever the look passes.
            play.Expect(ToolsManager.instance.isAutoUse);
            play.Bot.PaintAll(surface);
        }
    }

    /// <summary>Where the bed stands at the end, and which way it faces.</summary>
    static (Vector3, Vector3) Furnish(Playing play, Session session, ItemData bed)
    {
        Fetch(play, bed);
        // Aims so near the wall that the bed can't be placed; the press below must then leave it
        // in hand.
        var placed = play.Bot.AimHeldItem(InRoom(-2.7f, 4));
        session.Shoot("hands/preview-blocked");
        play.Expect(!placed.canPlaceObject);
        play.Bot.Press(Controls.SecondAction);
        play.Wait(0.2f);
        play.Expect(Hands.Item == placed, "a bed pushed into the wall stays in hand");

        // Turned before it is placed, so the facing compared after the restart is one that the
        // player chose.
        play.Bot.Press(Controls.RotateRight);
        play.Bot.AimHeldItem(InRoom(-1.5f, 3));
        session.Shoot("hands/preview-free");
        play.Bot.Place(InRoom(-1.5f, 3));

        // Takes the placed bed up again and sets it further back, from 3 to 4.4. The values
        // returned are read after this second placing.
        play.Bot.Use(placed.Owner);
        play.Bot.Place(InRoom(-1.5f, 4.4f));
        return (placed.Owner.Position, placed.Owner.Forward);
    }

    static void ThrowAndSell(Playing play, Session session, ItemData item)
    {
        Fetch(play, item);
        // Kept before the throw, because the hands are empty afterwards and the piece must still
        // be found, checked and sold.
        var thrown = Hands.Item!.Owner;
        play.Bot.LookAt(Bot.Eye - Vector3.UnitX);
        play.Bot.Press(Key.MouseLeft);
        play.Wait(2);
        play.Expect(Hands.Item is null);
        play.Expect(Bedroom.Contains(thrown.Position), "the thrown piece lies on the room's floor");

        play.Bot.TakeTool(ToolName.SellMachine);
        UseAndShoot(play, session, thrown, "sale");
        play.Expect(!thrown.Active);
    }

    /// <summary>
    /// Empties the hands before lifting the box, and opens it only inside the room, so the item
    /// comes to hand where it will be used.
    /// </summary>
    static void Fetch(Playing play, ItemData item)
    {
        play.Bot.EmptyHands();
        play.Bot.PickUpBoxOf(item);
        EnterRoom(play);
        play.Bot.OpenHeldBox();
    }

    static void UseAndShoot(Playing play, Session session, WorldObject target, string name)
    {
        play.Bot.Approach(target);
        play.Wait(0.4f);
        session.Shoot($"hands/{name}");
        play.Bot.Press(Key.MouseLeft);
        play.Wait(0.15f);
        session.Shoot($"hands/{name}-used");
    }

    static void EnterRoom(Playing play) => play.Bot.WalkTo(InRoom(1.5f, 2));

    /// <summary>
    /// Reaches 0.05 below the floor and 2 above it, so a piece that rests slightly low still counts
    /// as inside.
    /// </summary>
    static Bounds Bedroom => new(InRoom(RoomPlan.Bedroom.Min.X, 0) - Vector3.UnitY * 0.05f, InRoom(RoomPlan.Bedroom.Max.X, RoomPlan.Depth) + Vector3.UnitY * 2);

    /// <summary>
    /// Turns a place measured from the room's origin into a world position, raised by the thickness
    /// of the lining. It only shifts and does not rotate.
    /// </summary>
    static Vector3 InRoom(float x, float z) => Site.Motel.Rooms[0].Origin + new Vector3(x, RoomPlan.Lining, z);

    static ItemData Item(CategoryName category, int subCategory, int id) => GameManager.instance.GetItem(category, subCategory, id)!;
}
