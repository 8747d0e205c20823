/*
 * Counts the dirt a guest leaves and takes the room from Dirty to Ready. UpdateRoomStatus lays out
 * the dirt and sets both counters when the room turns Dirty; each removal lowers one counter, and
 * the last one makes the room Ready. A cleaner's work instead ends in MakeRoomReady, which changes
 * the status in one step. Both ways finish in ReportCleaned.
 */
using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game;

// The dirt that a guest leaves, and its removal by the player or a cleaner.
public sealed partial class Room
{
    public int dirtyTrashCount;
    public int dirtyDustCount;

    public void OnDirtyRoomTrashRemove()
    {
        dirtyTrashCount--;
        OnDirtRemoved();
    }

    public void OnDirtyRoomDustRemove()
    {
        dirtyDustCount--;
        OnDirtRemoved();
    }

    /// <summary>Keeps other cleaners and the player out until the room is made ready or released.</summary>
    public void ClaimForCleaning()
    {
        roomProperties.beingCleaned = true;
        playerLockCollider.Active = true;
    }

    public void BeginCleaning()
    {
        roomProperties.cleaningTag.Active = true;
        roomProperties.dirtyTagParent.Active = false;
        // Borrowed from the guest's stay: it locks and shuts the door while the cleaner works.
        CustomerEntersRoom();
    }

    /// <summary>The cleaner is gone, whether or not the work is done.</summary>
    public void ReleaseFromCleaning()
    {
        roomProperties.beingCleaned = false;
        roomProperties.cleaningTag.Active = false;
        // The barrier stays up only if a guest holds the room.
        playerLockCollider.Active = Status == RoomStatus.Occopied;
        // Brings back the dirty tag that BeginCleaning hid, if the room is still Dirty.
        ShowStatusTags();
        CustomerLeaveRoom();
    }

    /// <summary>A cleaner has finished.</summary>
    public void MakeRoomReady()
    {
        ReleaseFromCleaning();

        // The player may have reached in through the door and finished first, or taken the furniture out.
        if (Status != RoomStatus.Dirty)
            return;
        UpdateRoomStatus(RoomStatus.Ready);
        if (IsTutorialRoom)
        {
            // No piece was removed by hand to complete these steps, so they are completed together
            // here.
            foreach (var step in (string[])[SubTasks.DirtyInfo, SubTasks.CleaningTrash, SubTasks.CleaningDust])
                GameTutorialManager.instance.OnSubTaskComplete(Tasks.Cleaning, step, Areas.RoomCleaning);
        }
        ReportCleaned();
    }

    public void EnableRoomTrashOutline()
    {
        foreach (var spot in roomProperties.dirtyTrashParent.Children)
            spot.SetOutline(true);
    }

    void OnDirtRemoved()
    {
        // Both counters must be used up. The status check keeps a late removal, which would take a
        // counter from 0 to -1, from reporting the room twice.
        if (dirtyTrashCount > 0 || dirtyDustCount > 0 || Status != RoomStatus.Dirty)
            return;
        UpdateRoomStatus(RoomStatus.Ready);
        CheckRoomProgress(true);
        ReportCleaned();
    }

    void ReportCleaned()
    {
        if (isServedToContestCustomer)
        {
            // Cleared before reporting, so one contest guest counts for one cleaning.
            isServedToContestCustomer = false;
            ChallengesManager.Report(ChallengeIds.ContestRoomCleaned);
        }
        GameObjectiveManager.instance.OnPerformTask(Objectives.RoomCleaned);
    }

    void UpdateRoomStatus(RoomStatus status)
    {
        // The status goes first, because the dirt, the tags and the ticks are all derived from it.
        SetStatus(status);
        UpdateDirtyRoomAccordingState();
        RefreshLiveTicks();
    }

    void UpdateDirtyRoomAccordingState()
    {
        var dirty = Status == RoomStatus.Dirty;
        ShowStatusTags();
        foreach (var stain in roomProperties.dirtyDustParent.Children)
            stain.Active = dirty;
        foreach (var spot in roomProperties.dirtyTrashParent.Children)
        {
            spot.Child(0).Active = dirty;
            // Puts the trash back on its spot, wherever it was moved before.
            spot.Child(0).LocalPosition = Vector3.Zero;
        }

        // Counts the spots just switched on: 4 trash spots give 4 when Dirty, and any other status
        // gives 0.
        dirtyTrashCount = dirty ? roomProperties.dirtyTrashParent.ChildCount : 0;
        dirtyDustCount = dirty ? roomProperties.dirtyDustParent.ChildCount : 0;
    }

    void ShowStatusTags()
    {
        roomProperties.occupiedTag.Active = Status == RoomStatus.Occopied;
        roomProperties.dirtyTagParent.Active = Status == RoomStatus.Dirty;
    }
}
