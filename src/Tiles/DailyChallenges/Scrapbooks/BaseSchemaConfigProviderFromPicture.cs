using Tiles.Chapters;

namespace Tiles.DailyChallenges.Scrapbooks;

/// <summary>
/// Hands the settings of the current scrapbook's current picture to the derived reader.
/// The base of the daily challenge flow's settings reader; no flow derives from it yet.
/// </summary>
public abstract class BaseSchemaConfigProviderFromPicture<TSchema>(string flowType, IDailyChallengeModel dailyChallengeModel) : ISchemaConfigProvider<TSchema>
{
    public string FlowType { get; } = flowType;

    public TSchema? GetSchemaConfig() => GetSchema(dailyChallengeModel.CurrentScrapbook?.CurrentPicture?.Config);

    protected abstract TSchema? GetSchema(ScrapbookEventLevelConfig? config);
}
