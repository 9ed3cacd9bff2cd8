using System.Text;

namespace Quorvex.Analytics.Records;

/// <summary>
/// The body of one batch, built by hand into one kept buffer: the records' stored JSON goes out byte for byte.
/// </summary>
public sealed class BatchRequestBuilder
{
    public const int InitialCapacity = 524288;

    private readonly StringBuilder buffer = new(InitialCapacity);

    public string Build(IReadOnlyList<Stat> records, bool onCarrierData, string? token)
    {
        buffer.Clear();
        buffer.Append("{ \"wifi\" : ").Append(onCarrierData ? "false" : "true");
        buffer.Append(", \"token\" : \"");
        // The token sits inside a JSON string: escaped, so a quote in it cannot end the string early.
        buffer.Append(EscapeJson(token ?? ""));
        buffer.Append("\", \"events\" : [");
        for (var i = 0; i < records.Count; i++)
        {
            if (i > 0)
                buffer.Append(", ");
            buffer.Append(records[i].Json);
        }
        buffer.Append("] }");
        return buffer.ToString();
    }

    internal static string EscapeJson(string text)
    {
        var quoted = Newtonsoft.Json.JsonConvert.ToString(text);
        return quoted[1..^1];
    }
}
