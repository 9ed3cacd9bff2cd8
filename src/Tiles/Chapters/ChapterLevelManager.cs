using Engine.Settings;
using Engine.Storage;
using Quorvex.Platform.Downloads;
using Quorvex.Platform.Json;
using Quorvex.Platform.Storage;
using Tiles.Core.Records;
using Tiles.Experiments;

namespace Tiles.Chapters;

/// <summary>
/// Decides which chapter set is current, downloads its packs one at a time, switches to a newly downloaded set once
/// its packs are on the device, and reads a level's record straight from its pack file.
/// </summary>
public partial class ChapterLevelManager<TLevelConfig, TChapterConfig, TGameSpecificChapterConfig, TChaptersConfig>
    where TLevelConfig : class
    where TChapterConfig : ChapterConfig<TGameSpecificChapterConfig>
    where TGameSpecificChapterConfig : class
    where TChaptersConfig : ChaptersConfig<TChapterConfig, TGameSpecificChapterConfig>
{
    public const string BuiltInLevelsFolder = "BuiltInLevels";
    public const string BuiltInConfigName = "config.json";
    public const string LevelPackNameFormat = "levelPack_{0}.json";
    public const string ExperimentsFolder = "ExperimentVariants";
    public const string DefaultConfigName = "default";
    public const string KeyChaptersConfigFileUrl = "QVX_ChaptersConfig_Url";
    public const string PacksHashesKey = "QVX_LevelPack_Hashes";
    public const string BuiltInConfigUrl = Quorvex.Platform.Downloads.FileDownloader.ResourcesScheme + BuiltInLevelsFolder + "/config";
    public const string VariantConfigUrlFormat = "resources://BuiltInLevels/ExperimentVariants/{0}";

    protected readonly ClientExperimentVariantSelector clientExperimentVariantSelector;
    protected readonly IRecords records;
    private readonly Queue<LevelPackConfig> levelPacksToLoad = new();
    private TaskCompletionSource<bool>? loadingChaptersConfigTCS;
    private bool isChaptersConfigLoaded;
    private bool isLoadingLevelPacks;
    private TChaptersConfig? chaptersConfig;
    private TChaptersConfig? chapterConfigDownloaded;

    public ChapterLevelManager(ClientExperimentVariantSelector clientExperimentVariantSelector, IRecords records, IFileDownloader fileDownloader)
    {
        this.clientExperimentVariantSelector = clientExperimentVariantSelector;
        this.records = records;
        FileDownloader = fileDownloader;
        PacksHashUrlMap = PlayerPrefsEx.GetObject<Dictionary<string, string>>(PacksHashesKey, null) ?? [];
    }

    public virtual event Action? ChaptersConfigLoaded;

    public virtual string? ChaptersConfigUrl { get; set; }

    public virtual int DownloadTillLevelNumber { get; set; }

    public virtual IFileDownloader FileDownloader { get; }

    public Dictionary<string, string> PacksHashUrlMap { get; }

    public virtual TChaptersConfig? ChaptersConfig
    {
        get => chaptersConfig;
        protected set
        {
            chaptersConfig = value;
            if (value is null)
                Log.Exception(new NullReferenceException("ChaptersConfig is null"));
            else
                value.Initialize();
        }
    }

    /// <summary>Picks the chapter set used until a download replaces it: the stored one, a variant's, or the built-in one.</summary>
    public void ResolveChapterConfig()
    {
        var url = clientExperimentVariantSelector.ShouldUseClientBuiltInLevelPack
            ? StoredSettings.GetString(KeyChaptersConfigFileUrl, BuiltInConfigUrl)
            : string.Format(VariantConfigUrlFormat, clientExperimentVariantSelector.CurrentVariantConfigName);
        if (string.IsNullOrEmpty(url))
            return;
        var config = LoadChaptersConfigFromFile(url);
        // A stored set whose cached file has gone would leave the player with no level at all.
        if (config is null && url != BuiltInConfigUrl)
        {
            Log.Warning($"Chapter set from {url} is not on the device. Using the built-in chapter set.");
            config = LoadChaptersConfigFromFile(BuiltInConfigUrl);
        }
        ChaptersConfig = config;
    }

    public virtual async Task Update()
    {
        var raiseLoaded = false;
        TChaptersConfig? target;
        if (chapterConfigDownloaded is not null)
        {
            // A downloaded set is still waiting for its packs: keep working on it, never on the one it replaces.
            target = chapterConfigDownloaded;
        }
        else if (ChaptersConfig is not null && isChaptersConfigLoaded)
        {
            target = ChaptersConfig;
        }
        else
        {
            if (!await LoadChaptersConfig())
                return;
            // An overlapping update may have switched to it meanwhile; then this one tops up the current set.
            target = chapterConfigDownloaded ?? ChaptersConfig;
        }
        if (target is null)
            return;

        QueueMissingPacks(target);
        var packsReady = await LoadLevelPacks();
        if (!packsReady || !ShouldSwitch())
            return;

        if (chapterConfigDownloaded is { } waiting && ReferenceEquals(waiting, target))
        {
            ChaptersConfig = waiting;
            chapterConfigDownloaded = null;
            if (ChaptersConfigUrl is { } url)
                StoredSettings.SetString(KeyChaptersConfigFileUrl, url);
            raiseLoaded = true;
        }
        StoredSettings.Save();
        if (raiseLoaded)
            ChaptersConfigLoaded?.Invoke();
    }

    public virtual TLevelConfig? GetLevelConfig(int levelNumber)
    {
        var pack = ChaptersConfig?.GetLevelPack(levelNumber);
        if (pack is null)
            return null;
        var path = LocalPackPath(pack);
        if (path is null || !File.Exists(path))
            return null;
        try
        {
            var line = File.ReadLines(path).Skip(levelNumber - pack.From).FirstOrDefault();
            return line is null ? null : JSON.Deserialize<TLevelConfig>(line);
        }
        catch (Exception exception) when (exception is Newtonsoft.Json.JsonException or IOException or UnauthorizedAccessException or ArgumentException)
        {
            // Named, so a damaged pack in the cache can be told from a fault of the game.
            Log.Exception(new InvalidDataException($"Level {levelNumber} in \"{path}\" cannot be read: {exception.Message}", exception));
            return null;
        }
    }

    public virtual bool DoesLevelExist(int levelNumber) => ChaptersConfig?.GetChapter(levelNumber) is not null;

    public void StopLoading()
    {
        levelPacksToLoad.Clear();
        isLoadingLevelPacks = false;
    }

    public TChaptersConfig? LoadChaptersConfigFromFile(string url)
    {
        if (!IsAllowedUrl(url))
            return null;
        // A damaged cached set is set aside, so the next update fetches it again; the built-in set serves meanwhile.
        var config = FileDownloader.ReadCachedJson<TChaptersConfig>(url);
        // A null entry in either list would fail the sort or the numbering; it names nothing, so it goes.
        config?.LevelPackConfigs?.RemoveAll(p => p is null);
        config?.Chapters?.RemoveAll(c => c is null);
        config?.LevelPackConfigs?.Sort((a, b) => a.From.CompareTo(b.From));
        return config;
    }

    /// <summary>Work that may go before the check of a fetched pack, off the frame; the check itself decides.</summary>
    protected virtual Task PrepareLevelPackCheck(string filePath, LevelPackConfig config) => Task.CompletedTask;

    /// <summary>The base accepts every file; the game checks the lines.</summary>
    protected virtual bool IsLevelPackValid(string filePath, LevelPackConfig config) => true;

    /// <summary>The cached file of a pack: through the address stored for its hash, else its own address.</summary>
    protected string? LocalPackPath(LevelPackConfig pack)
    {
        string? url = null;
        if (pack.Hash is { } hash && PacksHashUrlMap.TryGetValue(hash, out var stored))
        {
            url = stored;
        }
        else
        {
            Log.Warning($"Tried loading level pack with hash {pack.Hash}, but no stored level pack with such hash found! Using original url from level pack.");
            url = pack.FileUrl;
        }
        return url is not null && IsAllowedUrl(url) ? FileDownloader.LocalFilenameForUrl(url) : null;
    }

    protected void DeleteFile(string filePath)
    {
        Log.Warning($"File {filePath} is not a valid LevelPack. File will be deleted.");
        // Only our own cache is ever cleaned: a pack address from outside must not reach the user's other files.
        if (!SafePath.IsInside(FileDownloader.DownloadPath, Path.GetFullPath(filePath)))
        {
            Log.Error($"File {filePath} lies outside the download cache and is not deleted.");
            return;
        }
        try
        {
            File.Delete(filePath);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>Levels come only over http(s) or from the built-in resources, never from a local path.</summary>
    public static bool IsAllowedUrl(string? url) =>
        !string.IsNullOrEmpty(url)
        && (url.StartsWith(Quorvex.Platform.Downloads.FileDownloader.ResourcesScheme, StringComparison.Ordinal)
            || (Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp)));
}
