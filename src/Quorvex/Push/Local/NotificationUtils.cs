using System.Globalization;
using Engine.Loop;

namespace Quorvex.Push.Local;

/// <summary>Fresh notification ids: a hash of the local time plus a draw from one generator per run.</summary>
public static class NotificationUtils
{
    public static int GetRandomNotificationId()
    {
        var stamp = Time.LocalNow.ToString("yyMMddHHmmssffffff", CultureInfo.InvariantCulture);
        var hash = StableHash(stamp);
        // int.MinValue has no positive twin; the draw below keeps the sum in range either way.
        var positive = hash == int.MinValue ? 0 : Math.Abs(hash);
        var draw = Runtime.Current.Service<IdState>().Random.Next(0, 10000);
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
        public readonly Random Random = new();
    }
}
