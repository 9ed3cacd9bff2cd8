/*
 * Gives the analytics typed access to SDKCore.RemoteConfig, asking it anew at each call. Scalars
 * carry the caller's default along, while lists and structured values have none and may come back
 * as null.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Quorvex.Analytics.Environment;
using Quorvex.Platform.Sdk;

namespace Quorvex.Analytics.Hosting;

/// <summary>Remote config with explicit defaults; structured values as their JSON text.</summary>
public sealed class PlatformRemoteValues : IRemoteValues
{
    public int GetInt(string key, int defaultValue) => SDKCore.RemoteConfig.GetIntWithExplicitDefaultValue(key, defaultValue);

    public float GetFloat(string key, float defaultValue) => SDKCore.RemoteConfig.GetFloatWithExplicitDefaultValue(key, defaultValue);

    public bool GetBool(string key, bool defaultValue) => SDKCore.RemoteConfig.GetBoolWithExplicitDefaultValue(key, defaultValue);

    public string? GetString(string key, string? defaultValue) => SDKCore.RemoteConfig.GetStringWithExplicitDefaultValue(key, defaultValue);

    /// <summary>
    /// A value that cannot be read as a list of strings is logged and answered with null;
    /// exceptions other than JsonException reach the caller.
    /// </summary>
    public IReadOnlyList<string>? GetStringList(string key)
    {
        try
        {
            return SDKCore.RemoteConfig.Get<List<string>>(key);
        }
        catch (JsonException exception)
        {
            Engine.Logging.Log.Warning($"[QVXSDK][Analytics] \"{key}\" is not a list of texts: {exception.Message}");
            return null;
        }
    }

    public string? GetJson(string key)
    {
        var value = SDKCore.RemoteConfig.Get<JToken>(key);
        // A string token is returned without its quotes, so the object {"a":1} and a string
        // holding {"a":1} give the same text; a missing value and a JSON null both give null.
        return value is null || value.Type == JTokenType.Null ? null : value.Type == JTokenType.String ? (string?)value : value.ToString(Formatting.None);
    }
}
