namespace Kestoria.Platform;

/// <summary>The other players of the stand-in's contest: motels with a name, an avatar and a score that grows by the day.</summary>
static class OtherMotels
{
    /// <summary>As many avatars as the game offers.</summary>
    const int Avatars = 6;

    public static readonly string[] All =
    [
        "Sunset Inn", "Palm Court", "Blue Moon Motel", "Route 9 Lodge", "Cactus Rest", "Harbor View", "Pine Hollow", "Desert Star",
        "Maple Stay", "Redwood Motor Inn", "Coral Bay", "Silver Spur", "Lakeside Lodge", "Golden Mile", "Westward Inn",
        "Canyon Creek", "Starlite Motel", "Hilltop Rest", "Ocean Breeze", "Timberline", "Mesa Verde Inn", "Driftwood", "Big Sky Lodge",
        "Lucky Horseshoe", "Wagon Wheel", "Prairie Rose", "Moonlight Motor Court", "Sandpiper", "Cedar Ridge", "Roadrunner Rest",
        "El Rancho", "Twin Pines", "Copper Kettle", "Bluebird Inn", "Night Owl Motel", "Crossroads", "Juniper Flats", "Seaside Stop",
        "Mountain Air", "Lone Star Lodge",
    ];

    /// <summary>Its record in "top_users", after that many days of the contest.</summary>
    public static DatabaseNode Record(int index, double days)
    {
        var head = Spread(index, 7919, 40);
        var perDay = 8 + Spread(index, 104_729, 36);
        return new($"player-{index:00}", null,
        [
            new("OS", index % 3 == 0 ? "I" : "A", []),
            new("name", All[index], []),
            new("profileIndex", (long)(index % Avatars), []),
            new("score", (long)(head + perDay * days), []),
        ]);
    }

    /// <summary>A number from 0 below the bound, the same for an index every time.</summary>
    static int Spread(int index, int prime, int bound) => (int)(((uint)(index + 1) * (uint)prime * 2_654_435_761u >> 13) % (uint)bound);
}
