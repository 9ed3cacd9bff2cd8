namespace Tiles.LiveOpsEvents.Kinds.Race.Rounds;

/// <summary>
/// Higher progress ranks first; at equal progress the smaller sum of durations does, and equal sums keep list order,
/// so the player stays ahead of the bots.
/// </summary>
/// <remarks>
/// Plain loops: queries over tuples of values are compiled on their first use, and the first level started in a race
/// asks for every place inside the frame of its tap.
/// </remarks>
public sealed class RaceRankCalculator
{
    public int CalculateRank(int index, IReadOnlyList<List<double>?> speedPerLevelData, IReadOnlyList<RaceRoundParticipant> participants)
    {
        var remaining = new List<RaceRoundParticipant>(participants);
        var ranks = new Dictionary<int, int>();
        var group = new HashSet<int>();
        var ordered = new List<int>();
        var sums = new List<double>();
        var next = 0;
        while (remaining.Count > 0)
        {
            var progress = remaining[0].Progress;
            foreach (var participant in remaining)
                progress = Math.Max(progress, participant.Progress);
            group.Clear();
            foreach (var participant in remaining)
            {
                if (participant.Progress == progress)
                    group.Add(participant.Id);
            }
            ordered.Clear();
            sums.Clear();
            for (var id = 0; id < speedPerLevelData.Count; id++)
            {
                if (!group.Contains(id))
                    continue;
                var sum = speedPerLevelData[id]?.Sum() ?? 0;
                // After every equal sum already placed, so equal sums keep their order in the list.
                var at = ordered.Count;
                while (at > 0 && sums[at - 1] > sum)
                    at--;
                ordered.Insert(at, id);
                sums.Insert(at, sum);
            }
            foreach (var id in ordered)
                ranks[id] = next++;
            remaining.RemoveAll(participant => group.Contains(participant.Id));
        }
        return ranks.GetValueOrDefault(index);
    }
}
