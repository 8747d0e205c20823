namespace Kestoria.Game;

// Where the preview stands: on a floor, never up a wall or in the air, and never so near that it swallows the view.
public partial class ItemPickandPlace
{
    /// <summary>
    /// How far ahead of the eye, on the level, the near edge of the preview stays. It is less than the player's own girth, so that a
    /// preview pushed ahead can never pass right through a wall that the player stands at.
    /// </summary>
    const float NearEdgeAhead = 0.4f;

    /// <summary>Between a preview set in front of a wall and the wall.</summary>
    const float ClearOfObstacle = 0.02f;

    /// <summary>How far down from the aim a floor is looked for.</summary>
    const float FloorProbe = 4;

    /// <summary>A flat normal shorter than this belongs to a ceiling or the top of something rather than to a wall.</summary>
    const float Upright = 0.5f;

    readonly List<MeshView> hiddenViews = [];

    /// <summary>
    /// Where the preview stands for this aim: where it meets the floor, or on the floor in front of the wall or thing that it meets.
    /// With no aim it is the floor a few steps ahead. Nothing, where there is no floor to stand on.
    /// </summary>
    protected Vector3? Footing(PlacementRayHitData? aim)
    {
        var eye = PlayerInteraction.instance.Owner;
        var ahead = eye.Forward.Flat().Normalized();
        if (ahead == Vector3.Zero)
            ahead = eye.Up.Flat().Normalized();

        if ((aim ?? FloorAhead(eye.Position, ahead)) is not { } surface)
            return null;

        var tag = surface.hitCollider.Owner.Tag;
        if (placableTags.Contains(tag) && !Tags.IsFloor(tag))
            return surface.hitPoint;

        var spot = placableTags.Contains(tag) ? surface.hitPoint : FloorInFrontOf(surface, eye.Position, ahead);
        return spot is { } point ? KeptAhead(point, eye.Position, ahead) : null;
    }

    /// <summary>Hides the preview where it has nowhere to stand, and shows it again.</summary>
    protected void ShowPreview(bool shown)
    {
        if (shown)
        {
            hiddenViews.ForEach(view => view.Enabled = true);
            hiddenViews.Clear();
        }
        else if (hiddenViews.Count == 0)
        {
            hiddenViews.AddRange(Owner.GetAllInChildren<MeshView>().Where(view => view.Enabled));
            hiddenViews.ForEach(view => view.Enabled = false);
        }
    }

    /// <summary>A look that meets nothing is taken as a look at the floor a few steps ahead, at the player's feet's height.</summary>
    PlacementRayHitData? FloorAhead(Vector3 eye, Vector3 ahead)
    {
        var floor = eye + ahead * initialplayerDistance;
        floor.Y = PlayerController.instance.Owner.Position.Y;
        return PlayerInteraction.instance.PlacementRay(eye, floor - eye, Vector3.Distance(eye, floor) + 1);
    }

    /// <summary>On the floor just off the wall or thing that the look meets, or towards the player from a ceiling or a top.</summary>
    Vector3? FloorInFrontOf(PlacementRayHitData obstacle, Vector3 eye, Vector3 ahead)
    {
        var away = obstacle.hitNormal.Flat();
        away = away.Length() < Upright ? -ahead : away.Normalized();
        var above = obstacle.hitPoint + away * (Reach(-away) + ClearOfObstacle);
        above.Y = MathF.Min(above.Y, eye.Y);
        return PlayerInteraction.instance.PlacementRay(above, -Vector3.UnitY, FloorProbe) is { } floor
            && placableTags.Contains(floor.hitCollider.Owner.Tag)
                ? floor.hitPoint
                : null;
    }

    /// <summary>Pushes a spot ahead until the near edge of the preview is in front of the player.</summary>
    Vector3 KeptAhead(Vector3 spot, Vector3 eye, Vector3 ahead)
    {
        var nearEdge = Vector3.Dot(spot - eye, ahead) - Reach(-ahead);
        return nearEdge < NearEdgeAhead ? spot + ahead * (NearEdgeAhead - nearEdge) : spot;
    }

    /// <summary>How far its solid box reaches from its origin that way, as it is turned now.</summary>
    float Reach(Vector3 direction)
    {
        if (Owner.Get<BoxCollider>() is not { } box)
            return 0;

        var reach = float.MinValue;
        for (var corner = 0; corner < 8; corner++)
        {
            var sign = new Vector3(corner & 1, (corner >> 1) & 1, (corner >> 2) & 1) * 2 - Vector3.One;
            var point = Owner.Rotation.Turn((box.Center + box.Size * sign / 2) * Owner.Scale);
            reach = MathF.Max(reach, Vector3.Dot(point, direction));
        }

        return reach;
    }
}
