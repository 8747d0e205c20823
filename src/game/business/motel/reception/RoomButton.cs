namespace Kestoria.Game;

/// <summary>How a room's button looks in one <see cref="RoomStatus"/>.</summary>
public sealed record RoomssManagementInterface(Picture roomStateImage, Color textColor, Color plateColor, string caption);

/// <summary>One room on the reception panel.</summary>
public sealed class RoomButton : Component
{
    public Button button = null!;
    public Image plate = null!;
    public Image stateImage = null!;
    public Label stateText = null!;
    public Label number = null!;
    public WorldObject priceBlock = null!;
    public Label price = null!;
    public WorldObject lockBlock = null!;
    public WorldObject doubleRentMark = null!;

    public void Show(Room room, RoomssManagementInterface look)
    {
        var locked = room.Status == RoomStatus.Locked;
        plate.Color = look.plateColor;
        stateImage.Picture = look.roomStateImage;
        stateImage.Owner.Active = !locked;
        stateText.Localize(look.caption);
        number.Text = room.roomProperties.roomDisplayNumber.ToString();
        number.Color = price.Color = stateText.Color = stateImage.Color = look.textColor;

        // An empty room has no rent yet, and "$0" beside "For Sale" reads as its price.
        priceBlock.Active = !locked && room.DailyRent > 0;
        lockBlock.Active = locked;
        price.Text = $"${room.DailyRent}";
    }
}
