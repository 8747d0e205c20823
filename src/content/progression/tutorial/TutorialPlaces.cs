namespace Kestoria.Content;

/// <summary>
/// A place that a step of data/tutorial.yaml can send the player to: its point, the chore piece that the marker follows there, how the
/// marker stands on that piece, and the volume of a place that can be walked into.
/// </summary>
public sealed record TutorialPlace(Vector3 Point)
{
    public Func<WorldObject?>? NextPiece { get; init; }

    /// <summary>The marker stands on most things.</summary>
    public Func<WorldObject, (Vector3, Quaternion)> Pose { get; init; } = static piece => (TutorialTargets.TopOf(piece), Quaternion.Identity);

    public Bounds? Volume { get; init; }
}

/// <summary>The places that the tutorial's steps name: the grounds' own, and those that each business registers.</summary>
static class TutorialPlaces
{
    static readonly Vector3 CarPark = Site.PlayerStart.Ahead(9).Position;

    static readonly Dictionary<string, TutorialPlace> Grounds = new()
    {
        ["CarPark"] = new(CarPark) { Volume = new(CarPark + new Vector3(-1.5f, 0, -1.5f), CarPark + new Vector3(1.5f, 2, 1.5f)) },
        ["DeliveryBay"] = new(Site.Delivery.DropZone.Position + Vector3.UnitY),
    };

    public static TutorialPlace? Find(string name) =>
        Grounds.GetValueOrDefault(name) ?? BusinessContents.All.Select(business => business.Places.GetValueOrDefault(name)).FirstOrDefault(static place => place is not null);

    public static WorldObject Mark(WorldObject parent, string name)
    {
        var place = Find(name)!;
        var mark = parent.AddChild(name);
        mark.Active = false;
        mark.Position = place.Point;
        if (place.NextPiece is { } find)
            mark.Add(new NextPieceMark { findPiece = find, pose = place.Pose });
        return mark;
    }

    /// <summary>The ground before a business's door through its south wall, which the player walks onto.</summary>
    public static TutorialPlace Front(Bounds door)
    {
        var doorway = new Spot(new Vector3(door.Center.X, 0, door.Min.Z), Spot.South);
        return new(doorway.Ahead(2).Position + Vector3.UnitY) { Volume = Bounds.Around(doorway.Ahead(3).Position, new(8, 4, 5)) };
    }

    /// <summary>Just before a board on a wall, a little below its middle.</summary>
    public static TutorialPlace Board(Spot sign) => new(sign.Ahead(0.4f).Position + Vector3.UnitY * 0.6f);

    /// <summary>The first piece of a group that is still to do.</summary>
    public static WorldObject? First(WorldObject group, Func<WorldObject, bool> isLeft)
    {
        for (var i = 0; i < group.ChildCount; i++)
        {
            if (isLeft(group.Child(i)))
                return group.Child(i);
        }

        return null;
    }

    public static bool IsLying(WorldObject litter) => litter.Active;
}
