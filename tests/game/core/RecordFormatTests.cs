/*
 * Checks the two formats that game records are written in: the binary one, through NrbfWriter and
 * NrbfReader, and the JSON one, through SaveJson. The platform's own NrbfDecoder serves as an
 * independent judge of the binary output, while round trips of the sample in Items test the reader
 * against the writer. The rest pins down what damaged binary input and incomplete JSON must lead
 * to.
 */
using System.Formats.Nrbf;
using System.Text.Json;

namespace Kestoria.Game.Tests;

public class RecordFormatTests
{
    /// <summary>
    /// Builds a new list on every read, so no test can see another's changes. The second entry sets
    /// a single field and so carries the defaults.
    /// </summary>
    static PurchasedItemsData Items => new()
    {
        savedItems =
        [
            new()
            {
                mainCatId = CategoryName.Paint,
                itemId = 4,
                isInBox = true,
                itemPosition = new(0.1f, -2, 3e-7f),
                itemRotation = new(1, 2, 3, 4),
            },
            new() { placedAreaId = 7 },
        ],
    };

    [Fact]
    public void The_save_file_is_a_standard_class_record_with_one_text()
    {
        var bytes = NrbfWriter.Write(new ServicesData { gameData = "{\"name\":\"Мотель\"}" });

        var record = NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes));
        Assert.Equal("ServicesData", record.TypeName.FullName);
        Assert.Equal(["gameData"], record.MemberNames);
        Assert.Equal("{\"name\":\"Мотель\"}", record.GetString("gameData"));
    }

    [Fact]
    public void Lists_enums_vectors_and_rotations_come_back_from_both_formats()
    {
        var fromFile = NrbfReader.Read<PurchasedItemsData>(NrbfWriter.Write(Items));
        var fromJson = Read<PurchasedItemsData>(SaveJson.Write(Items));

        // Both sides become lists of text, so a field that Fields leaves out, such as itemCount,
        // is not compared here.
        Assert.Equivalent(Fields(Items), Fields(fromFile), strict: true);
        Assert.Equivalent(Fields(Items), Fields(fromJson), strict: true);

        static object Fields(PurchasedItemsData data) => data.savedItems.ConvertAll(item =>
            $"{item.mainCatId} {item.itemId} {item.isInBox} {item.placedAreaId} {item.itemPosition} {item.itemRotation}");
    }

    [Fact]
    public void No_cut_or_flipped_byte_makes_the_reader_fail_in_any_other_way_than_saying_so()
    {
        var whole = NrbfWriter.Write(Items);
        for (var at = 0; at < whole.Length; at++)
        {
            // The range stops short of the full length, so it covers each strict prefix, starting
            // with no bytes at all.
            Assert.Throws<InvalidDataException>(() => NrbfReader.Read<PurchasedItemsData>(whole[..at]));
            foreach (var flip in (byte[])[0x01, 0x7F, 0xFF])
            {
                byte[] garbled = [.. whole];
                garbled[at] ^= flip;
                var failure = Record.Exception(() => NrbfReader.Read<PurchasedItemsData>(garbled));
                // A flip may land in a plain value, such as a coordinate, and still leave a
                // readable record, so no failure is accepted too.
                Assert.True(failure is null or InvalidDataException, $"byte {at}: {failure}");
            }
        }
    }

    [Fact]
    public void Json_has_the_fields_in_their_order_and_nothing_else() => Assert.Equal(
        """
        {"mainCatId":2,"subCatId":0,"itemId":4,"isInBox":true,"itemCount":0,"placedAreaId":-1,"itemUniqueId":-1,"isPlacedRight":false,
        "positionSaved":false,"isXpGiven":false,"itemPosition":{"x":0.1,"y":-2,"z":3E-07},"itemRotation":{"x":1,"y":2,"z":3,"w":4},
        "itemScale":{"x":0,"y":0,"z":0,"w":0}}
        """.ReplaceLineEndings(""),
        SaveJson.Write(Items.savedItems[0]));

    [Fact]
    public void Json_keeps_defaults_for_what_it_lacks_and_replaces_lists()
    {
        // The list starts as [1, 2]: reading [7] must not give [1, 2, 7], and null must not clear
        // it.
        Assert.Equal([7], Read<WithDefaults>("""{"numbers":[7],"unknown":1}""").numbers);
        Assert.Equal([1, 2], Read<WithDefaults>("""{"numbers":null}""").numbers);
        Assert.Equal(1, Read<PlayerData>("{}").playerRewardGivenState);
        Assert.Throws<JsonException>(() => Read<PurchasedItemsData>("""{"savedItems":[null]}"""));
    }

    static T Read<T>(string json) => SaveJson.Read<T>(JsonDocument.Parse(json).RootElement)!;

    sealed class WithDefaults
    {
        public List<int> numbers = [1, 2];
    }
}
