namespace Kestoria.Game;

/// <summary>One thing that the player is asked to do, and how it is shown.</summary>
public sealed class TutorialSubTask
{
    public string subTaskId = "";

    /// <summary>The action that completes it while it is displayed.</summary>
    public string actionBtnId = "";

    /// <summary>Sends an analytics event when it is completed.</summary>
    public bool fireSubTaskEvent;

    /// <summary>It is about putting a tool away, and is skipped when none is held.</summary>
    public bool needsToolInHand;

    /// <summary>It asks the player to close what its button closes: it ends once the button is off the screen, or is skipped then.</summary>
    public bool endsWhenButtonGone;

    /// <summary>Shows the HUD's quest banner.</summary>
    public bool updateQuestInstruction;
    public bool displayQuestOnTop = true;
    public string questHeading = "Tutorial";
    public string questInstruction = "";

    /// <summary>Covers the screen but for <see cref="btnToBeCutOut"/>.</summary>
    public bool displayUIOverlayScreen;
    public bool fadeOverlayScreen;
    public bool delayCutOut;

    /// <summary>Shows the instruction box.</summary>
    public bool displayOverlayInstruction;
    public string taskInstruction = "";
    public string overlayTapInstruction = "Tap To Continue";

    /// <summary>A tap anywhere completes it.</summary>
    public bool enableScreenTap;

    /// <summary>Shows the hand on <see cref="btnToBeCutOut"/>.</summary>
    public bool displayHandAnim;
    public bool isTapPressedAnim;

    public WorldObject? btnToBeCutOut;

    /// <summary>Names a generated button instead: "Store_Paint_0_2", "MotelReception_0", "Employee_1_0".</summary>
    public string dynamicBtnId = "";

    /// <summary>Puts the world marker on <see cref="taskTarget"/>.</summary>
    public bool displayNavigationToTarget;
    public WorldObject? taskTarget;

    /// <summary>Names a box or an item: "Box_Paint_0_4", "Item_Furniture_1_0". While that is carried, the target is where to.</summary>
    public string dynamicItemId = "";

    /// <summary>Shown for as long as the sub-task is.</summary>
    public WorldObject? subTaskUIObject;

    /// <inheritdoc cref="subTaskUIObject"/>
    public WorldObject? subTaskObject;

    public bool subTaskComplete;
}
