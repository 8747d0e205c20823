using static Kestoria.Content.Palette;

namespace Kestoria.Content;

/// <summary>The station's machines. Each faces +z, with its origin on the ground below its middle.</summary>
static class PumpModels
{
    public const float PumpWidth = 0.9f, PumpHeight = 1.9f, PumpDepth = 0.5f;

    /// <summary>The front of the cabinet, on which its screens sit.</summary>
    public const float Face = PumpDepth / 2 + 0.005f;

    /// <summary>
    /// Where the hose leaves the cabinet, and where the nozzle hangs: by the screen's edge, so that the hose hangs clear of its figures.
    /// </summary>
    public static Vector3 HoseOutlet { get; } = new(0.41f, 1.35f, Face + 0.04f);

    public static Vector3 Holster { get; } = new(0.36f, 0.95f, Face + 0.09f);

    static readonly Finish Red = WarningRed.Glossy();

    public static Model Pump { get; } = new Model()
        .Box(new(0, 0.08f, 0), new(PumpWidth + 0.1f, 0.16f, PumpDepth + 0.1f), Charcoal, 0.02f)
        .Box(new(0, PumpHeight / 2, 0), new(PumpWidth, PumpHeight, PumpDepth), White.Glossy(), 0.05f)
        .Box(new(0, PumpHeight - 0.15f, 0), new(PumpWidth + 0.04f, 0.3f, PumpDepth + 0.04f), Red, 0.04f)
        .Box(new(0, 0.45f, 0), new(PumpWidth + 0.02f, 0.5f, PumpDepth + 0.02f), Red, 0.03f)
        .Box(new(0, 1.32f, Face - 0.005f), new(0.74f, 0.62f, 0.02f), Navy)
        .Box(new(0, 0.95f, Face - 0.005f), new(0.5f, 0.05f, 0.02f), Charcoal)
        .Box(Holster - new Vector3(0, 0.03f, 0.05f), new(0.16f, 0.22f, 0.12f), Charcoal, 0.02f)
        .Box(HoseOutlet - new Vector3(0, 0, 0.02f), new(0.1f, 0.1f, 0.06f), Steel)
        .Letters("FUEL", new(0, PumpHeight - 0.15f, PumpDepth / 2 + 0.03f), 0.16f, White.LitAtNight());

    /// <summary>A pump wrapped up and roped off, as it stands until it is bought.</summary>
    public static Model Wrapped { get; } = new Model()
        .Box(new(0, PumpHeight / 2 + 0.05f, 0.1f), new(PumpWidth + 0.12f, PumpHeight + 0.1f, PumpDepth + 0.36f), Sand, 0.06f)
        .Box(new(0, 1.4f, 0.1f), new(PumpWidth + 0.16f, 0.06f, PumpDepth + 0.4f), Rust)
        .Box(new(0, 0.6f, 0.1f), new(PumpWidth + 0.16f, 0.06f, PumpDepth + 0.4f), Rust);

    /// <summary>Its grip along z, with the spout at +z.</summary>
    public static Model Nozzle { get; } = new Model()
        .Box(new(0, 0, -0.04f), new(0.06f, 0.12f, 0.16f), Black, 0.02f)
        .Box(new(0, 0.06f, 0.02f), new(0.07f, 0.05f, 0.2f), SunYellow, 0.015f)
        .Rod(new(0, 0.06f, 0.1f), new(0, 0.03f, 0.26f), 0.014f, Steel)
        .Box(new(0, -0.02f, 0.0f), new(0.02f, 0.05f, 0.08f), Charcoal);

    /// <summary>A horizontal tank on saddles, of the length of its size.</summary>
    public static Model Tank(float length, Color paint) => new Model()
        .Box(new(-length / 2 + 0.5f, 0.2f, 0), new(0.3f, 0.4f, 1.8f), Charcoal)
        .Box(new(length / 2 - 0.5f, 0.2f, 0), new(0.3f, 0.4f, 1.8f), Charcoal)
        .Capsule(new(-length / 2 + 0.6f, 1.25f, 0), new(length / 2 - 0.6f, 1.25f, 0), 1.05f, paint.Glossy(), sides: 16)
        .Box(new(0, 2.35f, 0), new(0.25f, 0.2f, 0.25f), Steel);

    /// <summary>The fill pipe that the tanker's hose couples onto.</summary>
    public static Model Inlet { get; } = new Model()
        .Box(new(0, 0.45f, 0), new(0.14f, 0.9f, 0.14f), Steel)
        .Box(new(0, 0.9f, 0), new(0.22f, 0.12f, 0.22f), SunYellow, 0.02f);
}
