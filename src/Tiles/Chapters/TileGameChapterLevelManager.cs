using Quorvex.Platform.Downloads;
using Quorvex.Platform.Json;
using Tiles.Core.Format;
using Tiles.Core.Records;
using Tiles.Experiments;

namespace Tiles.Chapters;

/// <summary>
/// The game's chapter level manager: level records of <see cref="LevelConfig"/>, packs checked line by line, each
/// content once (every update after a level looks at every pack again), the next one to come into range checked ahead
/// off the loop.
/// </summary>
public sealed class TileGameChapterLevelManager(ClientExperimentVariantSelector clientExperimentVariantSelector, IRecords records, IFileDownloader fileDownloader)
    : ChapterLevelManager<LevelConfig, TileGameChapterConfig, TileGameSpecificChapterConfig, TileGameChaptersConfig>(clientExperimentVariantSelector, records, fileDownloader),
        ITileGameChapterLevelManager
{
    private readonly Dictionary<string, CheckedPack> checkedPacks = new(StringComparer.Ordinal);
    private readonly HashSet<string> checkingAhead = new(StringComparer.Ordinal);

    public int ChaptersConfigId => ChaptersConfig?.Id ?? -1;

    public void ResolveCurrentConfig() => ResolveChapterConfig();

    public int IndexOfChapter(TileGameChapterConfig chapterConfig) =>
        ChaptersConfig?.Chapters is { } chapters ? chapters.IndexOf(chapterConfig) : 0;

    /// <summary>Every level whose record carries rewards, read from the packs on the device in list order.</summary>
    public List<LevelWithRewards> GetLevelsWithRewards()
    {
        var found = new List<LevelWithRewards>();
        foreach (var pack in ChaptersConfig?.LevelPackConfigs ?? [])
        {
            var path = LocalPackPath(pack);
            if (path is null || !File.Exists(path))
                break;
            var line = 0;
            try
            {
                foreach (var text in File.ReadLines(path).Take(pack.LevelsCount))
                {
                    // The level is the pack's first plus the line, so a bad line cannot shift the ones after it.
                    var levelNumber = pack.From + line++;
                    if (ParseLine(text, path)?.HasRewards == true)
                        found.Add(new LevelWithRewards(levelNumber, false));
                }
            }
            catch (IOException exception)
            {
                Log.Exception(exception);
            }
        }
        return found;
    }

    /// <summary>After an update, the next pack to come into range is read ahead off the loop if its file is here.</summary>
    public override async Task Update()
    {
        await base.Update();
        CheckNextPackAhead();
    }

    protected override bool IsLevelPackValid(string filePath, LevelPackConfig config)
    {
        if (!File.Exists(filePath))
        {
            Log.Exception(new FileNotFoundException($"There is no file for {config}", filePath));
            return false;
        }
        var needed = config.LevelsCount;
        var full = Path.GetFullPath(filePath);
        if (IsKnownWhole(full, needed))
            return base.IsLevelPackValid(filePath, config);
        checkedPacks.Remove(full);
        var reading = PackReading.Read(filePath, needed, config.ToString());
        if (reading.BadLine >= 0)
        {
            Log.Exception($"Can't parse LevelData in line {reading.BadLine} in {config} at {filePath}");
            DeleteFile(filePath);
            return false;
        }
        if (reading.Fault is { } fault)
        {
            // Named, so a damaged pack in the cache can be told from a fault of the game.
            Log.Exception(new InvalidDataException($"{config} at {filePath} cannot be read: {fault.Message}", fault));
            DeleteFile(filePath);
            return false;
        }
        checkedPacks[full] = reading.Pack;
        return base.IsLevelPackValid(filePath, config);
    }

    /// <summary>
    /// Reads the first pack beyond the download limit on the run's worker, so the frame that brings it into range finds
    /// it checked. Only a whole reading is kept, on the loop; a faulty file is left for the check in range to report.
    /// </summary>
    private void CheckNextPackAhead()
    {
        if (SynchronizationContext.Current is not FrameSynchronizationContext)
            return;
        var next = ChaptersConfig?.LevelPackConfigs?.FirstOrDefault(p => p.From > DownloadTillLevelNumber);
        if (next is null || LocalPackFileIfHere(next) is not { } path)
            return;
        var full = Path.GetFullPath(path);
        var needed = next.LevelsCount;
        if (checkingAhead.Contains(full) || IsKnownWhole(full, needed))
            return;
        checkingAhead.Add(full);
        ReadAhead(full, needed, next.ToString()).Forget("checking the next level pack ahead");
    }

    /// <summary>
    /// Whether the file holds the bytes once read whole for this many lines. The bytes, not the file's date: a built-in
    /// pack's file is written afresh whenever its name is asked for, and a rewrite can keep both size and date.
    /// </summary>
    private bool IsKnownWhole(string fullPath, int needed) =>
        checkedPacks.TryGetValue(fullPath, out var last) && last.Lines == needed && PackReading.TryHashFile(fullPath) == last.ContentHash;

    /// <summary>A fetched pack is read on the worker first, so the check in the frame after finds it known.</summary>
    protected override Task PrepareLevelPackCheck(string filePath, LevelPackConfig config)
    {
        var full = Path.GetFullPath(filePath);
        return SynchronizationContext.Current is FrameSynchronizationContext && File.Exists(full) && !IsKnownWhole(full, config.LevelsCount)
            ? ReadOffLoop(full, config.LevelsCount, config.ToString())
            : Task.CompletedTask;
    }

    private async Task ReadAhead(string full, int needed, string packName)
    {
        try
        {
            await ReadOffLoop(full, needed, packName);
        }
        finally
        {
            checkingAhead.Remove(full);
        }
    }

    /// <summary>Reads on the worker and keeps a whole reading, back on the loop; a faulty one is the check's to report.</summary>
    private async Task ReadOffLoop(string full, int needed, string packName)
    {
        var reading = await OffLoopWork.ForCurrentRun.Run(() => PackReading.Read(full, needed, packName));
        if (reading.IsWhole)
            checkedPacks[full] = reading.Pack;
    }

    private string? LocalPackFileIfHere(LevelPackConfig pack)
    {
        var url = pack.Hash is { } hash && PacksHashUrlMap.TryGetValue(hash, out var stored) ? stored : pack.FileUrl;
        return IsAllowedUrl(url) && FileDownloader.FileAlreadyDownloaded(url) ? FileDownloader.LocalFilenameForUrl(url!) : null;
    }

    private static LevelConfig? ParseLine(string text, string path)
    {
        try
        {
            return JSON.Deserialize<LevelConfig>(text);
        }
        catch (Newtonsoft.Json.JsonException exception)
        {
            Log.Exception(new InvalidDataException($"A level in {path} cannot be read: {exception.Message}", exception));
            return null;
        }
    }
}
