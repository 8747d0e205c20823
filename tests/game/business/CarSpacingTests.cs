namespace Kestoria.Game.Tests;

public class CarSpacingTests
{
    /// <summary>A car drives up the road past a tanker that stands either on the road ahead or on the verge beside it.</summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1.5f, true)] // half across the lane
    [InlineData(4, false)] // on the verge
    public void A_car_waits_behind_a_standing_tanker_and_drives_on_once_it_is_gone(float tankerAside, bool holdsUp)
    {
        using var world = new World(seed: 1);
        var car = new WorldObject("Car");
        var end = new WorldObject("End") { Position = new(0, 0, 30) };
        var tanker = new WorldObject("Tanker") { Position = new(tankerAside, 0, 15) };
        WayPointDriver.KeepClearOf(tanker, 2.4f, 8);
        var driver = new WayPointDriver();
        driver.Follow([end]);
        try
        {
            for (var frame = 0; frame < 600; frame++)
                driver.Drive(car, 1 / 60f);
            if (holdsUp)
                Assert.InRange(car.Position.Z, 15 - 4 - 2.2f - 1.5f, 15 - 4 - 2.2f);
            else
                Assert.Equal(30, car.Position.Z, 0.1f);

            WayPointDriver.NoLongerInTheWay(tanker);
            var arrived = false;
            for (var frame = 0; frame < 600 && !arrived; frame++)
                arrived = driver.Drive(car, 1 / 60f);
            Assert.True(arrived);
        }
        finally
        {
            WayPointDriver.NoLongerInTheWay(tanker);
        }
    }

    [Fact]
    public void A_tanker_gives_way_to_a_car_before_its_nose_and_not_to_one_behind_or_beside_it()
    {
        using var world = new World(seed: 1);
        var tanker = new WorldObject("Tanker") { Position = new(0, 0, 10) };
        var car = new WorldObject("Car");
        var driver = new WayPointDriver();
        foreach (var (at, givesWay) in new (Vector3, bool)[] { (new(0, 0, 16), true), (new(1.5f, 0, 18), true), (new(0, 0, 2), false), (new(5, 0, 16), false) })
        {
            car.Position = at;
            driver.Follow([new WorldObject("Ahead") { Position = at + new Vector3(0, 0, 50) }]);
            driver.Drive(car, 0);
            Assert.Equal(givesWay, WayPointDriver.GivesWay(tanker, 2.4f, 8));
        }
    }
}
