using Quorvex.Platform.Downloads;
using Quorvex.Platform.Json;
using Tiles.Core.Format;
using Tiles.Core.Records;
using Tiles.Experiments;

namespace Tiles.Chapters;

/// <summary>
/// The game's chapter level manager: level records of <see cref="LevelConfig"/>, packs checked line by line, each
/// file once while it stays as it was checked (every update after a level looks at every pack again).
/// </summary>
public sealed class TileGameChapterLevelManager(ClientExperimentVariantSelector clientExperimentVariantSelector, IRecords records, IFileDownloader fileDownloader)
    : ChapterLevelManager<LevelConfig, TileGameChapterConfig, TileGameSpecificChapterConfig, TileGameChaptersConfig>(clientExperimentVariantSelector, records, fileDownloader),
        ITileGameChapterLevelManager
{
    private readonly Dictionary<string, CheckedPack> checkedPacks = new(StringComparer.Ordinal);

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

    protected override bool IsLevelPackValid(string filePath, LevelPackConfig config)
    {
        if (!File.Exists(filePath))
        {
            Log.Exception(new FileNotFoundException($"There is no file for {config}", filePath));
            return false;
        }
        var needed = config.LevelsCount;
        var file = new FileInfo(filePath);
        var seen = new CheckedPack(file.Length, file.LastWriteTimeUtc, needed);
        if (checkedPacks.TryGetValue(file.FullName, out var last) && last == seen)
            return base.IsLevelPackValid(filePath, config);
        checkedPacks.Remove(file.FullName);
        try
        {
            using var reader = new StreamReader(filePath, System.Text.Encoding.UTF8);
            for (var i = 0; i < needed; i++)
            {
                var line = reader.ReadLine() ?? throw new EndOfStreamException($"{config} ends after {i} of {needed} lines in {filePath}");
                if (JSON.Deserialize<LevelConfig>(line) is null)
                {
                    Log.Exception($"Can't parse LevelData in line {i} in {config} at {filePath}");
                    DeleteFile(filePath);
                    return false;
                }
            }
        }
        catch (Exception exception) when (exception is Newtonsoft.Json.JsonException or IOException or UnauthorizedAccessException)
        {
            // Named, so a damaged pack in the cache can be told from a fault of the game.
            Log.Exception(new InvalidDataException($"{config} at {filePath} cannot be read: {exception.Message}", exception));
            DeleteFile(filePath);
            return false;
        }
        checkedPacks[file.FullName] = seen;
        return base.IsLevelPackValid(filePath, config);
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

    /// <summary>A pack file as it was when its lines were all read well.</summary>
    private readonly record struct CheckedPack(long Length, DateTime WrittenUtc, int Lines);
}
