/*
 * Converts enumerations to and from JSON text for Newtonsoft. Writing goes through NameOf and
 * reading through FromName, and both prefer an EnumMember value over the declared name, so the two
 * directions must change together. Reading never rejects a token; whatever matches no member
 * becomes the zero value.
 */
using System.Reflection;
using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace Quorvex.LiveOpsClient.Transport;

/// <summary>
/// An enumeration travelling as its member name; a text (or any value) that names no member reads as the zero
/// member instead of failing the document.
/// </summary>
public sealed class LenientEnumConverter : JsonConverter
{
    public override bool CanConvert(Type objectType) => (Nullable.GetUnderlyingType(objectType) ?? objectType).IsEnum;

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        var enumType = Nullable.GetUnderlyingType(objectType) ?? objectType;
        // Zero is used even when the enumeration declares no member for it. A JSON null also gives
        // zero, for a nullable target too.
        var fallback = Enum.ToObject(enumType, 0);
        switch (reader.TokenType)
        {
            case JsonToken.String:
                return FromName(enumType, (string)reader.Value!) ?? fallback;
            case JsonToken.StartObject or JsonToken.StartArray:
                // Moves the reader to the end of the nested value; otherwise the serializer would
                // go on reading from inside it.
                reader.Skip();
                return fallback;
            default:
                return fallback;
        }
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        if (value is null)
        {
            writer.WriteNull();
            return;
        }
        writer.WriteValue(NameOf(value.GetType(), value));
    }

    public static string NameOf(Type enumType, object value)
    {
        // An undeclared number has no name, so 7 is written as the text "7", which reads back as
        // zero.
        var name = Enum.GetName(enumType, value) ?? value.ToString()!;
        var member = enumType.GetField(name, BindingFlags.Public | BindingFlags.Static)?.GetCustomAttribute<EnumMemberAttribute>();
        return member?.Value ?? name;
    }

    private static object? FromName(Type enumType, string text)
    {
        foreach (var field in enumType.GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            // An EnumMember value replaces the declared name, which then no longer matches. The
            // comparison is case-sensitive.
            var name = field.GetCustomAttribute<EnumMemberAttribute>()?.Value ?? field.Name;
            if (name == text)
                return field.GetValue(null);
        }
        return null;
    }
}
