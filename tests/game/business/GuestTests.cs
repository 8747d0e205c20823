/*
 * Checks motel guests: picking one by a look, moving up in the queue, being refused or turned away
 * at the reception, and the limit on arrivals. Apart from the look test, which builds a bare
 * World, the tests start an opened motel with one ready room and wait with play.Until for guests
 * to drive in. They then act through the bot or the managers and read the shared CustomerManager
 * singleton.
 */
namespace Kestoria.Game.Tests;

public class GuestTests
{
    static CustomerManager Guests => CustomerManager.instance;

    /// <summary>
    /// One ready room means that room 0 can be let and room 1 cannot, which the reception test
    /// relies on. Interstitial ads are switched off.
    /// </summary>
    static Playing OpenMotel() => Playing.From(new PreparedSave().WithReadyRooms(1).Opened(), new PlaySettings().WithoutInterstitials());

    /// <summary>The one behind stands close enough that the look over the short one's head passes just above her hair.</summary>
    [Fact]
    public void A_look_over_a_short_guests_head_picks_the_tall_one_behind_her()
    {
        using var world = new World(seed: 1);
        var (shortest, tallest) = (People.Guests.MinBy(person => person.Height)!, People.Guests.MaxBy(person => person.Height)!);
        var front = new WorldObject("front");
        var behind = new WorldObject("behind") { Position = new(0, 0, 1) };
        Walkers.SetUp(front, Tags.Customer, shortest);
        Walkers.SetUp(behind, Tags.Customer, tallest);
        // The step comes before the rays so that the two figures are set up in the physics world
        // when it is asked.
        world.Step(Time.FixedStep);

        // The eye is 0.05 above the short guest's stature and looks level along Z, so the ray
        // clears her and meets the tall one a unit further on. The second ray starts 0.1 below her
        // height and must stop at her.
        var eye = new Vector3(0, Walkers.Stature(shortest) + 0.05f, -1.5f);
        Assert.True(Physics.Raycast(eye, Vector3.UnitZ, 5, LayerMask.Of(Layers.TapTarget), out var hit));
        Assert.Same(behind, hit.Collider.Owner);
        Assert.True(Physics.Raycast(eye with { Y = shortest.Height - 0.1f }, Vector3.UnitZ, 5, LayerMask.Of(Layers.TapTarget), out hit));
        Assert.Same(front, hit.Collider.Owner);
    }

    [Fact]
    public void A_guest_who_is_still_getting_out_of_the_car_moves_up_with_the_queue()
    {
        using var play = OpenMotel();
        // Someone else is at the counter while the newest guest is still Idle, so the newcomer has
        // a place in the queue but has not begun to walk to it.
        play.Until(() => Guests.GetCustomerAtCounter() is not null && Guests.customersList[^1].customerStatus == CustomerStatus.Idle, 120);
        var newcomer = Guests.customersList[^1];
        var slot = newcomer.queueIndex;

        Guests.OnRemoveCustomerFromQueue();
        play.Until(() => newcomer.customerStatus is CustomerStatus.InQueue or CustomerStatus.AtCounter, 60);
        // Removing the guest at the counter moves the others up by one, so the newcomer must end
        // exactly at the slot before the one first given.
        Assert.Equal(Guests.counterQueue.slots[slot - 1].queuePoint.Position, newcomer.Owner.Position);
    }

    [Fact]
    public void A_toast_at_the_counter_keeps_off_the_buttons_of_a_reward_card_over_it()
    {
        using var play = OpenMotel();
        play.Bot.TakeCounter();
        var ui = UIController.instance;
        ui.EnableInGameRewardPanel(1, "", [new("$200 Cash", Icons.Cash)], _ => { });
        ui.DisplayInstructions("55$ Room Rent Collected");
        play.Wait(2.5f);

        var toast = ui.toast.Owner.Require<UiRect>().ScreenBox;
        var buttons = ui.inGameRewardPanel.Owner.GetAllInChildren<Button>().Where(button => button.Owner.ActiveInWorld).ToList();
        // The count comes first because Assert.All passes on an empty list.
        Assert.Equal(2, buttons.Count);
        // An empty overlap between a button's box and the toast's box means that the two do not
        // touch on the screen.
        Assert.All(buttons, button => Assert.True(button.Owner.Require<UiRect>().ScreenBox.Within(toast).IsEmpty));
    }

    [Fact]
    public void The_panel_refuses_a_room_that_is_not_ready_and_a_guest_turned_away_drives_off()
    {
        using var play = OpenMotel();
        play.Bot.TakeCounter();
        play.Until(() => Guests.GetCustomerAtCounter() is not null, 60);
        Assert.True(play.Bot.Sees("12 Hours"));
        // The car is kept before the guest is turned away, so that its removal can be followed
        // afterwards.
        var car = Guests.spawnedVehicleParent.Child(0);

        play.Bot.Click(ReceptionUIManager.instance.GetRoomButton(1)!);
        Assert.True(play.Bot.Sees("Room Not Purchased"));
        play.Bot.Click("Turn Away");
        Assert.False(play.Bot.Sees("12 Hours"));
        // Room 0 is ready, so this refusal comes from the empty counter and not from the room.
        play.Bot.Click(ReceptionUIManager.instance.GetRoomButton(0)!);
        Assert.True(play.Bot.Sees("No customer available!"));

        play.Until(() => !car.Exists(), 90);
        Assert.Equal((1, 0), (Guests.totalDeclinedCustomers, Guests.totalAllotedCustomers));
        play.Until(() => Guests.GetCustomerAtCounter() is not null);
    }

    [Fact]
    public void Cars_stop_coming_while_the_queue_is_full()
    {
        using var play = OpenMotel();
        // Nobody serves the counter in this test, so the queue fills and stays full. A minute
        // later the number of cars must be unchanged.
        play.Until(() => Guests.customersInWaiting == Guests.counterQueue.slots.Count, 200);
        var cars = Guests.spawnedVehicleParent.ChildCount;
        play.Wait(60);
        Assert.Equal(cars, Guests.spawnedVehicleParent.ChildCount);
    }
}
