namespace Kestoria.Game.Tests;

/// <summary>The round bubble that shows the way to the tutorial's marker whenever the marker itself cannot be seen.</summary>
public sealed class MarkerGuideTests : HandsTest
{
    static readonly Vector3 DeliveryBay = Site.Delivery.DropZone.Position + Vector3.UnitY;

    static WorldObject Marker => GameTutorialManager.instance.highlight.targetPointer;

    static WorldObject Bubble => Hud.Owner.Find("Marker guide")!.Find("Arrow")!;

    static Vector2 BubbleAt => Bubble.Get<UiRect>()!.ScreenBox.Center;

    /// <summary>Where the guide judges the marker to be seen: a little above its foot.</summary>
    static Vector2 MarkerAt => Camera.Current!.ToScreen(Marker.Position + Vector3.UnitY * 0.4f)!.Value;

    [Fact]
    public void From_inside_a_room_it_leads_out_of_the_door_and_not_through_the_wall_towards_the_marker()
    {
        EnterRoom();
        Show(DeliveryBay);
        Bot.LookAt(DeliveryBay);
        Play.Wait(0.2f);

        var (door, origin) = (RoomPlan.Door, Site.Motel.Rooms[0].Origin);
        var left = Camera.Current!.ToScreen(origin + door.Min with { Y = 1 })!.Value;
        var right = Camera.Current.ToScreen(origin + door.Max with { Y = 1 })!.Value;
        Assert.True(Bubble.ActiveInWorld);
        Assert.InRange(BubbleAt.X, MathF.Min(left.X, right.X), MathF.Max(left.X, right.X));
        Assert.True(Vector2.Distance(BubbleAt, MarkerAt) > 200, $"The bubble at {BubbleAt} points straight at the marker.");
    }

    [Fact]
    public void A_marker_in_plain_sight_beside_the_side_columns_has_no_bubble_until_a_panel_is_drawn_over_it()
    {
        Bot.WalkTo(DeliveryBay with { Y = 0 } - Vector3.UnitZ * 10);
        Show(DeliveryBay);
        var toward = Vector3.Transform(DeliveryBay - Bot.Eye, Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(40)));
        Bot.LookAt(Bot.Eye + toward);
        Play.Wait(0.2f);
        Assert.InRange(MarkerAt.X, 0, Content.Hud.Margin + Content.Hud.ColumnWidth);
        Assert.False(Bubble.ActiveInWorld);

        var cover = Hud.Owner.AddChild("Cover");
        cover.Add(new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.Zero, Size = new(120), Position = MarkerAt / Hud.Owner.Get<Canvas>()!.Scale });
        cover.Add(new Image { Color = Color.Black });
        Play.Wait(0.2f);
        Assert.True(Bubble.ActiveInWorld);
        Assert.True(Vector2.Distance(BubbleAt, MarkerAt) > 60, "The bubble hides under the panel too.");
    }

    void Show(Vector3 point)
    {
        (Marker.Position, Marker.Active) = (point, true);
        Play.Step();
    }
}
