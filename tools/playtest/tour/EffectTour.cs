/*
 * Builds the map without a running game, sets two cars, three portraits and a burst of sparks
 * before a fixed camera, and saves one picture of it all. One car moves over several drawn frames
 * first, so the shot shows whether its shadow has kept up.
 */
using Kestoria.Engine.Ui;

namespace Kestoria.Playtest;

/// <summary>What the map alone doesn't show: an outline, portraits, particles, and the shadow of a car that has driven on.</summary>
static class EffectTour
{
    public static void Play(Session session)
    {
        if (!session.Options.Wants("effects"))
            return;

        using var world = session.NewWorld();
        World.Build(() => MapSetup.Build());
        Tour.AddCamera(session).Aim(new Viewpoint("effects", new(-3, 1.8f, 16), new(-1, 1, 24)));
        var (parked, driving) =
            (CarTemplate(0).Spawn(new(-4, 0, 23), Rotations.Yaw(120)), CarTemplate(1).Spawn(new(5, 0, 25), Rotations.Yaw(-110)));
        parked.Add(new Outline { Color = Palette.SunYellow, Enabled = true });
        parked.AddChild("Sparks", Vector3.UnitY * 1.5f).Add(
            new ParticleEmitter { Style = new() { Burst = 40, Speed = (1, 3) }, PlaysWhenEnabled = true });

        var screen = new WorldObject("Portraits");
        screen.Add(new Canvas());
        // Tiles 180 wide stand 200 apart, at -200, 0 and 200. Looks 2 to 4 differ from the two
        // cars on the ground.
        for (var i = 0; i < 3; i++)
        {
            var tile = screen.AddChild("Portrait");
            tile.Add(new UiRect { Position = new Vector2(200 * i - 200, -260), Size = new Vector2(180) });
            tile.Add(new Image { Picture = new Picture("Car", 256, CarTemplate(i + 2)) });
        }

        // Eight steps of 0.5 carry the car 4 units. Each step is drawn to the window, because
        // moving the car without drawing would leave no earlier shadow to go stale.
        for (var frame = 0; frame < 8; frame++)
        {
            driving.Position += driving.Forward * 0.5f;
            session.Skip(0.05f);
            session.Window!.Show();
        }
        session.Shoot("effects");
    }

    static Template CarTemplate(int look) => new("Car", root => Cars.Dress(root, look));
}
