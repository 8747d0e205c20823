namespace Kestoria.Content;

public enum Hairdo { Short, Quiff, Bob, Long, Bun, Ponytail, Curly, Balding }

public enum Headwear { None, Cap, SunHat, CowboyHat, Kerchief, Balaclava, ChefHat }

public enum Legwear { Trousers, Shorts, Skirt }

/// <summary>What someone wears or carries besides their clothes.</summary>
[Flags]
public enum Trimmings
{
    None = 0,
    Glasses = 1 << 0,
    Sunglasses = 1 << 1,
    Moustache = 1 << 2,
    Beard = 1 << 3,
    Tie = 1 << 4,
    Waistcoat = 1 << 5,
    Apron = 1 << 6,
    SafetyVest = 1 << 7,
    Badge = 1 << 8,
    Backpack = 1 << 9,
    Suitcase = 1 << 10,
    Mop = 1 << 11,
    ShirtButtons = 1 << 12,
    Stripes = 1 << 13,
    Neckerchief = 1 << 14,
    LootSack = 1 << 15,
}

/// <summary>How someone looks. <see cref="Figure"/> makes a body of it.</summary>
public sealed record Person(string Name, Color Skin, Color Hair, Hairdo Hairdo, Color Top, Color Bottom)
{
    public float Height { get; init; } = 1.78f;

    /// <summary>How broad they are, with 1 for the average.</summary>
    public float Build { get; init; } = 1;

    public bool HasLongSleeves { get; init; }

    public Legwear Legwear { get; init; }

    public Headwear Headwear { get; init; }

    public Trimmings Trimmings { get; init; }

    /// <summary>The colour of their headwear, luggage, apron or waistcoat.</summary>
    public Color Accent { get; init; } = Palette.Terracotta;

    public Color Shoes { get; init; } = Palette.Walnut;

    public bool Has(Trimmings trimming) => (Trimmings & trimming) != 0;
}
