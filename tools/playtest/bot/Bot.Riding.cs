namespace Kestoria.Playtest;

// Hoverboards, trolleys and boosters.
public sealed partial class Bot
{
    static PlayervehicleInteraction Rider => Controlsmanager.instance.playervehicleInteraction;

    public static bool IsRiding => Rider.IsRiding();

    /// <summary>Watches the ads that an offered vehicle asks for, after the last of which the player is on it.</summary>
    public void RideByAd(WorldObject vehicle)
    {
        var offer = vehicle.Require<PlayerVechicle>();
        while (offer.totalRVWatched < offer.requiredRVToUnlocked)
            WatchAdAt(vehicle, Controls.WatchAd);
        play.Until(() => Rider.GetRidingVehicle() == vehicle, 3, $"the player rides {vehicle}");
        play.Wait(1.2f);
    }

    /// <summary>Gets on a vehicle that asks for no more ads: a trolley by its grip, as what it carries lies on the rest.</summary>
    public void GetOn(WorldObject vehicle)
    {
        if (vehicle.Get<PlayerVechicle>() is { vechicleType: VehicleType.Trolly })
        {
            WalkTo(vehicle.ToWorld(new(0, 0, -1.3f)), 0.4f);
            LookAt(vehicle.ToWorld(new(0, 0.98f, -0.06f)));
            Press(Key.MouseLeft);
        }
        else
        {
            Use(vehicle);
        }
        play.Until(() => Rider.GetRidingVehicle() == vehicle, 3, $"the player gets on {vehicle}");
        play.Wait(1.2f);
    }

    public void GetOff()
    {
        ClearTheWay();
        Press(Controls.Dismount);
        play.Until(() => !IsRiding, 2, "the player gets off");
    }

    /// <summary>Puts the held box on the trolley's deck, at a point given from its handle.</summary>
    public void LoadOnto(WorldObject trolley, Vector3 onDeck)
    {
        var box = Hands.Item as Box ?? throw play.Failure("No box is in hand");
        AimHeldItem(trolley.ToWorld(onDeck));
        play.Until(() => box.canPlaceObject, 2, $"{box} fits on the trolley");
        Press(Controls.PutBoxDown);
        play.Expect(box.Owner.IsWithin(trolley), $"{box} rides on the trolley");
    }

    /// <summary>Looks at a booster and watches its ad.</summary>
    public void TakeBooster(WorldObject pickup)
    {
        Approach(pickup);
        play.Until(() => UIController.instance.gameBoostersRVPanel.Owner.Active, 2, "the booster's offer opens");
        for (var deadline = play.Seconds + 120; play.App.Local.AdStage.Showing is null; play.Wait(1))
        {
            play.Expect(play.Seconds < deadline, $"{pickup} shows an ad");
            Approach(pickup);
            Press(Controls.WatchAd);
        }
        play.Wait(AdStage.RewardSeconds + 1);
        CloseAd();
        play.Wait(0.5f);
        play.Expect(!pickup.Active, $"{pickup} is taken");
    }
}
