using Quorvex.Platform.GameServer;
using Tiles.App.Config;
using Tiles.Core.Records;
using Tiles.Experiments;
using GameServerClient = Quorvex.Platform.GameServer.GameServer;

namespace Tiles.Chapters;

/// <summary>
/// Drives the chapter level manager: the start-up chapter set once the experiment is known, the chapter-set address
/// from the first init answer, and the download limit before every update. Build it before the variant selector starts.
/// </summary>
public sealed class TileGameChapterLevelManagerHelper
{
    public const string ChapterSetConfigName = "chapter_set";

    private readonly IRecords records;
    private readonly ITileGameChapterLevelManager chapterLevelManager;
    private readonly GameServerClient gameServer;
    private readonly ClientExperimentVariantSelector clientExperimentVariantSelector;

    public TileGameChapterLevelManagerHelper(IRecords records, ITileGameChapterLevelManager chapterLevelManager, GameServerClient gameServer,
        ClientExperimentVariantSelector clientExperimentVariantSelector)
    {
        this.records = records;
        this.chapterLevelManager = chapterLevelManager;
        this.gameServer = gameServer;
        this.clientExperimentVariantSelector = clientExperimentVariantSelector;
        clientExperimentVariantSelector.VariantSelectorLoaded += OnVariantSelectorLoaded;
        gameServer.RegisterInitCallHandler(OnInitCallCompleted);
    }

    /// <summary>True when the level after the highest won one is not in the chapter set (or there is none).</summary>
    public bool AllLevelsPassed => !chapterLevelManager.DoesLevelExist(records.MaxLevelNumberWon + 1);

    public int DownloadTillLevelNumber => TileGameConfig.EnablePlayEveryLevel ? int.MaxValue : records.MaxLevelNumberWon + TileGameConfig.MinLevelNeeded;

    public Task Update()
    {
        chapterLevelManager.DownloadTillLevelNumber = DownloadTillLevelNumber;
        return chapterLevelManager.Update();
    }

    private void OnVariantSelectorLoaded()
    {
        clientExperimentVariantSelector.VariantSelectorLoaded -= OnVariantSelectorLoaded;
        chapterLevelManager.ResolveCurrentConfig();
    }

    private void OnInitCallCompleted(InitCallResponse response)
    {
        gameServer.InitCallCompleted -= OnInitCallCompleted;
        ApplyInitResponse(response).Forget("Taking the chapter set from the init answer failed");
    }

    private async Task ApplyInitResponse(InitCallResponse response)
    {
        // A variant the server dropped must be gone before the address is taken.
        await clientExperimentVariantSelector.InitCallProcessed;
        if (response.ConfigUrl(ChapterSetConfigName) is { } url)
            chapterLevelManager.ChaptersConfigUrl = url;
        else
            Log.Error("There is no chapter set config in InitCallResponse.");
    }
}
