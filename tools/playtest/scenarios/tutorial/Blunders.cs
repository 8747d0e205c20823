/*
 * Makes one deliberate mistake that fits the displayed tutorial step and remembers which kinds
 * have been made. MakeOne asks SuitedTo for a blunder, carries it out through the bot and records
 * it only when it returns normally. NeverMade then names the kinds still missing. A new blunder
 * therefore needs both an arm in SuitedTo and a place in the list of NeverMade.
 */
namespace Kestoria.Playtest;

/// <summary>The wrong things that a new player does before the right one.</summary>
sealed class Blunders(Playing play)
{
    /// <summary>
    /// Delegates are equal when method and target are, so the ones that NeverMade creates afresh
    /// match those stored here. A blunder called from inside another, as PressEveryKey is, does not
    /// count by that.
    /// </summary>
    readonly HashSet<Action> made = [];

    /// <summary>A blunder that the game cut short by moving on does not count.</summary>
    public IEnumerable<string> NeverMade =>
        ((Action[])[FightTheSpotlight, ThrowItAway, TakeAnotherBox, PaintTheWrongSurfaces, TurnTheGuestAway, CloseTheMotel, PressEveryKey])
        .Except(made).Select(blunder => blunder.Method.Name);

    Bot Bot => play.Bot;

    public void MakeOne()
    {
        play.Wait(0.3f);
        if (SuitedTo(Pupil.Step!) is not { } blunder)
            return;

        blunder();
        made.Add(blunder);
    }

    /// <summary>
    /// The first match wins, so the order ranks the blunders. On a step that asks for a box, a
    /// player with something in hand throws it away; only with empty hands is another box taken.
    /// With no match and a free pointer the result is null, and MakeOne does nothing.
    /// </summary>
    Action? SuitedTo(TutorialSubTask step) => step switch
    {
        { displayUIOverlayScreen: true } => FightTheSpotlight,
        _ when Hands.Item is not null => ThrowItAway,
        _ when step.dynamicItemId.StartsWith(TutorialTargets.Box) => TakeAnotherBox,
        _ when Hands.Brush is { paintCount: > 0 } => PaintTheWrongSurfaces,
        { subTaskId: TutorialIds.SubTasks.CustomerServed } => TurnTheGuestAway,
        _ when HiringStaffUIManager.instance.hiringConfirmPanel.ActiveInWorld => CloseTheMotel,
        _ => Pointer.IsCaptured ? PressEveryKey : null,
    };

    /// <summary>Tries to close the computer, to scroll the button away and to click beside it.</summary>
    void FightTheSpotlight()
    {
        var hud = UIController.instance;
        if (GameTutorialManager.instance.highlight.Button is { } button)
        {
            Input.Feed.Pointer = button.ScreenBox.Center;
            Input.Feed.Scroll(-20);
            play.Wait(0.3f);
        }

        // These clicks go to places on the screen and not to the controls, so they land on
        // whatever lies on top there.
        Bot.ClickAt(hud.computer.closeButton.Rect.ScreenBox.Center);
        Bot.ClickAt(hud.storeCartPanel.buyButton.Rect.ScreenBox.Center);
        PressEveryKey();
    }

    void PressEveryKey()
    {
        Key[] keys = [Key.Digit5, Key.Digit4, Key.Digit3, Key.V, Key.F, Key.E, Key.X, Key.G, Key.G, Key.Tab, Key.Escape, Key.Escape];
        foreach (var key in keys)
            Bot.Press(key);
        // The step is read again after the keys, since they may have moved it on. While it shows
        // its overlay, the way is not cleared.
        if (!Pupil.Step!.displayUIOverlayScreen)
            Bot.ClearTheWay();
    }

    void ThrowItAway()
    {
        // Up and ahead in equal parts, so that the thing flies off at 45 degrees instead of
        // dropping at the player's feet.
        Bot.LookAt(Bot.Eye + Vector3.UnitY - Vector3.UnitZ);
        Bot.Press(Key.MouseLeft);
        play.Wait(2);
    }

    /// <summary>The paints refuse to be taken out of turn; furniture is unpacked and dropped.</summary>
    void TakeAnotherBox()
    {
        if (Bot.Boxes.LastOrDefault(box => box.Owner != GameTutorialManager.instance.highlight.Target) is not { } other)
            return;

        Bot.Use(other.Owner);
        // Taking the box may have been refused, and then there is nothing to open or throw.
        if (Hands.Item is not Box)
            return;

        Bot.OpenHeldBox();
        ThrowItAway();
    }

    void PaintTheWrongSurfaces()
    {
        var room = Bot.Rooms[0];
        // The order must match the brush's subCatIdOfPaint, which is compared with the index
        // below: for paint of kind 1, the floor is left out and the wall and ceiling are tried.
        WorldObject[] surfaces = [room.roomProperties.wall, room.roomProperties.floor, room.roomProperties.ceiling];
        Bot.EnterRoom(room);
        foreach (var surface in surfaces.Where((_, kind) => kind != Hands.Brush!.subCatIdOfPaint))
            Bot.Use(surface.Child(0));
        PressEveryKey();
    }

    void TurnTheGuestAway()
    {
        Bot.Click("Turn Away");
        Bot.LeaveCounter();
    }

    /// <summary>
    /// Chosen while the panel that confirms a hiring is up, so closing that comes first. Pupil
    /// opens the motel again when its receptionist step finds it closed.
    /// </summary>
    void CloseTheMotel()
    {
        Bot.Press(Controls.Close);
        Bot.OpenComputer(ComputerTab.Home);
        Bot.Click(UIController.instance.motelToggleImage.Owner);
        Bot.ClearTheWay();
    }
}
