/*
 * Turns the settings map into the bytes of the file and back. Write sends JSON through a stream
 * kept per thread and returns a separate array. Read goes in stages, from strict UTF-8 to one JSON
 * object, the format number and then each typed value, and the first failure ends it with a
 * FormatException. SettingsStore relies on that one exception to treat the file as unreadable, so
 * a new kind of value needs matching cases in both directions.
 */
using System.Globalization;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Engine.Settings;

/// <summary>
/// The text form of the settings file: {"format":1,"values":{"key":{"int":1}|{"float":0.5}|{"string":"x"}}}.
/// Floats that are not finite are written as the texts "NaN", "Infinity" and "-Infinity".
/// </summary>
internal static class SettingsFile
{
    public const int Format = 1;
    /// <summary>
    /// Read does not check this; SettingsStore compares the file's length with it before loading
    /// the bytes.
    /// </summary>
    public const long MaxBytes = 16 * 1024 * 1024;

    private static readonly UTF8Encoding NoMark = new(false);

    /// <summary>Past this the scratch bytes are let go after a write rather than kept for the next one.</summary>
    private const int KeptScratch = 1024 * 1024;

    // The file is written again on most changes, several times a level: its text goes straight into kept bytes
    // instead of through a string builder, a string and a copy of each.
    [ThreadStatic]
    private static MemoryStream? scratch;

    public static byte[] Write(IEnumerable<KeyValuePair<string, SettingValue>> values)
    {
        var stream = scratch ?? new MemoryStream();
        // The field stays empty while the stream is in use, so a nested call on the same thread
        // would make its own.
        scratch = null;
        try
        {
            // Drops what an earlier write left, even one that threw halfway, but keeps the
            // capacity.
            stream.SetLength(0);
            Write(values, stream);
            // The caller gets its own copy, which stays unchanged when the stream is reused by the
            // next write.
            return stream.ToArray();
        }
        finally
        {
            if (stream.Capacity <= KeptScratch)
                scratch = stream;
        }
    }

    private static void Write(IEnumerable<KeyValuePair<string, SettingValue>> values, MemoryStream stream)
    {
        // Disposing flushes the text still buffered in the writer, so the array may be taken only
        // after this block. The stream itself must stay open for reuse, hence leaveOpen.
        using (var writer = new JsonTextWriter(new StreamWriter(stream, NoMark, bufferSize: 1024, leaveOpen: true)))
        {
            writer.Formatting = Formatting.None;
            writer.WriteStartObject();
            writer.WritePropertyName("format");
            writer.WriteValue(Format);
            writer.WritePropertyName("values");
            writer.WriteStartObject();
            foreach (var (key, value) in values)
            {
                writer.WritePropertyName(key);
                writer.WriteStartObject();
                switch (value.Kind)
                {
                    case SettingKind.Int:
                        writer.WritePropertyName("int");
                        writer.WriteValue(value.Int);
                        break;
                    case SettingKind.Float:
                        writer.WritePropertyName("float");
                        // The invariant culture keeps the decimal point whatever the machine's
                        // language. A whole number comes out without a fraction, 2f as 2, which is
                        // why ReadValue takes integers for floats too.
                        if (float.IsFinite(value.Float))
                            writer.WriteRawValue(value.Float.ToString("R", CultureInfo.InvariantCulture));
                        else
                            writer.WriteValue(value.Float.ToString(CultureInfo.InvariantCulture));
                        break;
                    // A null string would be written as a JSON null, which ReadValue refuses;
                    // SettingsStore.SetString turns null away beforehand.
                    default:
                        writer.WritePropertyName("string");
                        writer.WriteValue(value.String);
                        break;
                }
                writer.WriteEndObject();
            }
            writer.WriteEndObject();
            writer.WriteEndObject();
        }
    }

    /// <summary>The values of the text; throws <see cref="FormatException"/> for anything it cannot read whole.</summary>
    public static List<KeyValuePair<string, SettingValue>> Read(byte[] bytes)
    {
        string text;
        try
        {
            // Invalid bytes throw here; the default decoder would put replacement characters into
            // keys and strings unnoticed.
            text = new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(bytes);
        }
        catch (DecoderFallbackException exception)
        {
            throw new FormatException("the file is not UTF-8 text", exception);
        }
        JObject root;
        try
        {
            // With date parsing on, a string that looks like a date would become a date token and
            // no longer match the string case. The written form nests three objects deep, well
            // within the limit.
            using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None, MaxDepth = 8 };
            root = JObject.Load(reader);
            // Load stops at the closing brace, so one more read shows whether anything follows it.
            if (reader.Read())
                throw new FormatException("text follows the settings");
        }
        catch (JsonException exception)
        {
            throw new FormatException(exception.Message, exception);
        }
        // The number must be a JSON integer: the text "1" is refused just like an unknown format
        // 2.
        if (root["format"] is not JValue { Type: JTokenType.Integer } format || format.Value<long>() != Format)
            throw new FormatException("the format is missing or unknown");
        if (root["values"] is not JObject values)
            throw new FormatException("the values are missing");
        var result = new List<KeyValuePair<string, SettingValue>>(values.Count);
        // One unreadable value throws and discards the whole list, so no caller sees part of a
        // file.
        foreach (var property in values.Properties())
            result.Add(new(property.Name, ReadValue(property)));
        return result;
    }

    private static SettingValue ReadValue(JProperty property)
    {
        // Exactly one property is allowed, since its name tells the kind; two would leave the kind
        // open.
        if (property.Value is not JObject { Count: 1 } holder)
            throw new FormatException($"the value of \"{property.Name}\" is not a typed value");
        var (kind, token) = (holder.Properties().First().Name, holder.Properties().First().Value);
        // Name and token type must agree: 1.5 under "int" is refused. Integers are compared as
        // long first, so 2147483648 ends in the FormatException instead of overflowing the
        // conversion.
        return (kind, token.Type) switch
        {
            ("int", JTokenType.Integer) when token.Value<long>() is >= int.MinValue and <= int.MaxValue => SettingValue.Of(token.Value<int>()),
            ("float", JTokenType.Float or JTokenType.Integer) => SettingValue.Of(token.Value<float>()),
            ("float", JTokenType.String) => SettingValue.Of(ParseSpecialFloat(token.Value<string>()!, property.Name)),
            ("string", JTokenType.String) => SettingValue.Of(token.Value<string>()!),
            _ => throw new FormatException($"the value of \"{property.Name}\" cannot be read"),
        };
    }

    /// <summary>
    /// Matches exactly the texts that Write produces for floats that are not finite; the comparison
    /// is case-sensitive, so "nan" is refused.
    /// </summary>
    private static float ParseSpecialFloat(string text, string key) => text switch
    {
        "NaN" => float.NaN,
        "Infinity" => float.PositiveInfinity,
        "-Infinity" => float.NegativeInfinity,
        _ => throw new FormatException($"the value of \"{key}\" is not a number"),
    };
}
