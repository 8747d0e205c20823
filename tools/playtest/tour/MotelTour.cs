/*
 * Plays one game at the motel and shoots its car park, counter, doors, rooms and staff pages. The
 * three Show methods share that game and must run in this order, since the reception part rents
 * out the rooms whose doors are pictured next. The bot does what a player would, walking, looking
 * and clicking, so the pictures include the screen as it stands at that moment.
 */
namespace Kestoria.Playtest;

/// <summary>The motel at work: its doors in every state, its rooms, its counter and its staff.</summary>
static class MotelTour
{
    public static void Play(Session session)
    {
        if (!session.Options.Wants("motel/"))
            return;

        var save = new PreparedSave(level: 5).WithRoom(1).WithRoom(2, RoomStatus.Dirty).WithRoom(3).Opened();
        using var play = Playing.From(save, session.Settings.WithoutInterstitials() with { AfterFrame = null });
        ShowReception(session, play);
        ShowRooms(session, play);
        ShowStaff(session, play);
    }

    static void ShowReception(Session session, Playing play)
    {
        // The car park and the queue are shot only once exactly four customers are about, with 120
        // as the limit for the wait.
        play.Until(() => CustomerManager.instance.customersList.Count == 4, 120);
        play.Bot.LookAt(Site.Parking.Bays[2].Stop.Position + Vector3.UnitY);
        session.Shoot("motel/car-park");
        play.Bot.WalkTo(Site.Reception.Receptionist.Spawn.Position);
        play.Bot.LookAt(Site.Reception.Queue[0].Position + Vector3.UnitY * 1.3f);
        session.Shoot("motel/queue");

        // Room 3 starts its double rent and room 1 gets a guest here, which is what ShowRooms
        // later shows as the double-rent and occupied doors.
        Bot.Rooms[3].doubleRent.Begin();
        play.Bot.CheckIn(Bot.Rooms[1]);
        play.Wait(7);
        session.Shoot("motel/counter");
        play.Bot.LeaveCounter();
    }

    static void ShowRooms(Session session, Playing play)
    {
        // Room 2 is dirty from the save, while 4 and 6 were never added to it and so still stand
        // for sale and locked.
        foreach (var (name, index) in ((string, int)[])[("occupied", 1), ("dirty", 2), ("double-rent", 3), ("for-sale", 4), ("locked", 6)])
        {
            var doorstep = Site.Motel.Rooms[index].Doorstep;
            // Offsets are in the doorstep's own space, so the same numbers frame a door whichever
            // way it faces.
            play.Bot.WalkTo(doorstep.ToWorld(new(-0.6f, 0, -1.1f)), within: 0.5f);
            play.Bot.LookAt(doorstep.ToWorld(new(-0.7f, 1.5f, 1.3f)));
            session.Shoot($"motel/door-{name}");
        }

        foreach (var (name, index) in ((string, int)[])[("dirty", 2), ("neglected", 0)])
        {
            var room = Bot.Rooms[index];
            play.Bot.EnterRoom(room);
            play.Bot.WalkTo(room.Owner.ToWorld(new(2, 0, 0.7f)), within: 0.5f);
            play.Bot.LookAt(room.Owner.ToWorld(new(0, 0.9f, 4.5f)));
            session.Shoot($"motel/room-{name}");
        }
    }

    static void ShowStaff(Session session, Playing play)
    {
        play.Bot.Approach(CleanerManager.instance.adSpots[1].Owner);
        play.Wait(0.5f);
        session.Shoot("motel/staff-offer");

        var hiring = (HiringStaffUIManager)play.Bot.OpenStaffTab(1, EmployeeType.Receptionist);
        play.Wait(0.5f);
        session.Shoot("motel/staff-hiring");
        // The button is found by the department on show and the number of the offer, here the
        // first. The page must be open, or there is no button to find.
        play.Bot.Click(hiring.FetchEmployeeDynamicBtn([$"{hiring.curDeptId}", "0"])!);
        play.Wait(0.5f);
        session.Shoot("motel/staff-terms");
        // The terms were opened only for the picture. They are closed before the bot hires someone
        // by its own route.
        play.Bot.Press(Controls.Close);

        var worker = play.Bot.Hire(EmployeeType.Receptionist);
        play.Bot.OpenStaffTab(0, EmployeeType.Receptionist);
        play.Wait(0.5f);
        session.Shoot("motel/staff-list");
        play.Bot.WalkTo(Site.Reception.Queue[1].ToWorld(new(-1.5f, 0, 0)));
        play.Bot.LookAt(worker.Owner.Position + Vector3.UnitY * 1.5f);
        session.Shoot("motel/staff-at-work");
    }
}
