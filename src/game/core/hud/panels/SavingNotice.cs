namespace Kestoria.Game;

/// <summary>The badge that says a save is running, and how it ended.</summary>
public sealed class SavingNotice : Component
{
    public Label savingNotificationText = null!;
    public Image savingNotificationImg = null!;
    public WorldObject spinner = null!;

    /// <summary>In progress, not saved, saved.</summary>
    public Picture[] savingNotificationImgs = [];

    /// <summary>Slides the badge in by <see cref="HudAnimations.Display"/>.</summary>
    public Animator animator = null!;

    public void Slide(bool show) => animator.SetBool(HudAnimations.Display, show);

    public void Show(string message, GameController.SavingMsgType type)
    {
        savingNotificationText.Localize(message);
        savingNotificationImg.Picture = savingNotificationImgs[(int)type];
        spinner.Active = type == GameController.SavingMsgType.InProgress;
    }
}
