/*
 * Makes the sky and the buildings across the highway. Build adds an EnvironmentManager to the
 * sky's object, then leaves the three neighbours' objects with the controller.
 */
namespace Kestoria.Content;

/// <summary>The sky with its day and night, and the neighbours across the highway that the remote values can open.</summary>
static class EnvironmentSetup
{
    static readonly Spot CinemaSpot = new(72, -34);
    static readonly Spot MallSpot = new(-52, -36);

    public static void Build(WorldObject root, GameController controller)
    {
        var sky = Sky(root);
        sky.Owner.Add(new EnvironmentManager { atmosphere = sky });

        var neighbours = new Scenery(root.AddChild("Neighbours"));
        // The hoarding's place is reckoned from the cinema's, so moving CinemaSpot moves both.
        controller.cinemaFrontWall = neighbours.Show("Cinema hoarding", Neighbours.Hoarding, CinemaSpot.Ahead(8));
        controller.cinemaPromoModel = neighbours.Show("Cinema", Neighbours.Cinema, CinemaSpot);
        controller.mallPromoModel = neighbours.Show("Mall", Neighbours.Mall, MallSpot);
    }

    /// <summary>
    /// Kept apart from Build because the developers' scene takes this sky without the
    /// EnvironmentManager or the neighbours.
    /// </summary>
    public static Atmosphere Sky(WorldObject root)
    {
        var atmosphere = root.AddChild("Sky").Add(new Atmosphere());
        atmosphere.Owner.Add(new SkyboxRotation { atmosphere = atmosphere, rotationSpeed = 0.25f });
        return atmosphere;
    }
}
