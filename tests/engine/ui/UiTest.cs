/*
 * Gives the interface tests a canvas, boxes to lay out on it, simulated keys and pointer, and the
 * quads that result. Input is only fed in here, and takes effect as the frames are stepped.
 */
using Kestoria.Engine.Ui;

namespace Kestoria.Engine.Tests;

/// <summary>A screen, and a player's hands to work it.</summary>
public abstract class UiTest : WorldTest
{
    protected UiTest() => Screen = new WorldObject("Screen").Add(new Canvas());

    protected Canvas Screen { get; }

    /// <summary>A rectangle at a place measured from its parent's top left corner.</summary>
    protected WorldObject Box(float x, float y, float width, float height, WorldObject? parent = null)
    {
        var box = (parent ?? Screen.Owner).AddChild("Box");
        // Anchors and pivot are all zero, so position and size are plain distances from the
        // parent's top left corner.
        box.Add(new UiRect { AnchorMin = default, AnchorMax = default, Pivot = default, Position = new(x, y), Size = new(width, height) });
        return box;
    }

    protected Image Overlay() => Box(0, 0, 1280, 720).Add(new Image { BlocksClicks = true });

    protected void Tap(Key key)
    {
        Input.Feed.Press(key);
        // Press and release get a frame each, so that the held state is seen in between.
        Step();
        Input.Feed.Release(key);
        Step();
    }

    protected void Click(float x, float y)
    {
        Input.Feed.Pointer = new Vector2(x, y);
        Tap(Key.MouseLeft);
    }

    protected void Click(UiComponent target) => Click(target.Rect.ScreenBox.Center.X, target.Rect.ScreenBox.Center.Y);

    protected void Drag(Vector2 from, Vector2 to)
    {
        Input.Feed.Pointer = from;
        Input.Feed.Press(Key.MouseLeft);
        Step();
        Input.Feed.Pointer = to;
        Step();
        Input.Feed.Release(Key.MouseLeft);
        Step();
    }

    protected UiQuad[] Drawn()
    {
        // Prepare fills the draw list, and the array is a copy that later frames leave alone. No
        // frame is stepped here.
        UiSystem.Prepare();
        return Screen.DrawList.Quads.ToArray();
    }
}
