namespace Kestoria.Playtest;

// Tools, litter, paint and furniture.
public sealed partial class Bot
{
    /// <summary>Takes a tool out by its key, sitting through the ad if it is one that has to be earned.</summary>
    public void TakeTool(string tool)
    {
        if (Hands.Holds(tool))
            return;

        ClearTheWay();
        Press(Controls.For(tool));
        if (tool == ToolName.SellMachine && !ToolsManager.instance.sellToolPurchased)
        {
            play.Wait(AdStage.RewardSeconds + 1);
            CloseAd();
        }

        play.Until(() => Hands.Holds(tool), withinSeconds: 2, $"the {tool} is in hand");
        play.Step();
    }

    public void EmptyHands()
    {
        if (Hands.Tool is null)
            return;

        ClearTheWay();
        Press(Controls.EmptyHands);
        play.Until(() => Hands.Tool is null, withinSeconds: 2);
        play.Step();
    }

    /// <summary>Bins and mops all that lies below the object, which may be a whole room that the bot is in.</summary>
    public void ClearLitter(WorldObject area)
    {
        var litter = area.GetAllInChildren<Litter>();
        Remove(area.Get<Room>(), litter.Where(piece => piece is DustBinTrash or RemovableTrash or BusinessTrash), ToolName.DustBin);
        Remove(area.Get<Room>(), litter.Where(piece => piece is MopTrash or RemovableDust or BusinessDust), ToolName.Mop);
    }

    /// <summary>
    /// Sweeps the loaded brush over every piece below the object, from inside its room, for as long as the paint lasts. In a furnished
    /// room the pieces that furniture keeps the player from are left.
    /// </summary>
    public void PaintAll(WorldObject surface, bool isFurnished = false)
    {
        TakeTool(ToolName.PaintBrush);
        var brush = Hands.Brush!;
        foreach (var piece in surface.GetAllInChildren<PaintableSurface>().Where(piece => piece.itemId != brush.ItemId))
        {
            if (brush.paintCount <= 0)
                break;
            try
            {
                Approach(piece.Owner);
            }
            catch (PlayException) when (isFurnished && play.LoggedErrors.Count == 0)
            {
                continue;
            }

            // Automatic painting may have spent the last of the paint on the way.
            if (brush.paintCount <= 0 && piece.itemId != brush.ItemId)
                break;
            if (!ToolsManager.instance.isAutoUse && piece.itemId != brush.ItemId)
                Press(Key.MouseLeft);

            // A dialog that comes up between the aim and the click takes the click: it is closed, and the piece aimed at again.
            if (piece.itemId != brush.ItemId && brush.paintCount > 0 && !Pointer.IsCaptured)
            {
                Approach(piece.Owner);
                if (!ToolsManager.instance.isAutoUse && piece.itemId != brush.ItemId)
                    Press(Key.MouseLeft);
            }

            play.Expect(piece.itemId == brush.ItemId, $"{piece} is painted");
        }

        if (ToolsManager.instance.isAutoUse && Pointer.IsCaptured)
            Press(Key.MouseLeft);
    }

    /// <summary>Puts the held item down on that point of a floor or a bed.</summary>
    public void Place(Vector3 at)
    {
        var item = AimHeldItem(at);
        play.Until(() => item.canPlaceObject, withinSeconds: 2, $"{item} fits at {at}");

        // With a box in hand that key opens it.
        if (item is Box)
            Click("Place");
        else
            Press(Controls.SecondAction);

        play.Expect(Hands.Item is null, $"{item} is put down");
    }

    /// <summary>Walks to where the held item's preview can be put on that point, and looks there.</summary>
    public ItemPickandPlace AimHeldItem(Vector3 at)
    {
        var item = Hands.Item ?? throw play.Failure("There is nothing in hand to place");
        var nearest = item.Owner.Require<BoxCollider>().Size.Flat().Length() / 2 + 0.6f;
        WalkUntil(at, feet => CanPlaceFrom(feet, 0), feet => CanPlaceFrom(feet, 0.4f), $"where {at} is in sight");
        LookAt(at);

        // What the preview touches is known a physics step later, and the tutorial may have held the aim for a moment.
        play.Wait(0.1f);
        LookAt(at);
        return item;

        bool CanPlaceFrom(Vector3 feet, float margin)
        {
            var eye = feet + (Eye - Feet) * Vector3.UnitY;
            return (at - feet).Flat().Length() > nearest + margin
                && Physics.Raycast(eye, at - eye, 6 - margin, PlayerInteraction.instance.placingLayer, out var hit)
                && Vector3.Distance(hit.Point, at) < 0.15f;
        }
    }

    /// <summary>Finds the held item a place in the room: a sheet on a bed that has none, anything else on free floor clear of the doors.</summary>
    public void PlaceIn(Room room) =>
        Place(Hands.Item is PlacableBedSheet ? BareBedIn(room) ?? throw play.Failure($"{room} has no bed without a sheet") : FreeFloorIn(room));

    void Remove(Room? room, IEnumerable<Litter> litter, string tool)
    {
        var moved = new HashSet<PlacableItem>();
        while (litter.Where(piece => piece.Owner.ActiveInWorld).MinBy(piece => Vector3.Distance(piece.Owner.Position, Feet)) is { } piece)
        {
            TakeTool(tool);
            try
            {
                Use(piece.Owner);
            }
            catch (PlayException) when (room is not null && FurnitureOver(room, piece, moved) is { } cover)
            {
                moved.Add(cover);
                MoveAside(room, cover, piece.Owner.Position);
                continue;
            }
            play.Expect(!piece.Owner.ActiveInWorld, $"{piece} is removed");
        }
    }

    /// <summary>A guest's mess lies where it always does, so furniture set down there can hide it, one piece or several.</summary>
    static PlacableItem? FurnitureOver(Room room, Litter piece, HashSet<PlacableItem> moved) => room.roomProperties.placedItemParent
        .GetAllInChildren<PlacableItem>()
        .Where(item => !moved.Contains(item) && (item.Owner.Position - piece.Owner.Position).Flat().Length() < 1.5f)
        .MinBy(item => (item.Owner.Position - piece.Owner.Position).Flat().Length());

    /// <summary>
    /// Lifts the furniture off the mess and sets it down elsewhere in the room, clear of the mess; a made bed gives up its sheet first.
    /// </summary>
    void MoveAside(Room room, PlacableItem furniture, Vector3 mess)
    {
        EmptyHands();
        var sheet = PlacableBedSheet.SpreadOn(furniture.Owner);
        if (sheet is not null)
        {
            Use(sheet.Owner);
            Place(FreeFloorIn(room, clearOf: mess));
        }
        Use(furniture.Owner);
        Place(FreeFloorIn(room, clearOf: mess));
        if (sheet is not null)
        {
            Use(sheet.Owner);
            PlaceIn(room);
        }
    }

    /// <summary>Where a sheet goes on a bed in the room that is not made up yet, if there is one.</summary>
    public static Vector3? BareBedIn(Room room) => room.roomProperties.placedItemParent.Children
        .Where(piece => PlacableBedSheet.SpreadOn(piece) is null)
        .Select(piece => piece.GetInChildren<ObjectPlacingPoint>()?.placingPoint.Position)
        .FirstOrDefault(top => top is not null);

    Vector3 FreeFloorIn(Room room, Vector3? clearOf = null) =>
        FindFreeFloorIn(room, clearOf) ?? throw play.Failure($"{room} has no free floor for {Hands.Item!.Owner}");

    /// <summary>
    /// Puts the held item down in the room as <see cref="PlaceIn"/> does, if it has a place there turned as it is. A sheet that no bed
    /// there can take is left folded on the floor, for a bed still to come.
    /// </summary>
    public bool TryPlaceIn(Room room)
    {
        if (((Hands.Item is PlacableBedSheet ? BareBedIn(room) : null) ?? FindFreeFloorIn(room)) is not { } at)
            return false;

        Place(at);
        return true;
    }

    /// <summary>Gives the held item a quarter turn with the placing keys.</summary>
    public void TurnHeldItem()
    {
        var item = Hands.Item ?? throw play.Failure("There is nothing in hand to turn");
        var before = item.Owner.Angles.Y;
        Press(Controls.RotateRight);
        Press(Controls.RotateRight);
        play.Expect(MathF.Abs(item.Owner.Angles.Y - before) > 1, $"{item} turns");
    }

    /// <summary>
    /// Fills the left and the back of the room first, which keeps the way between its two doors open. The piece may be kept off a point
    /// of the floor too, with a step's room to reach it.
    /// </summary>
    Vector3? FindFreeFloorIn(Room room, Vector3? clearOf = null)
    {
        const float Step = 0.25f;
        const float Gap = 0.1f;

        var item = Hands.Item!.Owner;
        var solid = item.Require<BoxCollider>();
        var origin = Site.Motel.Rooms[room.roomProperties.roomNumber].Origin;
        // The piece keeps clear of the way from the door to the washroom's, whichever way it is turned.
        var reach = MathF.Max(solid.Size.X, solid.Size.Z) / 2;
        for (var x = RoomPlan.Bedroom.Min.X + Step; x < RoomPlan.Door.Min.X; x += Step)
        {
            for (var z = RoomPlan.Depth - Step; z > 0; z -= Step)
            {
                var spot = origin + new Vector3(x, RoomPlan.Lining, z);
                var centre = spot + item.Rotation.Turn(solid.Center) + Vector3.UnitY * Gap * 2;
                if ((x < RoomPlan.Door.Min.X - 1 || centre.X - origin.X + reach < RoomPlan.Door.Min.X)
                    && (clearOf is not { } keep || (centre - keep).Flat().Length() > reach + 0.5f)
                    && !Physics.OverlapBox(centre, solid.Size + new Vector3(Gap * 2), item.Rotation, Furnishings, hitTriggers: false)
                    && !IsInADoorWay(centre, solid.Size, item.Rotation)
                    && IsSeenFromTheDoors(spot))
                    return spot;
            }
        }

        return null;

        // A gap behind other furniture may be free and yet impossible to aim at.
        bool IsSeenFromTheDoors(Vector3 spot)
        {
            var eye = spot with { X = origin.X + RoomPlan.Door.Min.X, Y = Eye.Y };
            return Physics.Raycast(eye, spot - eye, RoomPlan.Width, PlayerInteraction.instance.placingLayer, out var hit)
                && Vector3.Distance(hit.Point, spot) < Gap;
        }
    }

    static LayerMask Furnishings => LayerMask.All.Without(Layers.Player);

    /// <summary>Whether a piece of that size would stand in a doorway or on the floor that a door swings over, where the game refuses it.</summary>
    static bool IsInADoorWay(Vector3 centre, Vector3 size, Quaternion rotation)
    {
        var found = new List<Collider>();
        Physics.OverlapBox(centre, size, rotation, LayerMask.Of(Layers.IgnoreRays), found);
        return found.Exists(volume => volume.Owner.Tag == Tags.DoorWay);
    }
}
