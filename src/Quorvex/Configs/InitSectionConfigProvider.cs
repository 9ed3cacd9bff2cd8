using Engine.Settings;
using Engine.Tasks;
using Quorvex.Platform.Downloads;
using Quorvex.Platform.GameServer;
using Quorvex.Platform.Json;
using Quorvex.Platform.Sdk;

namespace Quorvex.Configs;

/// <summary>
/// A config section: a JSON file whose URL the init answer lists by name, downloaded through the cache. The URL in
/// use is stored, so the next start reads the cached file without the network.
/// </summary>
public sealed class InitSectionConfigProvider<T> : IConfigProvider<T>, IDisposable
    where T : class
{
    public const string PrefsKeyPrefix = "QVX_InitSectionConfigProvider_";

    private readonly string sectionName;
    private readonly string? defaultUrl;
    private readonly string prefsKey;
    private T? config;
    private string? loadedUrl;

    public InitSectionConfigProvider(string sectionName, string? defaultUrl)
    {
        this.sectionName = sectionName;
        this.defaultUrl = defaultUrl;
        prefsKey = PrefsKeyPrefix + sectionName;
        SDKCore.GameServer.InitCallCompleted += HandleInitCall;
    }

    public event Action? ConfigUpdated;

    public string? CurrentUrl => StoredSettings.HasKey(prefsKey) ? StoredSettings.GetString(prefsKey) : defaultUrl;

    public T? Config
    {
        get
        {
            var url = CurrentUrl;
            if (url == loadedUrl)
                return config;
            config = string.IsNullOrEmpty(url) ? null : FileDownloader.Instance.ReadCachedJson<T>(url);
            loadedUrl = url;
            return config;
        }
    }

    private void HandleInitCall(InitCallResponse response) => Adopt(response).Forget("A config section could not be adopted");

    private async Task Adopt(InitCallResponse response)
    {
        var url = response.ConfigUrl(sectionName);
        // The same URL is fetched again only when its cached file has gone.
        if (url is null || (url == CurrentUrl && FileDownloader.Instance.FileAlreadyDownloaded(url)))
            return;
        var path = await FileDownloader.Instance.DownloadFile(url);
        if (string.IsNullOrEmpty(path))
            return;
        var record = JSON.DeserializeFromFile<T>(path, null);
        if (record is null)
            return;
        config = record;
        loadedUrl = url;
        StoredSettings.SetString(prefsKey, url);
        StoredSettings.Save();
        ConfigUpdated?.Invoke();
    }

    public void Dispose() => SDKCore.GameServer.InitCallCompleted -= HandleInitCall;
}
