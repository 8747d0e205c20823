using Kestoria.Content;

namespace Kestoria.Game.Tests;

public sealed class RollingWheelTests
{
    /// <summary>Nothing else looks at the wheel between frames, as in a world with no window: each move must still turn it.</summary>
    [Fact]
    public void A_wheel_turns_by_the_ground_covered_in_each_frame_both_ways_and_stays_still_while_parked()
    {
        using var world = new World(seed: 1);
        var car = new WorldObject("car");
        var wheel = car.AddChild("wheel");
        wheel.Add(new RollingWheel { Radius = 0.5f });
        world.Step(Time.FixedStep);

        var turned = 0f;
        foreach (var metres in (float[])[0.1f, 0.2f, 0, 0, 0.3f, -0.25f, 0])
        {
            car.Position += car.Forward * metres;
            world.Step(Time.FixedStep);
            turned += metres / 0.5f;
            var expected = Rotations.FromAngles(float.RadiansToDegrees(turned), 0, 0);
            Assert.InRange(MathF.Abs(Quaternion.Dot(wheel.LocalRotation, expected)), 0.99999f, 1.00001f);
        }
    }
}
