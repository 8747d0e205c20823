/*
 * Works out tutorial progress for saves that lack it, on the chapters InitializeTutorial has just
 * restored and before it stamps the current build. A record from an older build gets only the
 * receptionist chapter inferred. With no record, the motel's chapters are inferred too, or the
 * first room is stripped if no room is ready.
 */
using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game;

// Saves from before this tutorial: its progress is inferred from the state of the motel.
public sealed partial class GameTutorialManager
{
    const int StartingCash = 1000;

    // The chapters' places in the table.
    const int OpenMotelChapter = 5;
    const int FirstGuestChapter = 6;
    const int CleaningChapter = 7;

    IEnumerator<Wait> CheckPreviousProgress(bool hasRecord)
    {
        var build = GameController.instance.gameData.tutorialBuild;
        var player = PlayerDataManager.instance.playerData;
        var isNewPlayer = player.playerXP <= 0 && player.playerCash >= StartingCash;
        // Without a record, only build 0 goes on, and only with XP above 0 or cash under 1000: 0
        // XP and 900 cash still counts as an old save.
        if (hasRecord ? build >= TutorialBuild : build != 0 || isNewPlayer)
            yield break;

        InferReceptionistProgress();
        if (hasRecord)
            yield break;

        if (RoomManager.instance.IsAnyRoomReady())
            InferMotelProgress();
        else
            yield return Wait.For(StartTheMotelAgain());
    }

    void InferReceptionistProgress()
    {
        if (Area(Areas.Receptionist) is not { } area)
            return;

        // Or-ing only adds progress, so whatever the record restored stays.
        area.areaTutorialComplete |= EmployeeManager.instance.GetSpawnedEmployeeCount() > 0;
        area.canShowAreaTutorial |= area.areaTutorialComplete || GameObjectiveManager.instance.objectiveData.sequentialObjectiveIndex > 0;
    }

    void InferMotelProgress()
    {
        var isOpen = GameController.instance.gameData.motelOpenStatus;
        // An open motel finishes indexes 0 to 5, a closed one 0 to 4, which leaves
        // OpenMotelChapter still to do.
        SetTutorialAreasToComplete(isOpen ? OpenMotelChapter + 1 : OpenMotelChapter);
        // If the table is too short, the lookup gives null and the assignment is skipped.
        tutorialAreas.ElementAtOrDefault(FirstGuestChapter)?.areaTutorialComplete |= RoomManager.instance.IsAnyCustomerServed();
        tutorialAreas.ElementAtOrDefault(CleaningChapter)?.canShowAreaTutorial |= RoomManager.instance.IsFirstRoomDirty();
    }

    void SetTutorialAreasToComplete(int count)
    {
        foreach (var area in tutorialAreas.Take(count))
            area.areaTutorialComplete = true;
    }

    /// <summary>With no room prepared the player goes through the tutorial, from a bare first room and with the cash for it.</summary>
    static IEnumerator<Wait> StartTheMotelAgain()
    {
        yield return Wait.For(RoomManager.instance.ResetRoom(0));
        yield return Wait.Frame;
        yield return Wait.For(ItemsSavingManager.instance.RemoveRoomItems(0));
        // Closed to match the opening chapter, which is unfinished when there is no record.
        GameController.instance.gameData.motelOpenStatus = false;
        PlayerDataManager.instance.UpdateCash(StartingCash);
    }
}
