/*
 * Downloads a chapter set and the level packs it needs, for Update to call in order.
 * LoadChaptersConfig leaves a valid set in chapterConfigDownloaded, QueueMissingPacks puts its
 * absent packs into levelPacksToLoad, and LoadLevelPacks empties that queue one pack at a time.
 * Only when this succeeds and ShouldSwitch agrees does Update make the waiting set current. A
 * failed pack clears the queue, and a later Update rebuilds it from what is still missing.
 */
using Quorvex.Platform.Storage;

namespace Tiles.Chapters;

public partial class ChapterLevelManager<TLevelConfig, TChapterConfig, TGameSpecificChapterConfig, TChaptersConfig>
{
    private async Task<bool> LoadChaptersConfig()
    {
        // A second caller shares the result of the running download. A finished source is not
        // reused, so a call after a failure tries again.
        if (loadingChaptersConfigTCS is { Task.IsCompleted: false } pending)
            return await pending.Task;
        var completion = new TaskCompletionSource<bool>();
        loadingChaptersConfigTCS = completion;
        try
        {
            return await DownloadChaptersConfig(completion);
        }
        finally
        {
            // A download that throws must not leave every later update waiting on it.
            completion.TrySetResult(false);
        }
    }

    private async Task<bool> DownloadChaptersConfig(TaskCompletionSource<bool> completion)
    {
        var url = ChaptersConfigUrl;
        if (string.IsNullOrEmpty(url) || !IsAllowedUrl(url))
        {
            if (!string.IsNullOrEmpty(url))
                Log.Error($"Chapter set address {url} is neither http(s) nor built in.");
            completion.SetResult(false);
            return false;
        }
        var localPath = await FileDownloader.DownloadFile(url);
        if (string.IsNullOrEmpty(localPath))
        {
            completion.SetResult(false);
            return false;
        }
        // Reads by address, not by localPath, since the loader finds the cached file itself and
        // also sorts the packs.
        var config = LoadChaptersConfigFromFile(url);
        chapterConfigDownloaded = config;
        // Update reads this flag to skip the download next time, so it may be true only for a
        // valid set.
        isChaptersConfigLoaded = config is not null && config.IsValid();
        if (!isChaptersConfigLoaded)
            chapterConfigDownloaded = null;
        completion.SetResult(isChaptersConfigLoaded);
        return isChaptersConfigLoaded;
    }

    private void QueueMissingPacks(TChaptersConfig target)
    {
        foreach (var pack in target.LevelPackConfigs ?? [])
        {
            // Compares the first level only: with a limit of 150, a pack for 101 to 200 is fetched
            // whole and one starting at 201 waits.
            if (pack.From > DownloadTillLevelNumber)
                continue;
            // A stored hash counts only while its file is still there and whole: a damaged one goes and is fetched again.
            if (pack.Hash is { } hash && PacksHashUrlMap.TryGetValue(hash, out var url) && FileDownloader.FileAlreadyDownloaded(url)
                && IsLevelPackValid(FileDownloader.LocalFilenameForUrl(url), pack))
                continue;
            // Overlapping updates may offer the same pack again. Equal hashes count as one pack;
            // those without a hash match only as the same object.
            if (levelPacksToLoad.Any(q => ReferenceEquals(q, pack) || (q.Hash is not null && q.Hash == pack.Hash)))
                continue;
            levelPacksToLoad.Enqueue(pack);
        }
    }

    private async Task<bool> LoadLevelPacks()
    {
        // Nothing missing counts as success, which lets Update go on to the switch.
        if (levelPacksToLoad.Count == 0)
            return true;
        if (isLoadingLevelPacks)
        {
            Log.Warning("Tried to start downloading new level packs before finishing downloading previous ones!");
            return false;
        }
        isLoadingLevelPacks = true;
        try
        {
            return await DownloadQueuedPacks();
        }
        catch
        {
            // A throwing download must not leave the loop marked running, which would refuse every later update.
            StopLoading();
            throw;
        }
    }

    private async Task<bool> DownloadQueuedPacks()
    {
        // The pack stays at the head until it is checked and recorded, so QueueMissingPacks still
        // sees it during the download and does not add it twice. Packs queued meanwhile are picked
        // up by this same loop.
        while (levelPacksToLoad.TryPeek(out var pack))
        {
            var url = pack.FileUrl;
            if (!IsAllowedUrl(url))
            {
                Log.Error("Failed to load LevelPack from " + url + ". Aborting loading.");
                StopLoading();
                return false;
            }
            // The packs at hand play on and the next update tries again.
            var localPath = await FileDownloader.DownloadFile(url!);
            if (string.IsNullOrEmpty(localPath))
            {
                Log.Error("Failed to load LevelPack from " + url + ". Aborting loading.");
                StopLoading();
                return false;
            }
            await PrepareLevelPackCheck(localPath, pack);
            if (!IsLevelPackValid(localPath, pack))
            {
                Log.Error($"File for {pack} from {url} is not valid. Aborting loading.");
                StopLoading();
                return false;
            }
            if (pack.Hash is { } hash)
                PacksHashUrlMap[hash] = url!;
            // Saved after each pack, so a failure further on does not cost the ones already
            // fetched.
            PlayerPrefsEx.SetObject(PacksHashesKey, PacksHashUrlMap);
            levelPacksToLoad.Dequeue();
        }
        isLoadingLevelPacks = false;
        return true;
    }

    /// <summary>While a variant's own levels are current, stay on them until the player has gone past them.</summary>
    private bool ShouldSwitch()
    {
        if (clientExperimentVariantSelector.ShouldUseClientBuiltInLevelPack)
            return true;
        var packs = ChaptersConfig?.LevelPackConfigs;
        // Packs are sorted by first level on loading, so the last one marks the end of the set. If
        // it ends at 200, the switch waits until level 201 is unlocked; a set without packs holds
        // nothing back.
        return packs is not { Count: > 0 } || packs[^1].To < records.MaxMapLevelUnlocked;
    }
}
