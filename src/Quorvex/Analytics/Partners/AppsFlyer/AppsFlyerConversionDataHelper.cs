using Engine.Scenes;

namespace Quorvex.Analytics.Partners.AppsFlyer;

/// <summary>The component the AppsFlyer SDK calls back, on its own object under the SDK's persistent host.</summary>
public sealed class AppsFlyerConversionDataHelper : Behaviour, IAppsFlyerCallbacks
{
    public const string ObjectName = "AppsFlyerConversionDataHelper";

    public Func<string, Dictionary<string, object?>>? Parse { get; set; }

    public Action<Dictionary<string, object?>>? ConversionDataSuccess { get; set; }

    public Action<Dictionary<string, object?>>? AppOpenAttribution { get; set; }

    public Action<Dictionary<string, object?>>? DeepLinking { get; set; }

    /// <summary>Made under <paramref name="host"/>, or kept across scene loads on its own when there is none.</summary>
    public static AppsFlyerConversionDataHelper Create(GameObject? host)
    {
        var go = new GameObject(ObjectName);
        if (host is not null && EngineObject.IsAlive(host))
            go.Transform.SetParent(host.Transform, false);
        else
            Engine.Loop.Runtime.Current.Scenes.DontDestroyOnLoad(go);
        return go.AddComponent<AppsFlyerConversionDataHelper>();
    }

    public void OnConversionDataSuccess(string data) => ConversionDataSuccess?.Invoke(ParseText(data));

    public void OnAppOpenAttribution(string data) => AppOpenAttribution?.Invoke(ParseText(data));

    /// <summary>Only a found deep link goes on, with its error's name under "error".</summary>
    public void OnDeepLinking(string response)
    {
        var result = DeepLinkResult.Parse(response);
        if (result is not { Status: DeepLinkStatus.Found })
            return;
        var map = result.DeepLink ?? [];
        map["error"] = result.Error.ToString();
        DeepLinking?.Invoke(map);
    }

    private Dictionary<string, object?> ParseText(string data) => Parse?.Invoke(data) ?? [];
}
