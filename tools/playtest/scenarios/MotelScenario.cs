/*
 * Runs a two-room motel from purchase to the last guest and checks that restarts keep its cash and
 * rooms. Play buys and prepares the rooms, then repeats rounds in which it checks one guest into
 * each and cleans up after both. The waits for guests go through Await, which keeps the bot out of
 * their way.
 */
namespace Kestoria.Playtest;

/// <summary>The motel run by hand: two rooms bought and prepared, one on each floor, and ten guests through them.</summary>
static class MotelScenario
{
    const int Downstairs = 1, Upstairs = 6, Guests = 10;

    static Room[] OwnRooms => [Bot.Rooms[Downstairs], Bot.Rooms[Upstairs]];

    public static void Play(Session session)
    {
        using var play = Playing.From(new PreparedSave(level: 8), session.Settings);
        TrafficWatch.Keep(play);
        // The restart after the first pass also covers the upstairs room while it is not yet
        // bought.
        foreach (var index in (int[])[Downstairs, Upstairs])
        {
            play.Bot.BuyRoom(Bot.Rooms[index]);
            play.Bot.PrepareRoom(Bot.Rooms[index]);
            session.Shoot($"motel/room-{index}-prepared");
            RestartAndFindTheSame(play);
        }

        play.Bot.OpenMotel();
        ShootTheFirstRequest(session, play);
        // Ten guests over two rooms make five rounds, 0 to 4. The number of guests must divide
        // evenly by the rooms, or the final count can't match.
        for (var round = 0; round < Guests / OwnRooms.Length; round++)
        {
            foreach (var room in OwnRooms)
                play.Bot.CheckIn(room);
            session.Shoot($"motel/check-in-{round}");
            play.Bot.LeaveCounter();
            // This restart comes with guests staying, the one in round 3 with both rooms clean and
            // ready.
            if (round == 1)
                RestartWithAGuestUpstairs(play);
            CleanUpAfterGuests(session, play, round);
            if (round == 3)
                RestartAndFindTheSame(play);
        }

        play.Expect(GameController.instance.gameData.motelCustomerServed == Guests);
    }

    static void RestartWithAGuestUpstairs(Playing play)
    {
        Await(play, () => Bot.Rooms[Upstairs].Door.isLock, "the guest is in the upstairs room");
        RestartAndFindTheSame(play);
        var room = Bot.Rooms[Upstairs];
        // With no guest the distance is null and the comparison false, so a missing guest fails as
        // a distant one does.
        play.Expect(room.currentCustomer?.Owner.DistanceTo(room.Owner) < RoomPlan.Depth, "the guest is back in the room");
    }

    /// <summary>The guest at the counter with their request, before the bot answers it.</summary>
    static void ShootTheFirstRequest(Session session, Playing play)
    {
        play.Bot.TakeCounter();
        play.Until(() => CustomerManager.instance.GetCustomerAtCounter() is not null, 120, "a guest comes to the counter");
        play.Wait(1);
        session.Shoot("motel/guest-asks");
    }

    static void CleanUpAfterGuests(Session session, Playing play, int round)
    {
        // Stays end in no fixed order, so each pass takes whichever room is dirty and goes on
        // until both are ready.
        while (OwnRooms.Any(room => room.Status != RoomStatus.Ready))
        {
            Await(play, () => OwnRooms.Any(room => room.Status == RoomStatus.Dirty), "a stay ends");
            var room = OwnRooms.First(room => room.Status == RoomStatus.Dirty);
            if (round == 0)
            {
                // What a player sees of the mess on stepping in.
                play.Bot.EnterRoom(room);
                play.Bot.WalkTo(room.Owner.Position + new Vector3(2.1f, 0, 0.5f), within: 0.4f);
                play.Bot.LookAt(room.Owner.Position + new Vector3(1, 0, 4));
                session.Shoot($"motel/dirty-{room.roomProperties.roomNumber}");
            }
            play.Bot.CleanRoom(room);
            play.Expect(room.Status == RoomStatus.Ready, $"{room} is ready again");
            play.Bot.LeaveRoom();
        }
    }

    static void RestartAndFindTheSame(Playing play)
    {
        var before = State();
        play.Restart();
        play.Expect(State() == before, $"the restart brings back {before}, not {State()}");

        // Gives a text such as "$500, Ready worth 300, Dirty worth 250", with the downstairs room
        // first.
        static string State() => $"${PlayerDataManager.instance.playerData.playerCash}, "
            + string.Join(", ", OwnRooms.Select(room => $"{room.Status} worth {room.GetRoomTotalExpense()}"));
    }

    /// <summary>
    /// Clears the way each time the condition is tested, not just once, since the bot could
    /// otherwise block a guest during the wait.
    /// </summary>
    static void Await(Playing play, Func<bool> condition, string what) => play.Until(
        () =>
        {
            play.Bot.ClearTheWay();
            return condition();
        },
        withinSeconds: 300,
        what);
}
