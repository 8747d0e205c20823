namespace Kestoria.Game.Tests;

public class CarWashTests
{
    static CarWasherManager Wash => CarWasherManager.instance;

    static PlayerData Profile => PlayerDataManager.instance.playerData;

    static PreparedSave AtTheCarWash(int cash = 30_000, int level = 12) => new(cash, level);

    static PreparedSave Ready(bool open = true) => ShowCarWash.Save(open);

    [Fact]
    public void A_shed_is_bought_cleared_and_opened_and_its_car_is_washed_where_the_water_lands_and_pays_once()
    {
        using var play = Playing.From(AtTheCarWash(), new PlaySettings().WithoutInterstitials());
        var bot = play.Bot;
        bot.BuyShed(0);
        Assert.Equal(30_000 - Wash.carWashShed[0].carWasherPrice, Profile.playerCash);
        Assert.False(Wash.carWashShed[0].lockParent.Active);
        bot.ClearShed(0);
        Assert.True(bot.Sees("Open Car Washer From Store To Serve Customers"));

        bot.OpenBusiness(BusinessId.CarWash);
        var car = bot.AwaitCar(0);
        var other = Wash.carWashShed[0].carQueue.FirstOrDefault(queued => queued != car);
        var (cash, xp) = (Profile.playerCash, Profile.playerXP);
        bot.WashWithGun(0);
        Assert.True(car.cleanedPercentage >= 1);
        Assert.Equal(0, other?.cleanedPixels ?? 0);

        play.Until(() => Profile.playerCash > cash, 10);
        play.Wait(3);
        Assert.Equal(cash + 50, Profile.playerCash);
        Assert.Equal(xp + 10, Profile.playerXP);
        Assert.Equal(1, Wash.carWasherSaveableData.servedCustomers);
    }
}
