namespace Kestoria.Playtest;

// Buying and clearing the car wash's sheds, and washing its cars by hand and by machine.
public sealed partial class Bot
{
    /// <summary>How far from the car the bot stands to spray it.</summary>
    const float SprayingDistance = 1.9f;

    public static CarWasherManager Wash => CarWasherManager.instance;

    /// <summary>Pays at the board in front of the shed.</summary>
    public void BuyShed(int shed)
    {
        EmptyHands();
        Use(Wash.Owner.Find($"Shed {shed}")!.GetInChildren<CarWasherUnlockCollider>()!.Owner);
        play.Expect(Wash.StatusOf(shed) >= CarWasherManager.CarWasherStatus.NotReady, $"shed {shed} is bought");
    }

    /// <summary>Bins the shed's litter and mops its dust, from inside it.</summary>
    public void ClearShed(int shed)
    {
        var part = Wash.Owner.Find($"Shed {shed}")!;
        WalkTo(Site.CarWash.Inside(shed).Center with { Y = 0, Z = Site.CarWash.FrontZ + 1 });
        ClearLitter(part.Find("Trash")!);
        ClearLitter(part.Find("Dust")!);
        EmptyHands();
        play.Expect(Wash.StatusOf(shed) == CarWasherManager.CarWasherStatus.Ready, $"shed {shed} is ready");
    }

    /// <summary>Waits for a car on the shed's wash place and gives it back clean.</summary>
    public CarWasherVehicle AwaitCar(int shed, float withinSeconds = 90)
    {
        play.Until(() =>
        {
            KeepOutOfTheWay();
            return Wash.GetCarInShed(shed) is not null;
        }, withinSeconds, $"a car stands in shed {shed}");
        return Wash.GetCarInShed(shed)!;
    }

    /// <summary>
    /// Takes the shed's gun and sprays the car on its wash place until it is clean: it walks round to where dirt still shows, aims at
    /// it and holds the water there, as a player does.
    /// </summary>
    public void WashWithGun(int shed, float withinSeconds = 150, float stopAtShare = 2)
    {
        var car = AwaitCar(shed);
        var gun = Wash.carWashShed[shed].washerGun!;
        if (Hands.Item != gun)
        {
            HangUpGun();
            EmptyHands();
            Use(gun.Owner);
            play.Until(() => Hands.Item == gun, 3, $"the gun is in hand, not {Hands.Item?.Owner.Path ?? "nothing"}");
        }

        var deadline = play.Seconds + withinSeconds;
        while (!car.isCompleted && car.cleanedPercentage < stopAtShare)
        {
            play.Expect(play.Seconds < deadline, $"the car in shed {shed} is washed in time");
            if (DirtySpot(car, shed) is not { } spot)
            {
                play.Wait(0.5f);
                continue;
            }

            var (point, stand) = spot;
            if ((Feet - stand).Flat().Length() > 0.9f)
            {
                SetWater(gun, false);
                WalkTo(stand, within: 0.6f);
            }
            LookAt(point + Vector3.UnitY * 0.2f);
            SetWater(gun, true);
            var cleaned = car.cleanedPixels;
            play.Wait(0.6f);
            if (car.cleanedPixels == cleaned)
                unreachable.Add(point);
        }

        SetWater(gun, false);
        unreachable.Clear();
    }

    /// <summary>Hangs the gun that is held back in its holster.</summary>
    public void HangUpGun()
    {
        if (Hands.Item is not WaterGun gun)
            return;
        SetWater(gun, false);
        Use(gun.gunNozelPoint.Owner);
        play.Until(() => Hands.Item is null, 3, "the gun is back in its holster");
    }

    /// <summary>Pulls the machine's lever and waits for the car to come out clean.</summary>
    public void WashWithMachine(int shed)
    {
        var car = AwaitCar(shed);
        EmptyHands();
        var lever = Wash.carWashShed[shed].autoMachineControlSwitch!;
        Use(lever.Owner.Find("Tap target")!);
        play.Expect(lever.leverState, "the lever is down");
        play.Until(() => car.isCompleted, 30, "the machine has washed the car");
    }

    readonly List<Vector3> unreachable = [];

    void SetWater(WaterGun gun, bool on)
    {
        if (gun.isGunOn == on || Hands.Item != gun)
            return;
        ClearTheWay();
        Press(Key.MouseLeft);
        play.Step();
    }

    /// <summary>The dirt left on the car nearest to where the bot stands, and where to stand to spray it.</summary>
    (Vector3 Point, Vector3 Stand)? DirtySpot(CarWasherVehicle car, int shed)
    {
        if (car.dirtPixels is not { } pixels || car.templateDirtMask is not { } mask)
            return null;
        var inside = Site.CarWash.Inside(shed).Widened(-0.45f);
        var (best, bestDistance) = (((Vector3, Vector3)?)null, float.MaxValue);
        for (var i = 0; i < pixels.Length; i += 37)
        {
            if (pixels[i].G <= 0)
                continue;
            var uv = new Vector2((i % mask.Width + 0.5f) / mask.Width, (i / mask.Width + 0.5f) / mask.Height);
            if (PointAt(car, uv) is not { } found)
                continue;
            var (point, normal) = found;
            if (point.Y > 1.42f || unreachable.Any(missed => Vector3.Distance(missed, point) < 0.25f))
                continue;
            var stand = StandFor(car, point, normal, inside);
            var distance = (stand - Feet).Flat().Length();
            if (distance < bestDistance)
                (best, bestDistance) = ((point, stand), distance);
        }
        return best;
    }

    /// <summary>
    /// Beside the car, off the side that the face looks to, level with the point: a top face is sprayed from the nearer side. The
    /// place is kept within the shed.
    /// </summary>
    static Vector3 StandFor(CarWasherVehicle car, Vector3 point, Vector3 normal, Bounds inside)
    {
        var local = car.Owner.ToLocal(point);
        var side = Vector3.Dot(Quaternion.Conjugate(car.Owner.Rotation).Turn(normal), Vector3.UnitZ);
        var across = Vector3.Dot(Quaternion.Conjugate(car.Owner.Rotation).Turn(normal), Vector3.UnitX);
        Vector3 offset;
        if (MathF.Abs(side) > 0.6f)
            offset = new(Math.Clamp(local.X, -0.6f, 0.6f), 0, MathF.Sign(side) * (2.15f + SprayingDistance - 0.3f));
        else
            offset = new(MathF.Sign(MathF.Abs(across) > 0.3f ? across : local.X + 0.001f) * (0.9f + SprayingDistance), 0, Math.Clamp(local.Z, -1.6f, 1.6f));
        var world = car.Owner.ToWorld(offset) with { Y = 0 };
        return Vector3.Clamp(world, inside.Min, inside.Max) with { Y = 0 };
    }

    /// <summary>Where on the car's body a texture coordinate lies, and which way that face looks.</summary>
    static (Vector3 Point, Vector3 Normal)? PointAt(CarWasherVehicle car, Vector2 uv)
    {
        var mesh = car.Owner.Get<MeshCollider>()!.Mesh;
        var vertices = mesh.Vertices;
        foreach (var slot in mesh.Slots)
        {
            for (var i = 0; i + 2 < slot.Length; i += 3)
            {
                var (a, b, c) = (vertices[slot[i]], vertices[slot[i + 1]], vertices[slot[i + 2]]);
                var (e1, e2, p) = (b.Uv - a.Uv, c.Uv - a.Uv, uv - a.Uv);
                var det = e1.X * e2.Y - e1.Y * e2.X;
                if (MathF.Abs(det) < 1e-12f)
                    continue;
                var u = (p.X * e2.Y - p.Y * e2.X) / det;
                var v = (e1.X * p.Y - e1.Y * p.X) / det;
                if (u < 0 || v < 0 || u + v > 1)
                    continue;
                var local = a.Position + (b.Position - a.Position) * u + (c.Position - a.Position) * v;
                return (car.Owner.ToWorld(local), car.Owner.Rotation.Turn(a.Normal));
            }
        }
        return null;
    }
}
