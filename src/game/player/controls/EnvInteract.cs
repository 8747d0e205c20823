namespace Kestoria.Game;

/// <summary>Makes a click a press of the interact button, shown or not, and watches a new player's first look around.</summary>
public sealed class EnvInteract : Manager<EnvInteract>
{
    const float SwipeSeconds = 0.75f;
    const Key SkipSwipeKey = Key.T;
    const Key SkipMoveKey = Key.J;

    float swipeTimer;

    protected override void OnUpdate()
    {
        if (PlayerInput.AnyPressed(Controls.Interact))
            UIController.instance.OnInteractBtnPressed();

        if (HasSwiped() || PlayerInput.Pressed(SkipSwipeKey))
            GameTutorialManager.instance.OnSubTaskComplete(TutorialIds.Tasks.Controls, TutorialIds.SubTasks.Swipe);

        if (PlayerInput.Pressed(SkipMoveKey))
            GameTutorialManager.instance.OnSubTaskComplete(TutorialIds.Tasks.Controls, TutorialIds.SubTasks.Move);
    }

    // Reported again and again, since the tutorial ignores a step that is done or is not on screen yet.
    bool HasSwiped()
    {
        if (Controlsmanager.instance.touchpad.Axes != Vector2.Zero)
            swipeTimer += Time.Delta;

        if (swipeTimer < SwipeSeconds)
            return false;

        swipeTimer = 0;
        return true;
    }
}
