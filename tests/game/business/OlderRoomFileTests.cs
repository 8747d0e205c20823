namespace Kestoria.Game.Tests.OlderFiles;

public class OlderRoomFileTests
{
    [Fact]
    public void A_status_stored_as_a_plain_number_is_read()
    {
        var record = NrbfReader.Read<Game.RoomSaveable>(NrbfWriter.Write(new RoomSaveable()));
        Assert.Equal(RoomStatus.Dirty, record.roomStatus);
    }
}

/// <summary>A file names its record without the namespace, so this one passes for the game's own.</summary>
sealed class RoomSaveable
{
    public int roomStatus = 4;
}
