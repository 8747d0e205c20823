/*
 * Seeds a save with purchases and progress, then wipes it, either in full through the GameManager
 * or by hand in stages: capture, crash, deletion of the save folder. The capture is written to a
 * file that lies outside that folder, and the next launch rebuilds the purchases from it.
 * CarryOverKept tells whether that file still holds anything, since it must last exactly until the
 * purchases are in a saved game again. RefusingFiles makes one path fail on writing, to break off
 * the recovery itself.
 */
namespace Kestoria.Game.Tests;

/// <summary>What a wipe of the progress leaves the player, and that closing the game half way through a wipe loses none of it.</summary>
public sealed class CarryOverTests : AppTest
{
    /// <summary>
    /// Mixes what is carried over with what is not: cash of 4321 and day 9 must fall back to 1000
    /// and 1, and of the three employees only the permanent receptionist stays. Without vehicles
    /// there is still enough owned to make a capture.
    /// </summary>
    static string OwnedThings(bool vehicles = true) => SaveJson.Write(new Dictionary<string, object>
    {
        [SaveKeys.Player] = new PlayerData { playerCash = 4321, isRemoveAdPurchase = true, qualityPnlDisplayed = true, initialLocalizationSet = true },
        [SaveKeys.GameData] = new GameData { sellmachinePurchased = true, currentDay = 9 },
        [SaveKeys.Vehicles] = new VehiclesSaveableData
        {
            savedVehicles = vehicles ? [new() { vehicleType = VehicleType.Scooter }, new() { vehicleType = VehicleType.Trolly }] : [],
        },
        [SaveKeys.Employees] = new EmplayeesSaveData
        {
            savedEmployees =
            [
                new() { employeeType = EmployeeType.Cleaner, remDutyTime = 50 },
                new() { employeeType = EmployeeType.Receptionist, isPermanent = true, remDutyTime = -1 },
                new() { employeeType = EmployeeType.Cashier, remDutyTime = 70 },
            ],
        },
    });

    [Fact]
    public void A_wipe_keeps_ad_removal_the_sell_machine_the_vehicles_and_only_the_permanent_staff()
    {
        GivenLocalSave(OwnedThings());
        Launch();

        GameManager.instance.OnClearDataBtnClicked();
        Game.Wait(1);
        WaitForMenu();

        var save = LocalSave;
        Assert.True((bool)save[SaveKeys.Player]!["isRemoveAdPurchase"]!);
        Assert.Equal(1000, CashIn(save));
        Assert.True((bool)save[SaveKeys.GameData]!["sellmachinePurchased"]!);
        Assert.Equal(1, (int)save[SaveKeys.GameData]!["currentDay"]!);
        Assert.Equal(2, save[SaveKeys.Vehicles]!["savedVehicles"]!.AsArray().Count);
        var staff = save[SaveKeys.Employees]!["savedEmployees"]!.AsArray();
        Assert.Equal((int)EmployeeType.Receptionist, (int)Assert.Single(staff)!["employeeType"]!);
        // Both the flag and the file must be spent by now, so that a later start-up does not
        // restore the same things once more.
        Assert.False(RestoreDataManager.instance.restorePurchasedInApps);
        Assert.False(CarryOverKept);
    }

    [Fact]
    public void A_game_closed_between_the_deletion_and_the_next_start_up_recovers_the_carry_over_from_its_file()
    {
        GivenLocalSave(OwnedThings());
        Launch();
        RestoreDataManager.instance.SaveDataForRestore();
        // The crash comes before the deletion, so the running game cannot write its save back into
        // the folder.
        Game.Crash();
        Directory.Delete(Path.Combine(Folder, "Kestoria"), recursive: true);

        Launch();
        WaitForMenu();

        Assert.True(Profile.isRemoveAdPurchase);
        Assert.True((bool)LocalSave[SaveKeys.GameData]!["sellmachinePurchased"]!);
        Assert.Single(LocalSave[SaveKeys.Employees]!["savedEmployees"]!.AsArray());
    }

    [Fact]
    public void Owning_nothing_carries_nothing_over_and_a_failed_wipe_drops_the_capture()
    {
        GivenLocalSave(SaveWith(cash: 55));
        Launch();
        RestoreDataManager.instance.SaveDataForRestore();
        // With only cash in the save there is nothing to carry, so the capture leaves the flag
        // unset.
        Assert.False(RestoreDataManager.instance.restorePurchasedInApps);

        GivenLocalSave(OwnedThings());
        Launch();
        RestoreDataManager.instance.SaveDataForRestore();
        Assert.True(RestoreDataManager.instance.purchasedVehicle);
        Assert.True(CarryOverKept);
        // A failed deletion leaves the progress where it was, so the capture has to be dropped
        // from memory and from disk; otherwise it could later be restored over a save that was
        // never wiped.
        GameManager.instance.OnDeleteDataFailure();
        Assert.False(RestoreDataManager.instance.restorePurchasedInApps);
        Assert.False(CarryOverKept);
    }

    /// <summary>
    /// Both cases lose the first save after the recovery. In the second, the carry-over file also
    /// cannot be cleared once a save succeeds, so it is still there at the following start-up.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_recovery_whose_save_failed_is_made_once_and_never_over_later_progress(bool clearingRefused)
    {
        GivenLocalSave(OwnedThings(vehicles: false));
        Launch();
        RestoreDataManager.instance.SaveDataForRestore();
        Game.Crash();
        Directory.Delete(Path.Combine(Folder, "Kestoria"), recursive: true);

        ExpectError("Failed to write AllGameData");
        if (clearingRefused)
            ExpectError("Failed to clear the carry-over");
        RefusingFiles? disk = null;
        // Wraps the file store that the launch has set up, and keeps a reference so that the
        // refused path can be changed while the game runs.
        Launch(() => Services.Files = disk = new RefusingFiles(Services.Files) { Refused = SaveFile });
        WaitForMenu();
        // The purchases are back in memory but not on disk, so the file is still their only
        // lasting copy and must not be cleared yet.
        Assert.True(CarryOverKept);
        Assert.True(Profile.isRemoveAdPurchase);

        // Lets the save through from here on. In the second case the refusal moves to the
        // carry-over file, and null refuses nothing.
        disk!.Refused = clearingRefused ? Path.Combine(Folder, RestoreDataManager.CarryOverFile) : null;
        Play();
        Profile.playerCash = 98765;
        GameController.instance.SaveData(onLeaving: false);
        Game.Wait(1);
        Assert.Equal(98765, CashIn(LocalSave));
        Assert.Equal(clearingRefused, CarryOverKept);

        // This launch installs no refusing store, so the leftover file can be cleared now. The
        // cash of 98765 and the single employee show that its contents were not applied a second
        // time.
        Launch();
        WaitForMenu();
        Assert.Equal(98765, Profile.playerCash);
        Assert.Equal(98765, CashIn(LocalSave));
        Assert.Single(LocalSave[SaveKeys.Employees]!["savedEmployees"]!.AsArray());
        Assert.False(CarryOverKept);
    }

    /// <summary>The app's files, with one path whose writes the disk refuses.</summary>
    sealed class RefusingFiles(IFileStore files) : IFileStore
    {
        public string? Refused { get; set; }

        public string Root => files.Root;

        public byte[]? Read(string path) => files.Read(path);

        public void Write(string path, byte[] content)
        {
            // Compares full paths, so that two spellings of one path still match. Only writing is
            // refused; reading and deleting go through to the wrapped store.
            if (Refused is not null && Path.GetFullPath(path) == Path.GetFullPath(Refused))
                throw new IOException("the disk refused the write");
            files.Write(path, content);
        }

        public string SetAside(string path) => files.SetAside(path);

        public string KeepAside(string path, byte[] content) => files.KeepAside(path, content);

        public bool DeleteFile(string path) => files.DeleteFile(path);

        public bool DeleteFolder(string path) => files.DeleteFolder(path);
    }

    /// <summary>
    /// An empty file counts as cleared, because clearing may be a write of nothing and not a
    /// deletion.
    /// </summary>
    bool CarryOverKept => new FileInfo(Path.Combine(Folder, RestoreDataManager.CarryOverFile)) is { Exists: true, Length: > 0 };
}
