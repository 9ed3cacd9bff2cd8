using System.Globalization;
using Engine.Loop;

namespace Quorvex.Push.Local;

/// <summary>
/// Fresh notification ids: a hash of the local time plus a draw from one generator per run. Ids asked for at the same
/// instant (a reminder's copies for each day, all sent in one frame) share the hash, so a draw already taken at that
/// instant is drawn again: two copies with one id would be one notification, the later replacing the earlier.
/// </summary>
public static class NotificationUtils
{
    private const int DrawCount = 10000;

    public static int GetRandomNotificationId()
    {
        var stamp = Time.LocalNow.ToString("yyMMddHHmmssffffff", CultureInfo.InvariantCulture);
        var hash = StableHash(stamp);
        // int.MinValue has no positive twin; the draw below keeps the sum in range either way.
        var positive = hash == int.MinValue ? 0 : Math.Abs(hash);
        var state = Runtime.Current.Service<IdState>();
        if (state.Stamp != stamp)
        {
            state.Stamp = stamp;
            state.Drawn.Clear();
        }
        int draw;
        do
            draw = state.Random.Next(0, DrawCount);
        while (!state.Drawn.Add(draw) && state.Drawn.Count < DrawCount);
        return positive > int.MaxValue - draw ? positive - draw : positive + draw;
    }

    /// <summary>A 32-bit text hash that stays the same from run to run.</summary>
    private static int StableHash(string text)
    {
        unchecked
        {
            var hash = (int)2166136261;
            foreach (var c in text)
                hash = (hash ^ c) * 16777619;
            return hash;
        }
    }

    private sealed class IdState
    {
        public readonly Random Random = SharedRandom.CurrentIncidental;

        /// <summary>The draws taken at <see cref="Stamp"/>, the instant of the last id.</summary>
        public readonly HashSet<int> Drawn = [];

        public string? Stamp { get; set; }
    }
}
