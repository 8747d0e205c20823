namespace Kestoria.Content;

/// <summary>A guest rings the bell on reaching the counter, and jingles the key when given one.</summary>
public sealed class GuestSounds : Component
{
    public CustomerMovement guest = null!;
    public Speaker speaker = null!;

    CustomerStatus heard;

    protected override void OnUpdate()
    {
        var status = guest.customerStatus;
        if (status == heard)
            return;
        if (status == CustomerStatus.AtCounter)
            speaker.PlayOnce(Sounds.DeskBell);
        else if (heard == CustomerStatus.AtCounter && status == CustomerStatus.Idle)
            speaker.PlayOnce(Sounds.RoomKeys);
        heard = status;
    }
}
