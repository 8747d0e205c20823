/*
 * Plays through a chain of first-time deeds and prints the longest frame of each, then the longest
 * of all. Watch resets the clock, hooks Show to the play's Stepped event and runs the deed, so
 * that each step is drawn and timed. The order in Measure matters: a thing done earlier is no
 * longer a first, and the truck needs the order placed before it.
 */
using System.Diagnostics;
using static Kestoria.Playtest.Readings;

namespace Kestoria.Playtest;

/// <summary>The worst frame, rules and drawing together, of each thing that a player does for the first time after loading.</summary>
sealed class HitchBench(Session session, Playing play)
{
    long frameStart;
    double worst;
    double worstOfAll;

    Bot Bot => play.Bot;

    public void Measure()
    {
        var bed = Catalogue.Items.First(item => item.mainCatID == CategoryName.Furniture);
        Watch("start", () => play.Wait(1));
        Watch("walk", () => Bot.WalkTo(Site.Motel.Rooms[0].Doorstep.Position));
        Watch("door", () => Bot.EnterRoom(Bot.Rooms[0]));
        Bot.LeaveRoom();
        Watch("computer", () => Bot.OpenComputer(ComputerTab.Shop));
        Watch("shop_page", () => Bot.Browse(bed));
        Bot.Order(bed);
        Watch("trucks_page", () => Bot.OpenComputer(ComputerTab.Trucks));
        Bot.SkipDeliveryWait();
        Bot.LookAt(Site.Delivery.DropZone.Position);
        Watch("truck", () => play.Wait(4));
        // The clock is already running, so the save's time counts towards the first frame shown
        // after it.
        Watch("save", () => GameController.instance.SaveData(onLeaving: true));
        Watch("nightfall", Nightfall);
        Print("worst_frame_ms", worstOfAll);
    }

    void Watch(string name, Action deed)
    {
        const int FramesAfter = 20;

        (worst, frameStart) = (0, Stopwatch.GetTimestamp());
        play.Stepped += Show;
        deed();
        // Show stays hooked for these, so work that the deed leaves to later frames counts too.
        play.Step(FramesAfter);
        play.Stepped -= Show;
        Print($"hitch_ms_{name}", worst);
        worstOfAll = Math.Max(worstOfAll, worst);
    }

    /// <summary>The bot's own thinking between two frames is counted too.</summary>
    void Show()
    {
        session.Window!.Show();
        worst = Math.Max(worst, Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds);
        frameStart = Stopwatch.GetTimestamp();
    }

    void Nightfall()
    {
        for (var night = 0f; night <= 1; night += 0.05f)
        {
            Atmosphere.Current!.Night = night;
            // Called directly, as nothing in this loop steps the play.
            Show();
        }
    }
}
