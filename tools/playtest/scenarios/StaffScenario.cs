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
        play.Bot.ClearTheWay();
        AwaitTurnover(play);

        var before = Posts();
        play.Restart();
        play.Expect(before.Zip(Posts()).Count(pair => IsSame(pair.First, pair.Second)) == 3, "a restart keeps posts and times");
        AwaitTurnover(play);

        var cleaners = EmployeeManager.instance.WorkersOf(EmployeeType.Cleaner).ToList();
        play.Until(() => cleaners.All(IsAtWork), 600, "both cleaners are at work");
        play.Bot.Fire(EmployeeType.Cleaner);
        play.Bot.Fire(EmployeeType.Cleaner);
        play.Expect(!Bot.Rooms.Exists(IsLockedUp), "fired cleaners leave no room claimed or locked");
        play.Until(() => !cleaners.Exists(cleaner => cleaner.Exists()), 120, "fired cleaners walk off");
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
                if (statuses[index] == RoomStatus.Dirty && room.Status != RoomStatus.Dirty)
                    cleanings[index]++;
                statuses[index] = room.Status;
            }
            return cleanings.Min() >= StaysInEachRoom;
        }
    }

    static List<(EmployeeType Kind, int Post, float Seconds)> Posts() =>
        EmployeeManager.instance.spawnedEmployees
            .ConvertAll(worker => (worker.departmentId, worker.workPlaceIndex, worker.savableData.remDutyTime));

    static bool IsSame((EmployeeType Kind, int Post, float Seconds) a, (EmployeeType Kind, int Post, float Seconds) b) =>
        (a.Kind, a.Post) == (b.Kind, b.Post) && MathF.Abs(a.Seconds - b.Seconds) < 5;

    static bool IsAtWork(Employee cleaner) => cleaner.employeestate is Employeestate.Serving or Employeestate.MovingToWorkPlace;

    static bool IsLockedUp(Room room) =>
        room.roomProperties.beingCleaned || (room.Status != RoomStatus.Occopied && (room.Door.isLock || room.playerLockCollider.Active));
}
