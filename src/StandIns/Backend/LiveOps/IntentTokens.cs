using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace StandIns.Backend.LiveOps;

/// <summary>
/// The catalogue's purchase intents: a compact signed token naming the install, the catalogue product and its
/// store product, which the payment stand-in can check with <see cref="Read"/>.
/// </summary>
internal static class IntentTokens
{
    public static string Issue(string key, string installId, string? productId, string? storeProductId)
    {
        var header = Encode(new JObject { ["alg"] = "HS256", ["typ"] = "JWT" });
        var claims = Encode(new JObject { ["install_id"] = installId, ["product_id"] = productId, ["store_product_id"] = storeProductId });
        return header + "." + claims + "." + Sign(key, header + "." + claims);
    }

    /// <summary>The token's claims when its signature holds; null otherwise.</summary>
    public static JObject? Read(string key, string? token)
    {
        var parts = token?.Split('.') ?? [];
        if (parts.Length != 3 || !CryptographicOperations.FixedTimeEquals(Encoding.ASCII.GetBytes(Sign(key, parts[0] + "." + parts[1])), Encoding.ASCII.GetBytes(parts[2])))
            return null;
        try
        {
            return JObject.Parse(Encoding.UTF8.GetString(Base64Url.DecodeFromChars(parts[1])));
        }
        catch (Exception exception) when (exception is JsonException or FormatException)
        {
            return null;
        }
    }

    private static string Encode(JObject value) => Base64Url.EncodeToString(Encoding.UTF8.GetBytes(value.ToString(Formatting.None)));

    private static string Sign(string key, string text) =>
        Base64Url.EncodeToString(HMACSHA256.HashData(Encoding.UTF8.GetBytes(key), Encoding.UTF8.GetBytes(text)));
}
