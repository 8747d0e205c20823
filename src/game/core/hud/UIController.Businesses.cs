using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game;

public sealed partial class UIController
{
    public BusinessSwitch motelToggleImage = null!;
    public InputField motelNameField = null!;

    /// <summary>The field of the prompt that asks a new player for the motel's name.</summary>
    public InputField initialMotelRenameField = null!;

    public void OnPressOpenMotelToggle()
    {
        if (!Tutorial.IsAreaTutorialComplete(Areas.OpenMotel, Tasks.OpenMotel, SubTasks.MotelToggle))
        {
            Tutorial.OnSubTaskComplete(Tasks.OpenMotel, SubTasks.MotelToggle, Areas.OpenMotel);
            Tutorial.SetSubTaskToComplete(Areas.OpenMotel, Tasks.OpenMotel, true);
        }

        if (!TutorialAllows(Areas.Room1Item))
            return;

        if (GameController.instance.gameData.motelOpenStatus)
        {
            SwitchMotel(open: false, "Motel is Closed", "MotelClosed");
        }
        else if (RoomManager.instance.IsAnyRoomReady())
        {
            SwitchMotel(open: true, "Motel is Opened", "MotelOpened");
        }
        else
        {
            DisplayInstructions("Prepare 1st Room");
            GameManager.instance.CallFireBase("MotelNotReady");
        }
    }

    public void OnSetInitialName()
    {
        if (TryRenameMotel(initialMotelRenameField))
            Tutorial.OnSubTaskComplete(Tasks.MotelName, SubTasks.MotelName);
    }

    public void OnUpdateMotelName()
    {
        if (TryRenameMotel(motelNameField))
            GameManager.instance.CallFireBase("MotelRenamed");
    }

    public void UpdateMotelNameField(string name) => motelNameField.Text = name;

    void SwitchMotel(bool open, string message, string analyticsEvent)
    {
        motelToggleImage.Show(open);
        GameController.instance.OnOpenMotel(open);
        DisplayInstructions(message);
        GameManager.instance.CallFireBase(analyticsEvent);
    }

    bool TryRenameMotel(InputField field)
    {
        if (field.Text.Length == 0)
        {
            field.Text = GameController.instance.gameData.motelName;
            DisplayInstructions("Must Be Given A Name!");
            return false;
        }

        GameController.instance.UpdateMotelName(field.Text);
        UpdateMotelNameField(field.Text);
        return true;
    }

    void ShowSavedBusinesses()
    {
        var saved = GameController.instance.gameData;
        motelToggleImage.Show(saved.motelOpenStatus);
        motelNameField.Text = saved.motelName;
        initialMotelRenameField.Text = saved.motelName;
    }
}
