/*
 * Checks the two forms of a Stat, the JSON sent to the server and the binary record kept in
 * storage, and the batch body that joins several of them. A record opens with a version byte that
 * decides how the rest is read: low versions list their fields one after another and have their
 * JSON built on reading, while 7 and above hold the JSON itself. Exact strings are compared, so
 * member order and spacing are part of what is fixed here.
 */
using Quorvex.Analytics.Records;

namespace Quorvex.Tests.Analytics.Records;

public sealed class StatTests
{
    [Fact]
    public void Json_has_the_twelve_members_in_order_with_nulls_and_typed_payload_values()
    {
        // The payload holds the awkward values: 1.0 must keep its decimal, and NaN and infinity,
        // which JSON has no numbers for, become strings. The 1,234,567 added ticks of 100 ns show
        // up as the seven digits .1234567.
        var stat = new Stat
        {
            Id = 3,
            Name = "Game_Start",
            Payload = new Dictionary<string, object?> { ["n"] = 2, ["f"] = 1.0, ["b"] = true, ["t"] = "x", ["nan"] = double.NaN, ["inf"] = float.PositiveInfinity },
            CreatedAt = Stat.FormatTime(new DateTime(2025, 3, 4, 5, 6, 7, DateTimeKind.Utc).AddTicks(1234567)),
            AppVersion = "1.2",
            SessionNumber = 4,
        };
        Assert.Equal(
            "{\"id\":3,\"name\":\"Game_Start\",\"game_type\":null,\"screen_name\":null,\"argument_type\":null,\"argument_value\":null,\"subgame\":null," +
            "\"payload\":{\"n\":2,\"f\":1.0,\"b\":true,\"t\":\"x\",\"nan\":\"NaN\",\"inf\":\"Infinity\"}," +
            "\"created_at\":\"2025-03-04T05:06:07.1234567Z\",\"app_version\":\"1.2\",\"offline\":false,\"session_id\":4}",
            stat.Json);
    }

    [Fact]
    public void The_current_form_round_trips_byte_for_byte()
    {
        // The accented letter takes two bytes in UTF-8 and the quotes need escaping, so a mistake
        // in lengths or escapes would show.
        var stat = new Stat { Id = 1, Name = "É \"quoted\"", CreatedAt = "c", AppVersion = "v" };
        var bytes = Stat.Serialize(stat).ToArray();
        Assert.Equal(7, bytes[0]);
        var back = Stat.Deserialize(new BinaryReader(new MemoryStream(bytes)));
        Assert.Equal(stat.Json, back.Json);
        Assert.False(back.WarningEvent);
    }

    /// <summary>
    /// Each row shows what its layout could store, with defaults for the rest: version 1 has no
    /// offline flag, session or id; 3 has the first two; 5 adds the id and the nullable texts; 6
    /// keeps a payload value's type, so 5 comes back as a number and not as text.
    /// </summary>
    public static TheoryData<byte, string> LegacyVersions => new()
    {
        { 1, "{\"id\":0,\"name\":\"Old\",\"game_type\":null,\"screen_name\":null,\"argument_type\":null,\"argument_value\":null,\"subgame\":null,\"payload\":{\"k\":\"v\"},\"created_at\":\"when\",\"app_version\":\"0.9\",\"offline\":false,\"session_id\":0}" },
        { 3, "{\"id\":0,\"name\":\"Old\",\"game_type\":null,\"screen_name\":null,\"argument_type\":null,\"argument_value\":null,\"subgame\":null,\"payload\":{\"k\":\"v\"},\"created_at\":\"when\",\"app_version\":\"0.9\",\"offline\":true,\"session_id\":12}" },
        { 5, "{\"id\":77,\"name\":\"Old\",\"game_type\":\"daily\",\"screen_name\":null,\"argument_type\":\"a\",\"argument_value\":null,\"subgame\":null,\"payload\":{\"k\":\"v\"},\"created_at\":\"when\",\"app_version\":\"0.9\",\"offline\":true,\"session_id\":12}" },
        { 6, "{\"id\":77,\"name\":\"Old\",\"game_type\":\"daily\",\"screen_name\":null,\"argument_type\":\"a\",\"argument_value\":null,\"subgame\":null,\"payload\":{\"k\":5},\"created_at\":\"when\",\"app_version\":\"0.9\",\"offline\":true,\"session_id\":12}" },
    };

    [Theory]
    [MemberData(nameof(LegacyVersions))]
    public void Old_layouts_are_read_and_sent_as_json_built_from_their_fields(byte version, string expected)
    {
        var stream = new MemoryStream();
        using (var w = new BinaryWriter(stream, System.Text.Encoding.UTF8, true))
        {
            w.Write(version);
            // The type is checked through stat.Type, as the JSON has no member for it.
            w.Write((byte)2);
            w.Write("Old");
            w.Write("0.9");
            // The number of payload pairs that follow.
            w.Write(1);
            w.Write("k");
            if (version >= 6)
                w.WriteObject(5);
            else
                w.Write("v");
            w.Write("when");
            // From here each version only appends to the one before. Nothing in the record names
            // its fields, so the order of these writes is the format and must not change.
            if (version >= 2)
                w.Write(true);
            if (version >= 3)
                w.Write(12);
            if (version >= 4)
            {
                // Five texts in the order of the JSON members: game type, screen name, argument
                // type, argument value, subgame.
                w.WriteNullableString("daily");
                w.WriteNullableString(null);
                w.WriteNullableString("a");
                w.WriteNullableString(null);
                w.WriteNullableString(null);
            }
            if (version >= 5)
                w.Write(77);
        }
        stream.Position = 0;
        var stat = Stat.Deserialize(new BinaryReader(stream));
        Assert.Equal(2, stat.Type);
        Assert.Equal(expected, stat.Json);
    }

    [Fact]
    public void A_version_byte_above_seven_reads_the_json_form_and_garbled_lengths_fail_the_read()
    {
        var good = new MemoryStream();
        using (var w = new BinaryWriter(good, System.Text.Encoding.UTF8, true))
        {
            w.Write((byte)200);
            w.Write("{\"x\":1}");
        }
        good.Position = 0;
        Assert.Equal("{\"x\":1}", Stat.Deserialize(new BinaryReader(good)).Json);

        // FF FF FF FF 07 is the seven-bit form of 2,147,483,647. The second row never clears the
        // continuation bit, for which BinaryReader alone would throw a FormatException. The third
        // is a version 1 record, sound up to its pair count.
        byte[][] garbled =
        [
            [7, 0xFF, 0xFF, 0xFF, 0xFF, 0x07, (byte)'a'], // a 2 GB string in a 7-byte record
            [7, 0xFF, 0xFF, 0xFF, 0xFF, 0xFF, 0xFF],       // a length that never ends
            [1, 0, 1, (byte)'N', 1, (byte)'v', 0xFF, 0xFF, 0xFF, 0x7F], // two billion payload pairs
        ];
        foreach (var bytes in garbled)
        {
            var failure = Record.Exception(() => Stat.Deserialize(new BinaryReader(new MemoryStream(bytes))));
            // Only these two exception types will do, so a huge length must not surface as, say,
            // an out-of-memory failure.
            Assert.True(failure is InvalidDataException or EndOfStreamException, failure?.ToString());
        }
    }

    [Fact]
    public void The_batch_body_is_built_by_hand_with_the_token_escaped()
    {
        var builder = new BatchRequestBuilder();
        var records = new[] { new Stat { Name = "a" }, new Stat { Name = "b" } };
        var body = builder.Build(records, onCarrierData: true, token: "t\"k\\n");
        // The wifi flag is the opposite of onCarrierData. The token holds a quote and a backslash
        // followed by n, not a line break, so both characters must be escaped for the parse below
        // to give it back unchanged.
        Assert.Equal("{ \"wifi\" : false, \"token\" : \"t\\\"k\\\\n\", \"events\" : [" + records[0].Json + ", " + records[1].Json + "] }", body);
        Assert.StartsWith("{ \"wifi\" : true", builder.Build(records, false, "t"));
        Assert.Equal("t\"k\\n", (string)Newtonsoft.Json.Linq.JObject.Parse(body)["token"]!);
    }
}
