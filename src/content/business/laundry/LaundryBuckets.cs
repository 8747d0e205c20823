using static Kestoria.Content.Palette;

namespace Kestoria.Content;

/// <summary>The round basket in which an order goes round the laundry, and the one of clean clothes that a served customer takes home.</summary>
public static class LaundryBuckets
{
    const float Radius = 0.21f, Height = 0.3f;

    static readonly AnimationGraph Buzzing = new(new AnimationClip("Buzz", 1.4f, loops: true)
        .Move("", (0, 0, 0, 0), (0.35f, 0.02f, 0.04f, 0), (0.7f, 0, 0.07f, 0.02f), (1.05f, -0.02f, 0.03f, 0), (1.4f, 0, 0, 0)));

    /// <summary>Each of these is made once and shown by every bucket, for orders come and go all day.</summary>
    static readonly Model Basket = BuildBasket(), DirtyHeap = BuildDirtyHeap(), CleanStack = BuildCleanStack(), Flies = BuildFlies(),
        TagCard = new Model().Box(new(0, 0, 0.002f), new(0.13f, 0.1f, 0.004f), White);

    static Model BuildBasket() => new Model()
        .Lathe(Vector3.Zero, [new(0.17f, 0), new(Radius, Height), new(Radius - 0.015f, Height), new(0.155f, 0.02f), new(0, 0.02f)],
            Sky.Darker(0.1f), 16)
        .Ring(new(0, Height, 0), Radius, 0.03f, White, 16)
        .Ring(new(0, Height * 0.45f, 0), 0.19f, 0.015f, White, 16)
        .Box(new(Radius - 0.01f, Height - 0.04f, 0), new(0.04f, 0.05f, 0.12f), White)
        .Box(new(-Radius + 0.01f, Height - 0.04f, 0), new(0.04f, 0.05f, 0.12f), White);

    static Model BuildDirtyHeap() => new Model()
        .Sphere(new(-0.06f, Height - 0.01f, 0.03f), new Vector3(0.11f, 0.07f, 0.09f), Color.Hex(0x8A7B66), 8)
        .Sphere(new(0.07f, Height + 0.01f, -0.02f), new Vector3(0.1f, 0.08f, 0.1f), Color.Hex(0x6E6A5E), 8)
        .Sphere(new(0.01f, Height + 0.04f, 0.06f), new Vector3(0.08f, 0.05f, 0.07f), Color.Hex(0x9C8460), 8);

    static Model BuildCleanStack() => new Model()
        .Block(new(0, Height - 0.06f, 0), new(0.3f, 0.06f, 0.22f), White, 0.02f)
        .Block(new(0, Height, 0), new(0.28f, 0.06f, 0.2f), Mint.Lighter(0.2f), 0.02f)
        .Block(new(0, Height + 0.06f, 0), new(0.26f, 0.05f, 0.18f), Sky.Lighter(0.3f), 0.02f)
        .Block(new(0, Height + 0.11f, 0), new(0.22f, 0.04f, 0.16f), Coral.Lighter(0.3f), 0.02f);

    /// <summary>A customer's order, dirty on arrival, with its number on a tag at either side.</summary>
    public static Template Order { get; } = new("Laundry bucket", root =>
    {
        var bucket = Placeables.SetUp(root, new LaundaryBucket { objectRelatedTo = ObjectRelavance.Laundary, itemName = "Laundry Bucket" }, Basket);
        bucket.canPlaceDynamically = false;
        DirtyHeap.ShowUnder(root, "Dirty clothes");
        CleanStack.ShowUnder(root, "Clean clothes").Active = false;

        bucket.Buckettag = [.. ((float[])[0, 180]).Select(yaw => Tag(root, yaw))];
        bucket.orderNumberText = [.. bucket.Buckettag.Select(tag => SignText.Line(tag, new(0, 0, 0.006f), new(0.11f, 0.08f), Navy))];

        var flies = root.AddChild("Dirt", new(0, Height + 0.1f, 0));
        Flies.ShowOn(flies);
        flies.Add(new Animator { Graph = Buzzing });
        bucket.dirtyParticle = flies;
        bucket.bucketPickPos = root.AddChild("Pick point", new(0, 0, 0.3f));
        bucket.bucketPickPos.LocalRotation = Rotations.Yaw(Spot.South);
    });

    /// <summary>What a served customer carries away.</summary>
    public static Template Clean { get; } = new("Clean clothes", root =>
    {
        Basket.ShowOn(root);
        CleanStack.ShowUnder(root, "Clean clothes");
    });

    /// <summary>The dirty basket that a customer carries in, before one just like it is left on the counter.</summary>
    public static WorldObject Carried(WorldObject figure, Vector3 at)
    {
        var carried = figure.AddChild("Bucket", at);
        Basket.ShowOn(carried);
        DirtyHeap.ShowUnder(carried, "Clothes");
        return carried;
    }

    static Model BuildFlies() => new Model()
        .Sphere(new(0.05f, 0, 0.02f), 0.012f, Charcoal, 6)
        .Sphere(new(-0.06f, 0.05f, -0.03f), 0.01f, Charcoal, 6)
        .Sphere(new(0.01f, 0.1f, 0.05f), 0.009f, Charcoal, 6);

    static WorldObject Tag(WorldObject root, float yaw)
    {
        var tag = new Spot(Rotations.Yaw(yaw).Turn(new Vector3(0, Height * 0.62f, Radius - 0.01f)), yaw).Mark(root, "Tag");
        TagCard.ShowOn(tag);
        tag.Active = false;
        return tag;
    }
}
