/*
 * Hires three workers through the bot, then leaves the rooms to them and measures their work by
 * how often each room stops being dirty. That turnover is awaited on both sides of a restart, with
 * the workers' posts and remaining duty time compared across it. At the end both cleaners are
 * fired while at work, to see that they release their rooms and leave.
 */
namespace Kestoria.Playtest;

/// <summary>The motel run by its staff: a receptionist and two cleaners keep all twelve rooms turning over with no input.</summary>
static class StaffScenario
{
    const int StaysInEachRoom = 2;

    public static void Play(Session session)
    {
        var save = new PreparedSave(level: 12).WithReadyRooms(Site.Motel.Rooms.Count).Opened();
        using var play = Playing.From(save, session.Settings.WithoutInterstitials());
        TrafficWatch.Keep(play);
        play.Bot.Hire(EmployeeType.Receptionist, days: 3);
        play.Bot.Hire(EmployeeType.Cleaner, days: 3);
        play.Bot.Hire(EmployeeType.Cleaner, days: 3);
        session.Shoot("staff/hired");
        play.Bot.OpenStaffTab(0, EmployeeType.Cleaner);
        session.Shoot("staff/list");
        play.Bot.ClearTheWay();
        ShootAtWork(session, play);
        AwaitTurnover(play);

        // Taken before the restart as plain values. Zip pairs the two lists by position, so the
        // workers must also come back in the same order for all three to match.
        var before = Posts();
        play.Restart();
        play.Expect(before.Zip(Posts()).Count(pair => IsSame(pair.First, pair.Second)) == 3, "a restart keeps posts and times");
        AwaitTurnover(play);

        // Listed after the restart, and kept so that the fired cleaners can still be watched until
        // they are gone.
        var cleaners = EmployeeManager.instance.WorkersOf(EmployeeType.Cleaner).ToList();
        play.Until(() => cleaners.All(IsAtWork), 600, "both cleaners are at work");
        play.Bot.Fire(EmployeeType.Cleaner);
        play.Bot.Fire(EmployeeType.Cleaner);
        play.Expect(!Bot.Rooms.Exists(IsLockedUp), "fired cleaners leave no room claimed or locked");
        play.Until(() => !cleaners.Exists(cleaner => cleaner.Exists()), 120, "fired cleaners walk off");
    }

    static void ShootAtWork(Session session, Playing play)
    {
        if (session.Window is null)
            return;
        var receptionist = EmployeeManager.instance.WorkersOf(EmployeeType.Receptionist).Single();
        play.Until(() => receptionist.employeestate is Employeestate.Waiting or Employeestate.Serving, 120, "the receptionist is at the desk");
        play.Bot.WalkTo(Site.Reception.Queue[^1].Position);
        play.Bot.LookAt(receptionist.Owner.Position + Vector3.UnitY * 1.4f);
        session.Shoot("staff/receptionist");

        // From outside the door of the first downstairs room that a cleaner sets off for.
        Cleaner? cleaner = null;
        // The condition also stores the cleaner it finds. A worker without a dirty room fails the
        // pattern just as one bound upstairs does.
        play.Until(() => (cleaner = EmployeeManager.instance.WorkersOf(EmployeeType.Cleaner).OfType<Cleaner>()
            .FirstOrDefault(worker => worker.dirtyRoom is { roomProperties.isOnTopFloor: false })) is not null, 600, "a cleaner sets off");
        var door = Site.Motel.Rooms[cleaner!.dirtyRoom!.roomProperties.roomNumber].Doorstep;
        play.Bot.WalkTo(door.Ahead(-3.5f).Position);
        play.Bot.LookAt(door.Position + Vector3.UnitY * 1.2f);
        for (var wait = 0; wait < 100 && cleaner.employeestate == Employeestate.MovingToWorkPlace
            && Vector3.Distance(cleaner.Owner.Position, door.Position) > 1.5f; wait++)
            play.Wait(0.1f);
        session.Shoot("staff/cleaner");
    }

    static void AwaitTurnover(Playing play)
    {
        var statuses = Bot.Rooms.ConvertAll(room => room.Status);
        var cleanings = new int[statuses.Count];
        play.Until(Count, withinSeconds: 2400, "every room is let and cleaned");

        bool Count()
        {
            foreach (var (index, room) in Bot.Rooms.Index())
            {
                // A cleaning is counted when a room leaves Dirty, and the room must turn Dirty
                // again before it can count another.
                if (statuses[index] == RoomStatus.Dirty && room.Status != RoomStatus.Dirty)
                    cleanings[index]++;
                statuses[index] = room.Status;
            }
            // The slowest room decides: counts of 3, 2 and 1 have a minimum of 1, so the wait goes
            // on.
            return cleanings.Min() >= StaysInEachRoom;
        }
    }

    static List<(EmployeeType Kind, int Post, float Seconds)> Posts() =>
        EmployeeManager.instance.spawnedEmployees
            .ConvertAll(worker => (worker.departmentId, worker.workPlaceIndex, worker.savableData.remDutyTime));

    /// <summary>
    /// Duty time may run on around the restart, so 100 and 97 seconds match, while a difference of
    /// 5 or more does not.
    /// </summary>
    static bool IsSame((EmployeeType Kind, int Post, float Seconds) a, (EmployeeType Kind, int Post, float Seconds) b) =>
        (a.Kind, a.Post) == (b.Kind, b.Post) && MathF.Abs(a.Seconds - b.Seconds) < 5;

    static bool IsAtWork(Employee cleaner) => cleaner.employeestate is Employeestate.Serving or Employeestate.MovingToWorkPlace;

    /// <summary>
    /// An occupied room may well be locked, so locks count only in the others; a cleaning claim
    /// counts in any room.
    /// </summary>
    static bool IsLockedUp(Room room) =>
        room.roomProperties.beingCleaned || (room.Status != RoomStatus.Occopied && (room.Door.isLock || room.playerLockCollider.Active));
}
