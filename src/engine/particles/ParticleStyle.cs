namespace Kestoria.Engine;

/// <summary>A range that a value is drawn from. A single number is a range of one.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);
}

/// <summary>What an emitter throws out and how it flies. Particles leave along the emitter's y axis.</summary>
public sealed record ParticleStyle
{
    /// <summary>How many leave at once when it is played.</summary>
    public int Burst { get; init; }

    /// <summary>How many leave each second until it is stopped.</summary>
    public float Rate { get; init; }

    public Between Life { get; init; } = 1;

    public Between Speed { get; init; } = 1;

    /// <summary>Degrees by which they stray from the axis: 180 is every direction.</summary>
    public float Spread { get; init; } = 30;

    /// <summary>The size of the box that they start in.</summary>
    public Vector3 Area { get; init; }

    /// <summary>Metres across at birth.</summary>
    public Between Size { get; init; } = 0.1f;

    /// <summary>Their last size as a multiple of their first.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>Downward, in metres a second squared.</summary>
    public float Gravity { get; init; }

    public float Drag { get; init; }

    /// <summary>Each takes one of these, and fades out near the end of its life.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>With none, each is a soft round dot.</summary>
    public Picture? Picture { get; init; }

    /// <summary>They keep their colour in the dark.</summary>
    public bool Glows { get; init; }
}
