/*
 * Brings a game that random antics have upset back to ordinary play, and fails the run if that
 * can't be done. CarryOnSensibly leads: it checks that the player can walk, finishes the tutorial,
 * waits for deliveries and checks a guest in. FinishTheTutorial swaps between the tutorial's pupil
 * and two repairs, since the pupil stops whenever the first room lacks furniture or the motel is
 * closed again. The steps share the bot and what is in its hands, so DropEverything comes before
 * anything that needs them free.
 */
namespace Kestoria.Playtest;

// Once the monkey has had its turn, a sensible player must be able to go on with the game.
sealed partial class Monkey
{
    /// <summary>The tutorial has no step for this: it is the checklist that says what is missing.</summary>
    static bool IsFirstRoomPlundered =>
        Bot.Rooms[0] is { Status: RoomStatus.NotReady, roomSaveable.specificRoomReadyOnce: true } room
        && room.roomProperties.roomPlacedItems.Exists(slot => !slot.IsFilled)
        && Pupil.Step is not { displayUIOverlayScreen: true };

    /// <summary>
    /// Counts only once the opening lesson is complete, because until then a closed motel is the
    /// tutorial's own business.
    /// </summary>
    static bool IsClosedAgain =>
        GameTutorialManager.instance.IsAreaTutorialComplete(TutorialIds.Areas.OpenMotel)
        && !GameController.instance.gameData.motelOpenStatus
        && Pupil.Step is not { displayUIOverlayScreen: true };

    /// <summary>
    /// Searched afresh at each read, and null when no room is ready or the ready ones are being
    /// cleaned.
    /// </summary>
    static Room? ReadyRoom => Bot.Rooms.Find(room => room.Status == RoomStatus.Ready && !room.roomProperties.beingCleaned);

    void CarryOnSensibly()
    {
        trail.Add($"{nameof(CarryOnSensibly)} at {play.Seconds:0.0}");
        // Undoes what the random turn left switched on: the bot's impatience and any ad failures,
        // which would otherwise spoil the steps below.
        Bot.IsImpatient = false;
        play.App.Local.Settings.Failures.Clear();
        CheckUp();
        FinishTheTutorial();
        ClearTheWay();
        AwaitDeliveries();
        LetARoom();
    }

    void AwaitDeliveries()
    {
        // The limit is 1800 seconds of play time, looked at about once a second, and notices that
        // pop up meanwhile are cleared in each round.
        for (var deadline = play.Seconds + 1800; DeliveryTruckManager.instance.HasPendingDelivery; play.Wait(1))
        {
            play.Expect(play.Seconds < deadline, "all that was ordered arrives");
            ClearTheWay();
            // One box ready for pickup is enough to go on, even if more is still pending.
            if (Bot.Boxes.Any(box => box.boxCurrentStatus == BoxDeliveryStatus.AwaitingPickup))
                return;
        }
    }

    void LetARoom()
    {
        var game = GameController.instance.gameData;
        if (ReadyRoom is null)
            return;
        if (!game.motelOpenStatus)
            Bot.OpenMotel();
        DropEverything();
        Bot.TakeCounter();
        // Asked again, since opening the motel and emptying the hands take time in which the room
        // may have stopped being ready.
        if (ReadyRoom is { } room)
            Bot.CheckIn(room);
    }

    void DropEverything()
    {
        Bot.EmptyHands();
        for (var tries = 0; Hands.Item is not null; tries++)
        {
            // Allows ten throws, tries 0 to 9; if something is still held after the tenth, the
            // play fails.
            play.Expect(tries < 10, "what is held can be thrown away");
            Throw();
            play.Wait(1);
        }
    }

    void FinishTheTutorial()
    {
        while (!Pupil.IsTaught)
        {
            if (IsFirstRoomPlundered)
                Refurnish(Bot.Rooms[0]);
            if (IsClosedAgain)
                Bot.OpenMotel();
            // Returns on either mishap as well as at the end, so that the next round of the loop
            // can mend it and a new pupil take up the lessons again.
            new Pupil(play).LearnUntil(() => Pupil.IsTaught || IsFirstRoomPlundered || IsClosedAgain);
        }
    }

    /// <summary>Puts back what the room's checklist asks for.</summary>
    void Refurnish(Room room)
    {
        ClearTheWay();
        foreach (var slot in room.roomProperties.roomPlacedItems.Where(slot => !slot.IsFilled))
        {
            // False sorts before true, so an unpacked piece is taken before a boxed one. With no
            // match MinBy gives null, and the play fails.
            var item = GoodsWatch.Owned()
                .Where(item => (item.itemsSavingProps!.mainCatId, item.itemsSavingProps.subCatId) == (slot.mainCat, slot.subCatId))
                .MinBy(item => item is Box) ?? throw play.Failure($"No {slot.KindName} is left for {room}");
            if (Hands.Item != item)
                Fetch(item);
            if (item is Box)
                Bot.OpenHeldBox();
            Bot.EnterRoom(room);
            Bot.PlaceIn(room);
        }
        play.Expect(!IsFirstRoomPlundered, "with its furniture back, the room can be used again");

        void Fetch(ItemPickandPlace item)
        {
            DropEverything();
            // A piece standing in another room can't be reached until the bot has gone in there.
            if (item.Owner.GetInParents<Room>() is { } holder)
                Bot.EnterRoom(holder);
            Bot.Use(item.Owner);
        }
    }
}
