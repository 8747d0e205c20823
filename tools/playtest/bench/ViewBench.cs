using static Kestoria.Playtest.Readings;

namespace Kestoria.Playtest;

/// <summary>What a steady frame costs to draw, HUD and all, where it costs most.</summary>
sealed class ViewBench(Session session, Playing play)
{
    /// <summary>A glance is too short to rank views that lie close, so this many of the dearest are timed properly.</summary>
    const int Finalists = 3;

    /// <summary>Street lamps make every view dearer, so all are taken by night. Any may have the computer's screen over it.</summary>
    static readonly View[] Views =
    [
        .. Site.Viewpoints.Select(place => new View(place)),
        .. Site.CarWash.Viewpoints.Select(place => new View(place)),
        new(Site.Viewpoints.First(place => place.Name == "gallery"), ShowsShop: true),
    ];

    public void Measure()
    {
        var views = Array.FindAll(Views, view => session.Options.Wants(view.Name));
        if (views.Length == 0)
            return;

        var costs = ((Quality[])[Quality.High, Quality.Medium]).SelectMany(quality => MeasureAt(quality, views)).ToList();
        Print("draw_calls", costs.Max(cost => cost.Draws));
        Print("draw_alloc_bytes_per_frame", costs.Average(cost => cost.Bytes));
    }

    IEnumerable<FrameCost> MeasureAt(Quality quality, View[] views)
    {
        var level = quality.ToString().ToLowerInvariant();
        GameManager.instance.UpdateQualitySettings((int)quality - 1);
        var glances = views.Select(view => (View: view, Cost: Measure(view, frames: 5))).ToList();
        glances.ForEach(glance => Console.WriteLine($"{glance.View.Name}_{level}: {glance.Cost}"));

        var (busiest, cost) = glances.OrderByDescending(glance => glance.Cost.Milliseconds).Take(Finalists)
            .Select(glance => (glance.View, Cost: Measure(glance.View, frames: 41)))
            .MaxBy(final => final.Cost.Milliseconds);
        Console.WriteLine($"busiest_view_{level}: {busiest.Name}");
        Print($"frame_ms_{level}", cost.Milliseconds);
        return glances.Select(glance => glance.Cost);
    }

    FrameCost Measure(View view, int frames)
    {
        play.Bot.ClearTheWay();
        var lens = GameController.instance.gameMainCamera;
        var camera = new WorldObject("Bench camera");
        camera.Add(new Camera { Priority = int.MaxValue, FieldOfView = lens.FieldOfView, FarPlane = lens.FarPlane });
        camera.Aim(view.Place);

        // A room's things are put away while its door is shut.
        if (Site.Motel.Rooms.ToList().FindIndex(room => RoomPlan.Whole.Contains(camera.Position - room.Origin)) is >= 0 and var index)
            Bot.Rooms[index].OnOpenDoor();
        if (view.ShowsShop)
            play.Bot.OpenComputer(ComputerTab.Shop);
        play.Wait(0.5f);

        var cost = FrameTimes.Measure(session.Window!, StepByNight, frames);
        camera.Destroy();
        return cost;
    }

    void StepByNight()
    {
        play.Step();
        Atmosphere.Current!.Night = 1;
    }

    readonly record struct View(Viewpoint Place, bool ShowsShop = false)
    {
        public string Name => $"view_{Place.Name}{(ShowsShop ? "_shop" : "")}";
    }
}
