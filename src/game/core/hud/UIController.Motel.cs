using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game;

public sealed partial class UIController
{
    public CustomerRequestPanel customerRequest = null!;
    public RoomStatsPanel roomStats = null!;

    public void UpdateCustomerRequest(string customerName, Phrase stayTime) => customerRequest.Show(customerName, stayTime);

    public void HideCustomerRequestPanel() => customerRequest.Hide();

    public void EnableRoomStatsPanel(string roomNumber, int roomExpense, int roomRent) =>
        roomStats.Show(roomNumber, roomExpense, roomRent, Profile.playerCash);

    public void OnCloseRoomStatsPanel()
    {
        roomStats.Hide();
        if (!Tutorial.IsAreaTutorialComplete(Areas.Room1Item, Tasks.RoomReady))
            Tutorial.OnSubTaskComplete(Tasks.RoomReady, SubTasks.RoomReady, Areas.Room1Item);
    }
}
