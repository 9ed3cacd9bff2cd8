using Tiles.Analytics;
using Tiles.App.Clock;
using Tiles.DailyChallenges.Assets;

namespace Tiles.DailyChallenges.Scrapbooks;

public sealed partial class Scrapbook
{
    /// <summary>
    /// Makes scrapbook objects. The progress of each id is loaded once and shared by every object made for it, so the
    /// screen's scrapbook and the model's current one always agree on wins, unlocks and attempts.
    /// </summary>
    public sealed class Factory(IDateTimeProvider dateTimeProvider, IDailyChallengePictureSpriteProvider dailyChallengePictureSpriteProvider,
        TileGameAnalytics tileGameAnalytics)
    {
        private readonly Dictionary<int, ScrapbookProgressData> progress = [];

        public Scrapbook Create(ScrapbookEvent scrapbookEvent, int id)
        {
            if (!progress.TryGetValue(id, out var data))
            {
                data = ScrapbookProgressData.Load(id, dateTimeProvider);
                progress[id] = data;
            }
            return new Scrapbook(id, data, scrapbookEvent, dateTimeProvider, dailyChallengePictureSpriteProvider, tileGameAnalytics);
        }
    }
}
