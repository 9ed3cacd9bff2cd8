/*
 * Decodes a Stat from a binary stream whose first byte gives the layout version. Versions 1 to 6
 * hold separate fields without tags, so the order of the reads is the format itself and must not
 * change.
 */
namespace Quorvex.Analytics.Records;

/// <summary>Reads a record of any layout version; versions 7 and up hold the JSON text itself.</summary>
internal static class StatReader
{
    public const byte CurrentVersion = 7;

    public static Stat Read(BinaryReader reader)
    {
        var version = reader.ReadByte();
        var stat = new Stat();
        // Version 0 has no body, so nothing more is read.
        if (version == 0)
            return stat;
        if (version >= CurrentVersion)
        {
            stat.SetStoredJson(reader.ReadBoundedString());
            return stat;
        }
        stat.Type = reader.ReadByte();
        stat.Name = reader.ReadBoundedString();
        stat.AppVersion = reader.ReadBoundedString();
        // Each pair takes at least two bytes (a key and a value, both empty).
        var count = reader.ReadBoundedCount(2);
        if (count > 0)
        {
            var payload = new Dictionary<string, object?>(count, StringComparer.Ordinal);
            for (var i = 0; i < count; i++)
            {
                var key = reader.ReadBoundedString();
                // Version 6 stores typed values, while versions 1 to 5 store each value as a
                // string. A repeated key overwrites the earlier value.
                payload[key] = version >= 6 ? reader.ReadObject() : reader.ReadBoundedString();
            }
            stat.Payload = payload;
        }
        stat.CreatedAt = reader.ReadBoundedString();
        // Later versions append fields. A version 3 record, for example, ends after the session
        // number, and its game type through id keep what new Stat() gave them.
        if (version >= 2)
            stat.Offline = reader.ReadByte() == 1;
        if (version >= 3)
            stat.SessionNumber = reader.ReadInt32();
        if (version >= 4)
        {
            stat.GameType = reader.ReadNullableString();
            stat.ScreenName = reader.ReadNullableString();
            stat.ArgumentType = reader.ReadNullableString();
            stat.ArgumentValue = reader.ReadNullableString();
            stat.Subgame = reader.ReadNullableString();
        }
        if (version >= 5)
            stat.Id = reader.ReadInt32();
        return stat;
    }
}
