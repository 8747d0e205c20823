/*
 * Shoots the player's hands in one game, in a neglected motel room. ShowTools takes up each tool,
 * shoots it at rest and again just after starting its swing. ShowPlacing then cleans the room,
 * orders a bed, carries its box in and aims the opened bed at several spots.
 */
namespace Kestoria.Playtest;

/// <summary>
/// What the player holds: each tool at rest and in its swing, the brush at the ceiling, a box, and a bed where it fits, where it does
/// not, aimed at a wall and aimed at the feet.
/// </summary>
static class HandsTour
{
    /// <summary>
    /// Painting is a state that lasts until it is switched off, while the other tools fire a single
    /// trigger.
    /// </summary>
    static readonly (string Tool, Action<Animator> Swing)[] Swings =
    [
        (ToolName.DustBin, animator => animator.SetTrigger(ToolAnimations.DustBin)),
        (ToolName.Mop, animator => animator.SetTrigger(ToolAnimations.Mop)),
        (ToolName.PaintBrush, animator => animator.SetBool(ToolAnimations.Painting, true)),
        (ToolName.Hammer, animator => animator.SetTrigger(ToolAnimations.Hammer)),
        (ToolName.SellMachine, animator => animator.SetTrigger(ToolAnimations.SellMachine)),
    ];

    public static void Play(Session session, string folder)
    {
        using var tour = new Photographer(session, folder, ShowMotel.Save().Opened());
        var room = Bot.Rooms[ShowMotel.Neglected];
        // Tools come first, while the room is still as the save left it; ShowPlacing cleans it.
        ShowTools(tour, room);
        ShowPlacing(tour, room);
    }

    static void ShowTools(Photographer tour, Room room)
    {
        tour.Bot.EnterRoom(room);
        tour.Bot.LookAt(room.Owner.ToWorld(new(-2, 0.6f, 3.2f)));
        foreach (var (tool, swing) in Swings)
        {
            var name = tool.Replace(' ', '-').ToLowerInvariant();
            tour.Bot.TakeTool(tool);
            tour.Screen(name);
            // Works on the tool in hand, so TakeTool must have come before.
            swing(GameController.instance.currentPickedTool!.Require<Animator>());
            // Short enough to catch the tool in mid-swing.
            tour.Screen($"{name}-swing", afterSeconds: 0.13f);
        }

        // The stroke reaches furthest towards the middle of the view as it starts.
        tour.Bot.TakeTool(ToolName.PaintBrush);
        // Looks at a point at ceiling height, given in the room's own coordinates.
        tour.Bot.LookAt(room.Owner.ToWorld(new(-1, RoomPlan.Height, 4)));
        var brush = GameController.instance.currentPickedTool!.Require<Animator>();
        brush.SetBool(ToolAnimations.Painting, true);
        tour.Screen("paint-brush-ceiling", afterSeconds: 0.6f);
        // Painting would otherwise go on into the next shots.
        brush.SetBool(ToolAnimations.Painting, false);
    }

    static void ShowPlacing(Photographer tour, Room room)
    {
        var (bot, bed) = (tour.Bot, ItemKey.Parse(TutorialIds.Items.Bed)!.Value.Item!);
        // The order matters: the room is cleaned and its rewards dismissed before the bed is
        // ordered, and its box must have arrived before it can be picked up.
        bot.CleanRoom(room);
        bot.DismissRewards();
        bot.Order(bed);
        bot.AwaitBoxes();
        tour.Play.Wait(3);
        bot.PickUpBoxOf(bed);
        bot.LookAt(room.Owner.ToWorld(new(2, 1.8f, 0)));
        tour.Screen("box");

        bot.EnterRoom(room);
        bot.OpenHeldBox();
        // Aimed at the floor with room to spare; the next aim, nearer the corner, is the one that
        // doesn't fit.
        bot.AimHeldItem(room.Owner.ToWorld(new(-1.2f, RoomPlan.Lining, 3.6f)));
        tour.Screen("placing-fits");
        bot.AimHeldItem(room.Owner.ToWorld(new(-2.5f, RoomPlan.Lining, 4.4f)));
        tour.Screen("placing-blocked");
        // From here the bot only turns its view, at a wall and then just beside its own feet,
        // where no spot on the floor is picked out for the bed.
        bot.LookAt(room.Owner.ToWorld(new(RoomPlan.Bedroom.Min.X, 1.6f, 4.4f)));
        tour.Screen("placing-at-wall", afterSeconds: 0.1f);
        bot.LookAt(Bot.Feet + Vector3.UnitX * 0.2f);
        tour.Screen("placing-at-feet", afterSeconds: 0.1f);
    }
}
