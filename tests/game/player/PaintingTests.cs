/*
 * Runs the painting of a room's walls, floor and ceiling through the bot, against the live game
 * objects. Each test gets its own game from the base class, and xUnit disposes of it afterwards.
 * Unpack puts a paint into the hands and so fills the brush; the bot then taps pieces or paints a
 * whole surface, and the test reads the piece's material, the brush's count or the HUD. Several
 * tests restart the game in the middle to see what was saved, so managers and pieces are looked up
 * again after that.
 */
namespace Kestoria.Game.Tests;

public sealed class PaintingTests : HandsTest
{
    static List<PaintableSurface> Pieces(WorldObject surface) => surface.GetAllInChildren<PaintableSurface>();

    [Fact]
    public void A_tap_paints_one_piece_and_switches_automatic_painting_and_wrong_taps_cost_nothing()
    {
        EnterRoom();
        // The paint's subcategory has to match the surface: 0 goes on walls, 1 on floors and 2 on
        // ceilings.
        var paint = Unpack(CategoryName.Paint, 0, 4);
        var wall = Pieces(Room().roomProperties.wall)[1];

        Bot.Use(wall.Owner);
        Assert.Same(paint.PaintMaterial, wall.Owner.Require<MeshView>().Material);
        Assert.True(ToolsManager.instance.isAutoUse);

        // The crosshair is still on the piece just painted, so this second go is refused and also
        // ends the automatic painting.
        Bot.Press(Key.E);
        Assert.Equal("Already Painted", Toast);
        Assert.False(ToolsManager.instance.isAutoUse);

        Bot.Use(Pieces(Room().roomProperties.ceiling)[4].Owner);
        Assert.Equal("This is not Ceiling Paint", Toast);
        // Three attempts, one unit spent: neither the painted piece nor the ceiling took any
        // paint.
        Assert.Equal(paint.itemquantity - 1, Hands.Brush!.paintCount);
        Assert.Equal($"{paint.itemquantity - 1}", Hud.paintCountText.Text);
    }

    /// <summary>The brush holds one paint: a new one takes the place of what is left, and only then is the player told.</summary>
    [Fact]
    public void A_new_paint_pours_away_what_is_left_in_the_brush_and_says_so()
    {
        const string PouredAway = "The paint left in the brush was poured away";
        var wallPaint = Unpack(CategoryName.Paint, 0, 4);
        // Filling an empty brush must say nothing, or the message checked below could be left over
        // from here.
        Assert.DoesNotContain(PouredAway, Toast);

        var floorPaint = Unpack(CategoryName.Paint, 1, 1);
        Assert.Contains(PouredAway, Toast);
        // The count is the new paint's own quantity, not the sum of both.
        Assert.Equal((floorPaint.PaintMaterial, floorPaint.itemquantity), (Hands.Brush!.currentMaterial, Hands.Brush.paintCount));
        Assert.NotSame(wallPaint.PaintMaterial, Hands.Brush.currentMaterial);
    }

    [Fact]
    public void The_brush_keeps_clear_of_the_crosshair_through_its_stroke_when_aimed_at_the_ceiling()
    {
        EnterRoom();
        Bot.TakeTool(ToolName.PaintBrush);
        // The bot stands at (1.5, 2.5) in the room, so this point is only 1 m aside and 0.8 m
        // ahead, which makes the look steeply upward.
        Bot.LookAt(InRoom(0.5f, 3.3f) + Vector3.UnitY * RoomPlan.Height);
        var (brush, camera) = (Hands.Brush!, GameController.instance.gameMainCamera);

        brush.SetPaintBrushAnim(true);
        var nearest = float.MaxValue;
        // Sixteen waits of 0.05 seconds sample 0.8 seconds of the stroke.
        for (var step = 0; step < 16; step++)
        {
            Play.Wait(0.05f);
            foreach (var view in brush.Owner.GetAllInChildren<MeshView>())
            {
                foreach (var vertex in view.Mesh.Vertices)
                {
                    // A vertex without a screen position is skipped; the others are measured in
                    // pixels from the middle of the screen.
                    if (camera.ToScreen(Vector3.Transform(vertex.Position, view.Owner.Matrix)) is { } pixel)
                        nearest = MathF.Min(nearest, Vector2.Distance(pixel, Input.ScreenSize / 2));
                }
            }
        }

        // The limit is a tenth of the screen's height, so 108 pixels on a screen 1080 high.
        Assert.True(nearest > Input.ScreenSize.Y * 0.1f, $"the brush comes within {nearest} pixels of the crosshair");
    }

    [Fact]
    public void The_last_unit_on_the_last_piece_is_noticed_and_all_paint_outlasts_a_restart()
    {
        EnterRoom();
        Bot.ClearLitter(Room().Owner);
        (Func<RoomProperties, WorldObject> Surface, int Kind, int Id, string NextStep)[] coats =
        [
            (room => room.wall, 0, 4, "Paint Floors"),
            (room => room.floor, 1, 1, "Paint Ceilings"),
            (room => room.ceiling, 2, 0, "Place"),
        ];
        foreach (var (surface, kind, id, nextStep) in coats)
        {
            Unpack(CategoryName.Paint, kind, id);
            // With exactly one unit for each piece, the brush runs dry on the very tap that
            // completes the surface.
            Hands.Brush!.paintCount = surface(Room().roomProperties).Children.Count;
            Bot.PaintAll(surface(Room().roomProperties));

            // Both ends must be noticed at once: automatic painting stops, and the progress text
            // already names the next job, such as the floors after the walls.
            Assert.False(ToolsManager.instance.isAutoUse);
            Assert.StartsWith(nextStep, Hud.areaProgressCntnr.areaProgressText.Text);
        }

        Play.Restart();

        foreach (var (surface, kind, id, _) in coats)
        {
            var paint = GameManager.instance.GetItem(CategoryName.Paint, kind, id)!.PaintMaterial;
            Assert.All(Pieces(surface(Room().roomProperties)), piece => Assert.Same(paint, piece.Owner.Require<MeshView>().Material));
        }
    }

    [Fact]
    public void Paint_left_in_the_brush_outlasts_a_restart_and_an_emptied_brush_stays_empty()
    {
        EnterRoom();
        var paint = Unpack(CategoryName.Paint, 1, 1);
        Bot.Use(Pieces(Room().roomProperties.floor)[4].Owner);

        Play.Restart();
        var brush = ToolsManager.instance.brush;
        // One unit was used before the restart; the count must come back together with the
        // identity of the paint, subcategory 1 and id 1.
        Assert.Equal((paint.itemquantity - 1, CategoryName.Paint, 1, 1), (brush.paintCount, brush.mainId, brush.subCatIdOfPaint, brush.ItemId));
        Assert.Same(paint.PaintMaterial, brush.currentMaterial);

        Bot.TakeTool(ToolName.PaintBrush);
        Assert.Equal($"{paint.itemquantity - 1}", Hud.paintCountText.Text);
        // The second restart shows that the zero itself is saved, and that the earlier count
        // doesn't return.
        Hud.OnPressResetPaint();
        Play.Restart();
        Assert.Equal(0, ToolsManager.instance.brush.paintCount);
    }

    [Fact]
    public void A_painted_piece_is_outlined_only_when_its_label_comes_up_for_a_player_who_keeps_looking()
    {
        EnterRoom();
        Unpack(CategoryName.Paint, 1, 1);
        var piece = Pieces(Room().roomProperties.floor)[1];
        Bot.Use(piece.Owner);
        // Ends the automatic painting that the tap began, before the brush is put away.
        Bot.Press(Key.E);
        Bot.EmptyHands();

        Bot.LookAt(TutorialTargets.MiddleOf(piece.Owner));
        // Three steps are enough for the piece to become the current target, but its outline has
        // to wait for the label.
        Play.Step(3);
        Assert.Same(piece, PlayerInteraction.instance.currentInteractingObj);
        var outline = piece.Owner.Require<Outline>();
        Assert.False(outline.Enabled);

        Play.Wait(2.5f);
        Assert.True(outline.Enabled);
        Assert.Equal("Select Paint Brush To Paint Floors!", HoverText);
    }

    [Fact]
    public void The_brush_paints_the_floor_under_furniture_that_was_set_down_first()
    {
        EnterRoom();
        var piece = Pieces(Room().roomProperties.floor)[4];
        var middle = TutorialTargets.MiddleOf(piece.Owner);
        Unpack(CategoryName.Furniture, SubCategoryRow.Of(CategoryName.Furniture).Single(kind => kind.Name == "Table").Id, 0);
        Bot.Place(middle);
        var paint = Unpack(CategoryName.Paint, 1, 1);

        // Puts the feet one metre short of the table, so that the look goes down at the floor
        // piece it stands on.
        Controlsmanager.instance.charactercontroller.Motor.Teleport(middle - Vector3.UnitZ, Quaternion.Identity);
        Play.Wait(0.3f);
        Bot.LookAt(middle);
        Play.Wait(0.1f);
        Assert.Same(piece, PlayerInteraction.instance.currentInteractingObj);
        Bot.Press(Key.MouseLeft);
        Assert.Same(paint.PaintMaterial, piece.Owner.Require<MeshView>().Material);
    }

    [Fact]
    public void A_player_paints_all_of_a_floor_with_a_bed_and_a_table_already_on_it()
    {
        EnterRoom();
        foreach (var kind in new[] { "Bed", "Table" })
        {
            Unpack(CategoryName.Furniture, SubCategoryRow.Of(CategoryName.Furniture).Single(row => row.Name == kind).Id, 0);
            Bot.PlaceIn(Room());
        }
        var floor = Room().roomProperties.floor;
        var paint = Unpack(CategoryName.Paint, 1, 1);
        // One unit for each piece leaves none to spare for a tap that goes astray.
        Hands.Brush!.paintCount = floor.Children.Count;

        Bot.PaintAll(floor);
        Assert.All(Pieces(floor), piece => Assert.Same(paint.PaintMaterial, piece.Owner.Require<MeshView>().Material));
    }

    [Fact]
    public void Paint_counts_for_the_room_that_the_piece_belongs_to()
    {
        EnterRoom();
        Unpack(CategoryName.Paint, 0, 4);
        List<string> events = [];
        // Listening starts only after the unpacking, so the list holds just what the painting
        // sends.
        Play.App.Local.Analytics.Logged += events.Add;

        // The player stays in room 0 while pieces of room 1 are painted by direct calls, which
        // sets the two rooms apart.
        foreach (var piece in Pieces(Room(1).roomProperties.wall).Take(3))
            piece.OnInteract();

        Assert.Equal(["Room_1_WallPnt_25"], events);
        // Each painted piece stores the paint's id, here 4, while the unpainted pieces of room 0
        // hold -1.
        Assert.Equal(4, Room(1).roomSaveable.wallTextureIds[2]);
        Assert.All(Room().roomSaveable.wallTextureIds, id => Assert.Equal(-1, id));
    }
}
