namespace Kestoria.Playtest;

/// <summary>A motel that is already some way along, for a <see cref="PreparedSave"/>.</summary>
public static class MotelSaves
{
    /// <summary>Where a tidy player would put each kind of thing, in the room's own space.</summary>
    static readonly Dictionary<string, Spot> Layout = new()
    {
        ["Bed"] = new(-1.1f, 4.8f, Spot.South),
        ["Bed Sheet"] = new(new Vector3(-1.1f, Beds.Mattress.Max.Y, 4.8f), Spot.South),
        ["Nightstand"] = new(-2.5f, 5.6f, Spot.South),
        ["Wardrobe"] = new(0.55f, 5.6f, Spot.South),
        ["Armchair"] = new(-2.2f, 0.9f, 45),
        ["Television"] = new(-0.5f, 0.5f),
        ["Sofa"] = new(-2.45f, 2.3f, Spot.East),
        ["Floor Lamp"] = new(0.8f, 0.5f),
        ["Toilet"] = new(-0.4f, 8.7f, Spot.South),
        ["Sink"] = new(0.8f, 8.8f, Spot.South),
        ["Shower"] = new(2.3f, 8.5f, Spot.South),
    };

    /// <summary>The cheapest thing that the shop has of a kind.</summary>
    public static ItemData Cheapest(CategoryName category, int subCategory) =>
        Catalogue.Items.Where(item => item.mainCatID == category && item.subCatID == subCategory).MinBy(item => item.itemPrice)!;

    extension(PreparedSave save)
    {
        /// <summary>The first rooms are bought, cleared, painted and furnished.</summary>
        public PreparedSave WithReadyRooms(int count) => Enumerable.Range(0, count).Aggregate(save, (_, index) => save.WithRoom(index));

        /// <summary>One room is prepared, and in a state that only a prepared room can be in.</summary>
        public PreparedSave WithRoom(int index, RoomStatus status = RoomStatus.Ready)
        {
            save.Record<PurchasedItemsData>(SaveKeys.PurchasedItems).savedItems
                .AddRange(RoomRow.All[index].Needs.Select(need => Placed(need, index)));
            return save.WithPaintedRoom(index, status, wall: 4, floor: 1, ceiling: 0);
        }

        /// <summary>A room is bought, cleared and painted with those paints' ids. What it needs is for the caller to add.</summary>
        public PreparedSave WithPaintedRoom(int index, RoomStatus status, int wall, int floor, int ceiling) =>
            save.With<RoomSaveable>(SaveKeys.Room(index), room =>
            {
                room.roomStatus = status;
                room.isMopTrashCleaned = room.isDustBinTrashCleaned = room.specificRoomReadyOnce = true;
                room.wallTextureIds = [.. RoomPlan.WallPieces.Select(_ => wall)];
                room.floorTextureIds = [.. RoomPlan.FloorPieces.Select(_ => floor)];
                room.ceilingTextureIds = [.. RoomPlan.CeilingPieces.Select(_ => ceiling)];
            });

        /// <summary>An item stands on a spot given in the room's own space.</summary>
        public PreparedSave WithItem(ItemData item, int room, Spot spot) =>
            save.With<PurchasedItemsData>(SaveKeys.PurchasedItems, bought => bought.savedItems.Add(Placed(item, room, spot)));

        /// <summary>Every room is ready and holds ten things, the motel is open, and all its posts are staffed for good.</summary>
        public PreparedSave InFullSwing()
        {
            const int ItemsInARoom = 10;

            var spares = SubCategoryRow.All.Where(kind => Layout.ContainsKey(kind.Name)).ToList();
            save.WithReadyRooms(RoomRow.All.Count).Record<PurchasedItemsData>(SaveKeys.PurchasedItems).savedItems.AddRange(
                from room in RoomRow.All.Index()
                from kind in spares.Except(room.Item.Needs).Take(ItemsInARoom - room.Item.Needs.Count)
                select Placed(kind, room.Index));
            return Site.Motel.Cleaners.Aggregate(save, (_, _) => save.WithStaff(EmployeeType.Cleaner))
                .WithStaff(EmployeeType.Receptionist)
                .Opened();
        }

        public PreparedSave Opened() => save.With<GameData>(SaveKeys.GameData, game => game.motelOpenStatus = true);

        /// <summary>A worker holds the department's next post: for that many seconds, or else for good.</summary>
        public PreparedSave WithStaff(EmployeeType kind, float? seconds = null, int tier = 0) =>
            save.With<EmplayeesSaveData>(SaveKeys.Employees, staff => staff.savedEmployees.Add(new()
            {
                employeeType = kind,
                departmentID = (int)kind,
                employeeId = tier,
                workPointIndex = staff.savedEmployees.Count(worker => worker.employeeType == kind),
                remDutyTime = seconds ?? -1,
                isPermanent = seconds is null,
            }));
    }

    static ItemSavingProps Placed(SubCategoryRow kind, int room) => Placed(Cheapest(kind.Category, kind.Id), room, Layout[kind.Name]);

    static ItemSavingProps Placed(ItemData item, int room, Spot spot)
    {
        var record = ItemSavingProps.For(item);
        (record.placedAreaId, record.isPlacedRight, record.isXpGiven) = (room, true, true);
        record.itemPosition = Site.Motel.Rooms[room].Origin + spot.Position + Vector3.UnitY * RoomPlan.Lining;
        record.itemRotation = spot.Rotation;
        return record;
    }
}
