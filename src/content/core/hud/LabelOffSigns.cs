namespace Kestoria.Content;

/// <summary>On a tap target whose own face says what the label cannot, such as a price board: the hover label keeps off it.</summary>
sealed class ReadableFace : Component;

/// <summary>
/// Lifts the hover label off a readable face that it would lie on: to just above the face, where it reads as the face's heading and
/// leaves what hangs below in sight (a door's ad offer under its price board), or just below where the face's top is too high, and
/// back under the crosshair where neither leaves the label between the quest banner and the toasts.
/// </summary>
sealed class LabelOffSigns : UiComponent
{
    const float Gap = Theme.Small;

    /// <summary>How far the label stays from the top of the screen, clear of the quest banner, and from its foot, clear of the toasts.</summary>
    const float TopClearance = 100, FootClearance = 160;

    public UiRect label = null!;

    /// <summary>Its place under the crosshair.</summary>
    public float under;

    protected override void OnLateUpdate()
    {
        var y = under;
        if (label.Owner.Active && label.Owner.GetInParents<Canvas>() is { } canvas
            && PlayerInteraction.instance?.currentInteractingObj is Component { Owner: var target } && target.Get<ReadableFace>() is not null
            && target.Get<BoxCollider>() is { } box && Face(target, box, canvas.Scale) is var (top, bottom))
        {
            var (height, half) = (label.LaidOutSize.Y, Input.ScreenSize.Y / 2 / canvas.Scale);
            if (under + height > top && under < bottom)
            {
                if (top - Gap - height >= TopClearance - half)
                    y = top - Gap - height;
                else if (bottom + Gap + height <= half - FootClearance)
                    y = bottom + Gap;
            }
        }

        if (label.Position.Y != y)
            label.Position = label.Position with { Y = y };
    }

    /// <summary>The face's top and bottom on the screen, in units from the crosshair, or none where a corner is behind the eye.</summary>
    static (float Top, float Bottom)? Face(WorldObject target, BoxCollider box, float scale)
    {
        if (Camera.Current is not { } camera)
            return null;
        var (top, bottom) = (float.PositiveInfinity, float.NegativeInfinity);
        for (var corner = 0; corner < 8; corner++)
        {
            var local = box.Size / 2 * new Vector3((corner & 1) == 0 ? -1 : 1, (corner & 2) == 0 ? -1 : 1, (corner & 4) == 0 ? -1 : 1);
            if (camera.ToScreen(target.ToWorld(box.Center + local)) is not { } seen)
                return null;
            var y = (seen.Y - Input.ScreenSize.Y / 2) / scale;
            (top, bottom) = (Math.Min(top, y), Math.Max(bottom, y));
        }

        return (top, bottom);
    }
}
