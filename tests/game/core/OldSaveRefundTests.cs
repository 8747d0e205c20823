/*
 * Checks the one-time refund that replaces an old profile and its world files when the game scene
 * first loads. WriteOldWorld lays down the files and returns a function that works out their
 * worth, which may be called only once the scene runs. The main test then goes through a crash, a
 * proper quit and a third launch, to show that the refund is repeated until it is saved and is not
 * paid again afterwards. The second test covers a profile with nothing to refund.
 */
namespace Kestoria.Game.Tests;

/// <summary>A player of the oldest layout, one file per record beside the data folder, is paid back what they had spent there.</summary>
public class OldSaveRefundTests : AppTest
{
    /// <summary>
    /// The player's own file is left out because it stays on the disk, and _RoomData_2 because it
    /// is damaged on purpose and gets set aside instead.
    /// </summary>
    static readonly string[] OldFiles = ["_RoomData_0", "_RoomData_1", "_GasData", "_SuperSoreData", "PurchasedItems", "EmployeesData"];

    [Fact]
    public void The_oldest_layout_is_paid_back_once_and_its_files_go_only_with_the_next_save()
    {
        ExpectError("Failed to load Data");
        // A reward state of 0 means the refund is still due, and it becomes 1 when paid. The
        // removal of ads is a purchase that must outlive the replaced profile.
        Disk.Replace(OldFile("Player"), NrbfWriter.Write(new PlayerData { playerCash = 300, playerRewardGivenState = 0, isRemoveAdPurchase = true }));
        Launch();
        var worth = WriteOldWorld();

        // A quit before anything was saved keeps the refund due.
        Play();
        // Worked out only now, since pumps and staff are priced by managers that exist in the game
        // scene.
        var refund = worth();
        Assert.True(Shows($"${refund} REFUNDED"));
        Assert.Equal(300 + refund, Profile.playerCash);
        // Ends the game without a save, so the refund must come again in full. It is added to the
        // stored 300 and not to the amount already raised.
        Game.Crash();
        Assert.All(OldFiles, file => Assert.True(File.Exists(OldFile(file)), file));

        Launch();
        Play();
        Assert.True(Shows($"${refund} REFUNDED"));
        Assert.Contains("ExsRwdPnlDsply", Events);
        Press(Key.Enter);
        Assert.False(UIController.instance.existingUserUpdateRewardPanel.ActiveInWorld);
        Assert.Equal((300 + refund, 1, true), (Profile.playerCash, Profile.playerRewardGivenState, Profile.isRemoveAdPurchase));
        Game.Quit();

        Assert.All(OldFiles, file => Assert.False(File.Exists(OldFile(file)), file));
        Assert.True(File.Exists(OldFile("Player")));
        // The unreadable room file does not stop the refund. It counts for nothing and is kept
        // under another name.
        Assert.Single(Directory.GetFiles(Path.GetDirectoryName(Folder)!, Path.GetFileName(OldFile("_RoomData_2")) + ".damaged-*"));
        Assert.Equal(300 + refund, CashIn(LocalSave));

        Launch();
        Play();
        Assert.False(UIController.instance.existingUserUpdateRewardPanel.ActiveInWorld);
        Assert.Equal(300 + refund, Profile.playerCash);
    }

    /// <summary>
    /// Cash below 1000 is raised to it and 4000 stays as it is, while level 9 still goes back to 1.
    /// </summary>
    [Theory]
    [InlineData(300, 1000)]
    [InlineData(4000, 4000)]
    public void With_nothing_spent_the_profile_is_still_replaced_and_the_cash_raised_to_a_floor(int cash, int after)
    {
        Disk.Replace(OldFile("Player"), NrbfWriter.Write(new PlayerData { playerCash = cash, playerLevel = 9, playerRewardGivenState = 0 }));
        Launch();
        Play();

        Assert.Equal((after, 1, 1), (Profile.playerCash, Profile.playerLevel, Profile.playerRewardGivenState));
        Assert.False(UIController.instance.existingUserUpdateRewardPanel.ActiveInWorld);
        Assert.Equal($"${after}", UIController.instance.CashText.balanceText.Text);
    }

    /// <summary>The oldest layout has no separator after the data folder.</summary>
    string OldFile(string key) => Folder + key + ".meta";

    /// <summary>Writes the old world's files, and gives what they are worth as the game scene prices them today.</summary>
    Func<int> WriteOldWorld()
    {
        var slots = RoomRow.All[0].Needs;
        ItemData First(SubCategoryRow kind) => kind.Items.First();
        ItemData Paint(ItemKind kind) => First(SubCategoryRow.Of(CategoryName.Paint).First(row => row.Kind == kind));
        var (floor, wall) = (Paint(ItemKind.FloorPaint), Paint(ItemKind.WallPaint));

        // Room 0 fills its first two slots, and lists one item more than it has slots; its floor paint covers two pieces.
        List<int> roomItems = [First(slots[0]).itemID, First(slots[1]).itemID, .. Enumerable.Repeat(-1, slots.Count - 2), 0];
        // An id of -1 marks an empty place. The extra item at the end has no slot and must add
        // nothing to the refund.
        Write("_RoomData_0", new RoomSaveable { placedItemsIds = roomItems, floorTextureIds = [floor.itemID, -1, floor.itemID] });
        Write("_RoomData_1", new RoomSaveable { wallTextureIds = [wall.itemID, wall.itemID], placedItemsIds = [-1] });
        Disk.Replace(OldFile("_RoomData_2"), [1, 2, 3]);
        // Rooms are paid back at half their price. The sum is halved once, so an odd total loses
        // at most one unit, and each paint is counted once per room however many pieces it covers.
        var rooms = (First(slots[0]).itemPrice + First(slots[1]).itemPrice + floor.itemPrice + wall.itemPrice) / 2;

        // 120.9 + 30.5 units of fuel count as 150, and a pump that the station lacks as nothing.
        Write("_GasData", new GasStationData { reserveGas = 120.9f, inDeliveryFuel = 30.5f, activeFillingPointsIndex = [0, 7] });
        // A local function, because the price of the pump can be read only after the scene has
        // created its manager.
        int Gas() => 150 + GasStationManager.instance.fillingPoints[0].fillingStationPrice;

        var product = SubCategoryRow.Of(CategoryName.Products).First().Items.First();
        Write("_SuperSoreData", new SuperStoreSavableData
        {
            placedItems = [Unit(product), Unit(product), new() { catId = (int)CategoryName.Products, itemId = 999 }],
        });
        // The fraction of the unit price is dropped before doubling. The entry with id 999 matches
        // no product and is worth nothing.
        var products = 2 * (int)product.unitItemPurPrice;

        var loose = First(slots[1]);
        // Two equal items at half price make one full price, which is why the total below adds the
        // item's price once.
        Write("PurchasedItems", new PurchasedItemsData { savedItems = [ItemSavingProps.For(loose), ItemSavingProps.For(loose)] });

        Write("EmployeesData", new EmplayeesSaveData
        {
            savedEmployees = [.. ((int[])[0, 1, 2, 9]).Select(tier => new EmployeeSavableData { employeeType = EmployeeType.Receptionist, employeeId = tier })],
        });
        // Tiers 0 and 2 give back one daily price each. Tier 1 is hired for RV and not for cash,
        // so it adds nothing, and neither does the unknown tier 9. The assertion guards that
        // assumption should the catalogue change.
        int Staff()
        {
            var receptionists = EmployeeManager.instance.Department(EmployeeType.Receptionist).avlEmployees;
            Assert.Equal(CostType.RV, receptionists[1].hiringCosts[0].type);
            return (int)(receptionists[0].DailyPrice + receptionists[2].DailyPrice);
        }

        // Rooms, products and loose items are already fixed amounts here, while fuel and staff are
        // read from the scene on each call.
        return () => rooms + Gas() + products + loose.itemPrice + Staff();

        void Write(string key, object record) => Disk.Replace(OldFile(key), NrbfWriter.Write(record));
        static SuperStoreItems Unit(ItemData item) => new() { catId = (int)item.mainCatID, subCatId = item.subCatID, itemId = item.itemID };
    }
}
