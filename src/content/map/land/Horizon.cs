/*
 * Rings the land with three kinds of distant scenery: mesas from a table, then evenly spaced
 * ridges and nearer, low dunes whose sizes come from hashes of their index. All go through Add,
 * which places them round the middle of the grounds and drops those too near the line of the road.
 */
namespace Kestoria.Content;

/// <summary>Mesas and hills all round, with a gap at each end of the highway.</summary>
static class Horizon
{
    /// <summary>Each mesa's bearing and distance from the motel, then its width, height and depth.</summary>
    static readonly (float Bearing, float Distance, Vector3 Size)[] Mesas =
    [
        (-38, 360, new(70, 74, 45)), (-24, 330, new(15, 82, 14)), (-8, 520, new(110, 92, 60)), (14, 380, new(24, 104, 22)),
        (21, 400, new(11, 78, 11)), (41, 370, new(85, 80, 50)), (66, 470, new(60, 66, 60)), (108, 430, new(55, 62, 45)),
        (132, 330, new(20, 70, 18)), (152, 450, new(110, 68, 55)), (184, 340, new(48, 62, 36)), (198, 320, new(12, 66, 12)),
        (222, 440, new(95, 74, 55)), (251, 400, new(30, 72, 28)), (291, 450, new(75, 70, 55)), (308, 340, new(17, 66, 16)),
    ];

    public static void Build(Scenery horizon)
    {
        for (var i = 0; i < Mesas.Length; i++)
            Add("Mesa", Landforms.Mesa(i, Mesas[i].Size), Mesas[i].Bearing, Mesas[i].Distance, Mesas[i].Size.X * 1.9f);
        for (var i = 0; i < 26; i++)
        {
            var size = new Vector3(150 + 60 * Noise.Hash(i, 1), 28 + 44 * Noise.Hash(i, 2), 80);
            Add("Ridge", Landforms.Hill(i, size, Color.Hex(0xB5704F)), i * 360f / 26, 760, 0);
        }
        for (var i = 0; i < 22; i++)
        {
            // Seeds from 40 up keep the dunes from repeating the shapes of the ridges, which use 0
            // to 25.
            var size = new Vector3(30 + 25 * Noise.Hash(i, 3), 3.5f + 6 * Noise.Hash(i, 4), 24);
            Add("Dune", Landforms.Hill(i + 40, size, Color.Hex(0xE3BF8C)), i * 360f / 22, 175 + 60 * Noise.Hash(i, 5), size.X * 1.3f);
        }

        void Add(string name, Model model, float bearing, float distance, float roadClearance)
        {
            // The bearing is also the model's turn, so its width lies across the view. The road
            // runs along z = 0, so a mesa 60 wide is left out within 114 of that line; ridges pass
            // 0 and are all kept. Starting at -0.2 sinks their feet below the sand.
            var spot = new Spot(Site.Grounds.Center with { Y = -0.2f }, bearing).Ahead(distance);
            if (MathF.Abs(spot.Position.Z) >= roadClearance)
                horizon.Show(name, model, spot, castsShadow: false);
        }
    }
}
