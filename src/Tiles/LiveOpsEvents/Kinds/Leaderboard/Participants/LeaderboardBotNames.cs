namespace Tiles.LiveOpsEvents.Kinds.Leaderboard.Participants;

/// <summary>Chooses the bots' names at random from the downloaded list, each name once.</summary>
public static class LeaderboardBotNames
{
    public const string AnotherSeparator = "__Another__";

    /// <summary>The numbered names used while no list has arrived.</summary>
    public static string[] CreateFallbackParticipantNames(int count) =>
        [.. Enumerable.Range(0, count).Select(i => "Participant " + i.ToString(CultureInfo.InvariantCulture))];

    /// <summary>
    /// Repeats in the list are dropped first, so the draw always ends; with fewer names than bots the rest are formed
    /// from a counter and a name already chosen.
    /// </summary>
    public static string[] ProcessAndRandomizeBotNames(IReadOnlyList<string> botNames, int count)
    {
        var names = botNames.Distinct(StringComparer.Ordinal).ToArray();
        var n = names.Length;
        var chosen = new List<string>(count);
        if (n == 0)
            return CreateFallbackParticipantNames(count);
        var taken = new bool[n];
        var index = SharedRandom.Current.Next(n);
        for (var k = 0; k < n && k < count; k++)
        {
            while (taken[index])
                index = Math.Clamp((int)Math.Round(SharedRandom.Current.NextDouble() * n, MidpointRounding.ToEven), 0, n - 1);
            taken[index] = true;
            chosen.Add(names[index]);
        }
        for (var extra = 0; chosen.Count < count; extra++)
            chosen.Add(extra.ToString(CultureInfo.InvariantCulture) + AnotherSeparator + chosen[extra % n]);
        return [.. chosen];
    }
}
