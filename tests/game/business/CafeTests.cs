namespace Kestoria.Game.Tests;

public class CafeTests
{
    static CafeManager Cafe => CafeManager.instance;

    static IWorkArea Area => Cafe;

    static PlayerData Profile => PlayerDataManager.instance.playerData;

    static PreparedSave AtTheCafe(int cash = CafeSetup.Price, int level = CafeSetup.Level) => new(cash, level);

    /// <summary>Bought, cleared and painted, with nothing placed yet, and the player inside.</summary>
    static PreparedSave Prepared() => AtTheCafe().With<CafeSavableData>(SaveKeys.Cafe, cafe =>
    {
        cafe.cafeStatus = (int)CafeManager.CafeStatus.NotReady;
        (cafe.dustBinTrashCounter, cafe.mopTrashCounter) = (Site.Cafe.Trash.Count, Site.Cafe.Dust.Count);
        var tiles = Site.Cafe.TilesAcross * Site.Cafe.TilesDeep;
        (cafe.floorTilesTextureIds, cafe.ceilTilesTextureIds) = ([.. Enumerable.Repeat(0, tiles)], [.. Enumerable.Repeat(1, tiles)]);
    });

    [Fact]
    public void The_cafe_waits_for_its_level_then_is_bought_once_and_its_door_unlocks()
    {
        using var play = Playing.From(AtTheCafe(level: CafeSetup.Level - 1), new PlaySettings().WithoutInterstitials());
        Assert.Equal(CafeManager.CafeStatus.Locked, Cafe.cafeStatus);
        Assert.Equal($"Level {CafeSetup.Level}", Cafe.cafeProperties.lockPriceText.Text);
        Assert.False(Cafe.OnPurchaseCafe());
        Assert.False(Cafe.CanOpenCafe());
        Assert.True(play.Bot.Sees($"Cafe Will Unlock At Level {CafeSetup.Level}"));

        Profile.playerLevel = CafeSetup.Level;
        Businesses.Cafe.LevelUp();
        Assert.Equal(CafeManager.CafeStatus.NotPurchased, Cafe.cafeStatus);
        Assert.Equal($"${CafeSetup.Price}", Cafe.cafeProperties.lockPriceText.Text);
        Assert.True(Cafe.cafeProperties.cafeSlidingDoor.isLock);

        play.Bot.BuyCafe();
        Assert.Equal(0, Profile.playerCash);
        Assert.Equal(CafeManager.CafeStatus.NotReady, Cafe.cafeStatus);
        Assert.False(Cafe.cafeProperties.cafeSlidingDoor.isLock);
        Assert.False(Cafe.cafeProperties.lockParent.ActiveInWorld);
        Assert.False(Cafe.OnPurchaseCafe());
        Assert.False(Cafe.CanOpenCafe());
        Assert.True(play.Bot.Sees("Dustbin Trash 0/8"));

        play.Restart();
        Assert.Equal(CafeManager.CafeStatus.NotReady, Cafe.cafeStatus);
        Assert.False(Cafe.cafeProperties.cafeSlidingDoor.isLock);
    }

    [Fact]
    public void Only_a_burger_machine_fills_the_machine_step_and_taking_a_table_away_makes_a_ready_cafe_not_ready_again()
    {
        using var play = Playing.From(Prepared(), new PlaySettings().WithoutInterstitials());
        Cafe.UpdateAroundCafeTrigger(true);
        Assert.True(play.Bot.Sees("Place Furniture in Cafe"));
        Area.OnPlaceItem(CategoryName.Cafe, CafeManager.Furniture, 0);
        Area.OnPlaceItem(CategoryName.Cafe, CafeManager.Furniture, 1);
        Area.OnPlaceItem(CategoryName.Cafe, CafeManager.Machines, 1);
        Area.CheckProgress();
        Assert.Equal(CafeManager.CafeStatus.NotReady, Cafe.cafeStatus);
        Assert.Equal(2, Cafe.AnyRemainingItemToPlace());
        Assert.True(play.Bot.Sees("Place Burger Machine in Cafe's Kitchen"));

        Area.OnPlaceItem(CategoryName.Cafe, CafeManager.Machines, CafeManager.BurgerMachineId);
        Area.CheckProgress();
        Assert.Equal(CafeManager.CafeStatus.Ready, Cafe.cafeStatus);
        Assert.Equal(-1, Cafe.AnyRemainingItemToPlace());
        Assert.True(play.Bot.Sees("Open Cafe From Store To Serve Customers"));
        Assert.True(Cafe.CanOpenCafe());

        Area.OnRemoveItem(CategoryName.Cafe, CafeManager.Furniture, 0);
        Assert.Equal(CafeManager.CafeStatus.NotReady, Cafe.cafeStatus);
        Assert.False(Cafe.CanOpenCafe());
        Assert.True(play.Bot.Sees("Prepare Cafe First!"));
    }

    [Theory]
    [InlineData(20)]
    [InlineData(5)]
    public void Saved_paint_is_fitted_to_the_tiles_and_tiles_past_a_short_list_count_as_unpainted(int saved)
    {
        var tiles = Site.Cafe.TilesAcross * Site.Cafe.TilesDeep;
        using var play = Playing.From(AtTheCafe().With<CafeSavableData>(SaveKeys.Cafe, cafe =>
        {
            cafe.cafeStatus = (int)CafeManager.CafeStatus.NotReady;
            cafe.floorTilesTextureIds = [.. Enumerable.Repeat(2, saved)];
        }));
        Assert.Equal(tiles, Cafe.cafeSaveableData.floorTilesTextureIds.Count);
        Assert.Equal(Math.Min(saved, tiles), Cafe.inactiveCountofFloorTiles);
        Assert.Equal(saved >= tiles, Cafe.AreAllFloorTilesPainted());
        var painted = Cafe.cafeProperties.floorTilesParent.Children.Select(tile => tile.Require<CafePaint>().itemId).ToList();
        Assert.Equal([.. Enumerable.Range(0, tiles).Select(i => i < saved ? 2 : -1)], painted);
    }
}
