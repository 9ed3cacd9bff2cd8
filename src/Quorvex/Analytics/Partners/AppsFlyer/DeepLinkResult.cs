/*
 * Turns the SDK's JSON text into a typed answer for AppsFlyerConversionDataHelper, which passes on
 * only links with status Found. Parse is the way in: it returns null for malformed JSON, while
 * readable JSON with gaps still gives a result.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quorvex.Analytics.Partners.AppsFlyer;

/// <summary>The SDK's deep-link answer: a status, an error and the link's values.</summary>
public sealed class DeepLinkResult
{
    public DeepLinkStatus Status { get; init; }

    public DeepLinkError Error { get; init; }

    public Dictionary<string, object?>? DeepLink { get; init; }

    /// <summary>Reads the SDK's text; an unreadable one is no result.</summary>
    public static DeepLinkResult? Parse(string text)
    {
        try
        {
            var json = JObject.Parse(text);
            // Names match in any case. A missing or unknown status counts as Error, so it is never
            // taken for a found link, and a "deepLink" that is not an object leaves the map null.
            return new DeepLinkResult
            {
                Status = Enum.TryParse<DeepLinkStatus>((string?)json["status"], true, out var status) ? status : DeepLinkStatus.Error,
                Error = Enum.TryParse<DeepLinkError>((string?)json["error"], true, out var error) ? error : DeepLinkError.UNEXPECTED,
                DeepLink = json["deepLink"] is JObject link ? link.ToObject<Dictionary<string, object?>>() : null,
            };
        }
        catch (JsonException exception)
        {
            Engine.Logging.Log.Warning("[QVXSDK][AppsFlyer] A deep-link answer cannot be read: " + exception.Message);
            return null;
        }
    }
}
