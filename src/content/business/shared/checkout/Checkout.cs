namespace Kestoria.Content;

/// <summary>
/// One till. It stands on <see cref="Spot"/> facing north: its belt runs along z, the shopper's lane is to the east and the cashier
/// stands at the scanner on the west. Local points are given from that spot.
/// </summary>
public readonly record struct Checkout(int Index, Spot Spot)
{
    public const float DeskHeight = 0.88f;

    public static Bounds Body { get; } = Site.Span(-0.42f, 0, -1.35f, 0.42f, DeskHeight, 1.35f);

    /// <summary>Five places along the belt, the first nearest the scanner.</summary>
    public static IReadOnlyList<Vector3> DeskPlaces { get; } =
        [.. Enumerable.Range(0, 5).Select(i => new Vector3(i % 2 == 0 ? -0.08f : 0.1f, DeskHeight + 0.01f, 0.25f + i * 0.2f))];

    /// <summary>Where units beyond the desk places are laid, scattered about it.</summary>
    public static Vector3 Overflow { get; } = new(0, DeskHeight + 0.02f, 1.05f);

    /// <summary>The packing shelf past the scanner, where scanned units slide to.</summary>
    public static Vector3 End { get; } = new(0, DeskHeight + 0.01f, -1.05f);

    public static Vector3 Scanner { get; } = new(0, DeskHeight, -0.12f);

    /// <summary>The open cash drawer in front of the cashier, to which the change flies.</summary>
    public static Vector3 Tray { get; } = new(-0.56f, DeskHeight - 0.01f, -0.62f);

    public static Vector3 CardReader { get; } = new(0.3f, DeskHeight, -0.42f);

    /// <summary>The reader's face, tilted up towards the shopper: its middle, and its pitch, yaw and roll.</summary>
    public static (Vector3 Position, Vector3 Angles) CardReaderFace { get; } = (CardReader + new Vector3(0.02f, 0.24f, 0), new(-30, 90, 0));

    /// <summary>The reader's keys on its face, in the order of the keypad: the digits 0 to 9, then ".", "OK" and "Clear".</summary>
    public static IReadOnlyList<Vector3> CardKeys { get; } =
    [
        new(0, -0.058f, 0), .. Enumerable.Range(0, 9).Select(i => new Vector3((i % 3 - 1) * 0.026f, 0.0f - i / 3 * 0.02f + 0.002f, 0)),
        new(-0.026f, -0.058f, 0), new(0.026f, -0.058f, 0), new(0, -0.078f, 0),
    ];

    /// <summary>The register's screen, which faces the cashier; the running total and the cash breakdown share it.</summary>
    public static Spot Display { get; } = new(new Vector3(-0.18f, 1.42f, -0.72f), 300);

    public static Vector2 DisplaySize { get; } = new(0.36f, 0.22f);

    public static Vector3 DoubleTag { get; } = new(0.43f, 0.6f, 0.4f);

    /// <summary>The counter view, from over the cashier's shoulder, with the shopper's hands in sight.</summary>
    public static Viewpoint View { get; } = new("till", new(-1.3f, 1.9f, -0.72f), new(0.3f, 0.98f, 0.1f));

    public const float ViewFieldOfView = 58;

    public Spot Cashier => new(Spot.ToWorld(new(-0.85f, 0, -0.25f)), Spot.Yaw + 90);

    /// <summary>Slot 0 faces the scanner across the desk; the rest run north up the lane, into the store.</summary>
    public IReadOnlyList<Spot> Queue
    {
        get
        {
            var till = Spot;
            return [new Spot(till.ToWorld(new(0.9f, 0, -0.1f)), till.Yaw + 270), .. Enumerable.Range(1, 4).Select(i =>
                new Spot(till.ToWorld(new(0.95f, 0, 0.9f + i * 1.05f)), till.Yaw + 180))];
        }
    }

    public Vector3 ToWorld(Vector3 local) => Spot.ToWorld(local);
}
