namespace Kestoria.Playtest;

/// <summary>The car wash at work: its sheds, a dirty car, one half washed, and the machine in the middle of a wash.</summary>
static class CarWashTour
{
    public static void Play(Session session, string folder)
    {
        using var tour = new Photographer(session, folder, ShowCarWash.Save(open: true));
        var wash = CarWasherManager.instance;
        tour.Play.Until(() => wash.carWashShed.All(shed => wash.GetCarInShed(shed.shedId) is not null), 120);
        tour.Play.Wait(1);
        foreach (var view in Site.CarWash.Viewpoints.Where(view => view.Name is "car-wash" or "car-wash-sheds"))
            tour.Place(view);

        var first = wash.GetCarInShed(0)!;
        tour.Place(Site.CarWash.Viewpoints.Single(view => view.Name == "car-wash-dirty-car"));

        // Half of the second car washed, its front half, as though sprayed from the front.
        var second = wash.GetCarInShed(1)!;
        for (var v = 0f; v < 1; v += 0.01f)
        {
            for (var u = 0f; u < 0.5f; u += 0.01f)
                second.PaintClean(new(u, v));
        }
        second.templateDirtMask!.WritePixels(second.dirtPixels);
        tour.Place(Site.CarWash.Viewpoints.Single(view => view.Name == "car-wash-half-washed"));

        wash.carWashShed[2].autoMachineControlSwitch!.OperateAutoCarWashMachine(true);
        tour.Play.Wait(4);
        tour.Place(Site.CarWash.Viewpoints.Single(view => view.Name == "car-wash-machine"));
        _ = first;
    }
}

/// <summary>A save at the car wash's level, its sheds bought and cleared.</summary>
public static class ShowCarWash
{
    public const int Level = 12;

    /// <summary>At the car wash's level, with cash for all three sheds and for staff, and nothing of the car wash bought.</summary>
    public static PreparedSave AtItsLevel() => new(cash: 40_000, Level);

    public static PreparedSave Save(bool open, int cash = 30_000) => new PreparedSave(cash, Level).WithCarWash(open);
}
