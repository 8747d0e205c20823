namespace Kestoria.Content;

/// <summary>Turns a model, standing on its origin, into something that can be picked up, placed, thrown and sold.</summary>
public static class Placeables
{
    const float SizeInHand = 0.5f;
    const float KilogramsPerCubicMetre = 25;
    const float ThinnestSolid = 0.02f;

    /// <summary>The throw factor that sends each kilogram off at 4 metres a second.</summary>
    const float ThrowPerKilogram = 2;

    static readonly string[] floors = [Tags.Floor, Tags.ShopFloor, Tags.CafeFloor, Tags.GymFloor];
    static readonly string[] floorsAndBeds = [Tags.Floor, Tags.ShopFloor, Tags.CafeFloor, Tags.GymFloor, Tags.Bed];
    static readonly string[] volumes = [Tags.Area, Tags.DoorSensor, Tags.TutorialVolume, Tags.Volume, Tags.TrolleyTop, Tags.TiltTrolley];

    /// <param name="solid">The box that it takes up, if not the model's own.</param>
    public static T SetUp<T>(WorldObject root, T item, Model model, Bounds? solid = null)
        where T : ItemPickandPlace
    {
        root.Add<ContactShadow>();
        if (model.Bulb is { } bulb)
        {
            root.AddChild("Bulb", bulb.Position)
                .Add(new Lamp { Color = bulb.Color, Range = bulb.Range, Intensity = bulb.Intensity, IsPortable = true });
        }
        return SetUpBare(root, item, model, solid ?? model.Bounds);
    }

    /// <summary>A rug counts as floor, so furniture may stand on it.</summary>
    public static T SetUpRug<T>(WorldObject root, T item, Model model)
        where T : ItemPickandPlace
    {
        root.Tag = Tags.Floor;
        return SetUpBare(root, item, model, model.Bounds);
    }

    /// <summary>A sheet may lie on a bed as well as on the floor.</summary>
    public static T SetUpSheet<T>(WorldObject root, T item, Model model)
        where T : ItemPickandPlace
    {
        SetUpBare(root, item, model, model.Bounds).placableTags = floorsAndBeds;
        return item;
    }

    /// <summary>Lets a bed that has been set up take a sheet, which snaps to the middle of its mattress.</summary>
    public static WorldObject AddBedTop(WorldObject bed, Bounds mattress)
    {
        bed.Tag = Tags.Bed;

        // Its box must not rise to the headboard, or the sheet would lie inside it and out of reach.
        var solid = bed.Require<BoxCollider>();
        (solid.Center, solid.Size) = (solid.Center with { Y = mattress.Max.Y / 2 }, solid.Size with { Y = mattress.Max.Y });

        // The placement ray passes through the volume, so a sheet that rests on the bed is always in it.
        var volume = Volumes.Hidden(bed, "Bed top", Bounds.Around(solid.Center, solid.Size + Vector3.UnitY * 0.1f), Tags.Bed);
        var top = bed.AddChild("Sheet", mattress.Center with { Y = mattress.Max.Y });
        return volume.Add(new ObjectPlacingPoint { placingPoint = top }).Owner;
    }

    static T SetUpBare<T>(WorldObject root, T item, Model model, Bounds solid)
        where T : ItemPickandPlace
    {
        solid = solid.Including(solid.Min + Vector3.UnitY * ThinnestSolid);
        var size = solid.Size;
        var mass = Math.Clamp(size.X * size.Y * size.Z * KilogramsPerCubicMetre, 2, 60);

        model.ShowOn(root);
        root.Add(new BoxCollider { Center = solid.Center, Size = size });
        root.Add(new Body { Mass = mass });
        root.Add(new Outline { Color = Highlights.Usable });

        item.canPlaceDynamically = true;
        (item.placableTags, item.ignoredTags) = (floors, volumes);
        (item.itemPickSound, item.itemPlaceSound) = (Sounds.Pick, Sounds.Place);
        (item.itemThrowSound, item.itemRotateSound) = (Sounds.Throw, Sounds.Rotate);
        item.throwForceMul = mass * ThrowPerKilogram;
        item.camChildScale = Math.Min(1, SizeInHand / Math.Max(size.X, Math.Max(size.Y, size.Z)));
        item.pickedPosition = new Vector3(0, -0.36f, 0.85f) - solid.Center * item.camChildScale;
        item.initialplayerDistance = 3;

        // Every room is entered from the south, and its furniture should face whoever carries it in.
        item.currentRotation = Spot.South;
        return root.Add(item);
    }
}
