namespace Kestoria.Playtest;

// Getting about, and looking at things.
public sealed partial class Bot
{
    const float DegreesPerSecond = 720;

    /// <summary>About how far the player slides on after the key comes up.</summary>
    const float Coast = 0.3f;

    /// <summary>It soon gives up on a place that is hard to get to.</summary>
    public bool IsImpatient { get; set; }

    int Attempts => IsImpatient ? 2 : 8;

    int CellsToSearch => IsImpatient ? 15_000 : 120_000;

    public static Vector3 Feet => Controlsmanager.instance.charactercontroller.Owner.Position;

    public static Vector3 Eye => Controlsmanager.instance.eye.Owner.Position;

    public void LookAt(Vector3 point)
    {
        ClearTheWay();
        for (var deadline = play.Seconds + 3; !TurnTowards(point - Eye); play.Step())
        {
            if (play.Seconds > deadline)
                throw play.Failure($"Could not turn to {point}");
            // The time spent closing what came up over the world is not time spent turning.
            var clearing = play.Seconds;
            ClearTheWay();
            deadline += play.Seconds - clearing;
        }
        play.Step();
    }

    /// <summary>Walks until the feet are that near to the point, through doors and up stairs.</summary>
    public void WalkTo(Vector3 point, float within = 0.6f) =>
        WalkUntil(point, feet => (feet - point).Length() <= within, feet => (feet - point).Length() <= within * 0.6f, $"{point}");

    /// <summary>Walks to where the object can be seen and reached, and puts the crosshair on it.</summary>
    public void Approach(WorldObject target, WorldObject? except = null)
    {
        var sight = new Sight(target, except);
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            // Each further attempt insists on standing closer, in case the last was spoilt at the very end of the reach.
            var spare = 0.5f + 0.2f * attempt;
            WalkUntil(
                sight.Center, feet => sight.AimFrom(feet, spare - 0.45f) is not null, feet => sight.IsComfortable(feet, spare), $"{target}");
            if (sight.AimFrom(Feet, 0) is { } aim)
                LookAt(aim);
            if (sight.IsUnderCrosshair)
                return;
        }
        throw play.Failure($"Could not put the crosshair on {target}");
    }

    /// <summary>Walks up to the object and clicks on it, once any ad that came up on the way is closed.</summary>
    public void Use(WorldObject target)
    {
        Approach(target);
        DismissRewards();
        Press(Key.MouseLeft);
    }

    /// <summary>Steps off the way of a vehicle that stands for the player, as anyone does who sees a car waiting for them to move.</summary>
    public void KeepOutOfTheWay()
    {
        WorldObject? waiting = null;
        foreach (var vehicle in Traffic.Each)
        {
            if (Traffic.StandsForPlayer(vehicle))
                waiting = vehicle;
        }
        if (waiting is null)
            return;

        var facing = waiting.Forward.Flat().Normalized();
        var across = new Vector3(facing.Z, 0, -facing.X);
        bool IsAside(Vector3 feet) => MathF.Abs(Vector3.Dot(feet - waiting.Position, across)) > Traffic.CarWidth;
        foreach (var side in (ReadOnlySpan<float>)[1, -1])
        {
            if (new Wayfinder(CellsToSearch).Find(Feet, Feet + across * side * 3, IsAside) is { } way)
            {
                Follow(way);
                return;
            }
        }
    }

    /// <summary>Walks to a place that satisfies <paramref name="isIdeal"/>, until it stands in one that is good enough.</summary>
    public void WalkUntil(Vector3 near, Func<Vector3, bool> isGoodEnough, Func<Vector3, bool> isIdeal, string what)
    {
        ClearTheWay();
        for (var attempt = 0; !isGoodEnough(Feet); attempt++)
        {
            if (attempt == Attempts)
                throw play.Failure($"Could not walk to {what}");
            if (new Wayfinder(CellsToSearch).Find(Feet, near, isIdeal) is { } way)
                Follow(way);
            else
                play.Wait(1);
        }
    }

    /// <summary>Moves the mouse as far towards that direction as a hand does in a frame. True when it is there already.</summary>
    bool TurnTowards(Vector3 direction)
    {
        var controls = Controlsmanager.instance;
        var pitch = -float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.Flat().Length()));
        var turn = new Vector2(
            Maths.AngleBetween(controls.eye.Yaw, Rotations.YawOf(direction)),
            Math.Clamp(pitch, controls.eye.MinVerticalAngle, controls.eye.MaxVerticalAngle) - controls.eye.Pitch);
        if (turn.Length() < 0.05f)
            return true;

        var most = new Vector2(DegreesPerSecond * play.Settings.FrameSeconds);
        Input.Feed.MoveMouse(Vector2.Clamp(turn, -most, most) / (controls.eye.RotationSpeed * controls.touchpad.sensitivity));
        return false;
    }

    /// <summary>Walks the way to its end, or until something has stopped it for a while.</summary>
    void Follow(List<Vector3> way)
    {
        var (next, progressAt) = (0, play.Seconds);
        try
        {
            while (next < way.Count - 1 || Gap(way[^1]) > Coast)
            {
                for (; next < way.Count - 1 && Gap(way[next]) < 0.6f; next++)
                    progressAt = play.Seconds;
                if (!Pointer.IsCaptured || play.Seconds > progressAt + 2)
                    break;
                Stride(way[next]);
            }
        }
        finally
        {
            Input.Feed.Release(Key.W);
        }
        play.Wait(0.25f);
        ClearTheWay();
        if (next < way.Count - 1)
            OpenDoorAhead(way[next]);

        static float Gap(Vector3 point) => (point - Feet).Flat().Length();
    }

    void Stride(Vector3 towards)
    {
        var heading = (towards - Feet).Flat();
        var isFacing = MathF.Abs(Maths.AngleBetween(Controlsmanager.instance.eye.Yaw, Rotations.YawOf(heading))) < 35;
        TurnTowards(heading);

        // The game sometimes lets go of the keys for the player, who then presses them anew.
        var isIgnored = Input.IsDown(Key.W) && Controlsmanager.instance.joystick.Read() == Vector2.Zero;
        if (!isFacing || isIgnored)
            Input.Feed.Release(Key.W);
        else if (!Input.IsDown(Key.W))
            Input.Feed.Press(Key.W);
        play.Step();
    }

    void OpenDoorAhead(Vector3 towards)
    {
        LookAt(Eye + (towards - Feet).Flat());
        if (PlayerInteraction.instance.currentInteractingObj is not DoorOpen { isOpen: false })
            return;
        Press(Key.MouseLeft);
        play.Wait(1);
    }
}
