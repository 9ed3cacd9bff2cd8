namespace Tiles.LiveOpsEvents.Kinds.Race.Rounds;

/// <summary>
/// Higher progress ranks first; at equal progress the smaller sum of durations does, and equal sums keep list order,
/// so the player stays ahead of the bots.
/// </summary>
public sealed class RaceRankCalculator
{
    public int CalculateRank(int index, IReadOnlyList<List<double>?> speedPerLevelData, IReadOnlyList<RaceRoundParticipant> participants)
    {
        var sorted = participants.OrderByDescending(p => p.Progress).ToList();
        var ranks = new Dictionary<int, int>();
        var next = 0;
        while (sorted.Count > 0)
        {
            var progress = sorted[0].Progress;
            var group = sorted.Where(p => p.Progress == progress).Select(p => p.Id).ToHashSet();
            var ordered = speedPerLevelData.Select((list, id) => (id, sum: list?.Sum() ?? 0))
                .Where(pair => group.Contains(pair.id))
                .OrderBy(pair => pair.sum)
                .ToList();
            foreach (var (id, _) in ordered)
                ranks[id] = next++;
            sorted.RemoveAll(p => group.Contains(p.Id));
        }
        return ranks.GetValueOrDefault(index);
    }
}
