/*
 * Hands a guest's request and a room's figures to the two panels that draw them, and lets the
 * closing of the room panel finish a tutorial step.
 */
using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game;

public sealed partial class UIController
{
    public CustomerRequestPanel customerRequestPanel = null!;
    public RoomStatsPanel roomStatsPanel = null!;

    public void UpdateCustomerRequest(string customerName, Phrase stayTime) => customerRequestPanel.Show(customerName, stayTime);

    public void HideCustomerRequestPanel() => customerRequestPanel.Hide();

    public void EnableRoomStatsPanel(string roomNumber, int roomExpense, int roomRent) =>
        roomStatsPanel.Show(roomNumber, roomExpense, roomRent, Purse.Cash);

    public void OnCloseRoomStatsPanel()
    {
        roomStatsPanel.Hide();
        // Only while the task is open does closing the panel report its subtask, so later closings
        // leave the tutorial alone.
        if (!Tutorial.IsAreaTutorialComplete(Areas.Room1Item, Tasks.RoomReady))
            Tutorial.OnSubTaskComplete(Tasks.RoomReady, SubTasks.RoomReady, Areas.Room1Item);
    }
}
