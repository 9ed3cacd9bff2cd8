using System.Diagnostics;

namespace Harness.Rewards;

/// <summary>
/// Names where an item the inventory just gained came from, by the giver on the call's stack: the map's chests, coins
/// for wins, an event, the daily challenge, a purchase, the welcome back and the update gifts; anything else (a free
/// booster, a power-up for a video, the first coins) is "other" with the type that added it.
/// </summary>
public static class RewardSource
{
    public const string MapChests = "map chests";
    public const string CoinsForWins = "coins for wins";
    public const string Event = "event";
    public const string Daily = "daily";
    public const string Purchase = "purchase";
    public const string WelcomeBack = "welcome back";
    public const string AppUpdate = "app update";
    public const string Other = "other";

    /// <summary>Every named source, in the order the tally prints them.</summary>
    public static IReadOnlyList<string> Named { get; } = [MapChests, CoinsForWins, Event, Daily, Purchase, WelcomeBack, AppUpdate];

    // By the start of the type's name: a giver, or the handler that runs a giver whose giving its base class does.
    private static readonly (string Prefix, string Source)[] Givers =
    [
        ("SagaMap", MapChests),
        ("CoinsForWins", CoinsForWins),
        ("LiveOpsEvent", Event),
        ("RaceEvent", Event),
        ("DailyChallenge", Daily),
        ("ShopRewards", Purchase),
        ("WelcomeBack", WelcomeBack),
        ("AppUpdates", AppUpdate),
    ];

    // An event's kind, by the start of the name of its own types on the stack (its rewards, its screens).
    private static readonly (string Prefix, string Kind)[] EventKinds =
    [
        ("Race", "race"),
        ("Leaderboard", "leaderboard"),
        ("GoldenTile", "golden tiles"),
        ("WinStreak", "win streak"),
        ("TileTv", "Tile TV"),
        ("LevelExpress", "level express"),
    ];

    /// <summary>The kind of live event whose reward is being paid now, if the calling stack says.</summary>
    public static string? EventKindOfCurrentCall()
    {
        foreach (var frame in new StackTrace(1, false).GetFrames())
        {
            if (Outer(frame.GetMethod()?.DeclaringType) is not { Namespace: { } name } type || !name.StartsWith("Tiles.", StringComparison.Ordinal))
                continue;
            if (Array.Find(EventKinds, k => type.Name.StartsWith(k.Prefix, StringComparison.Ordinal)) is { Kind: { } kind })
                return kind;
        }
        return null;
    }

    /// <summary>The source of the inventory change being made now, read from the calling stack.</summary>
    public static string OfCurrentCall()
    {
        string? firstGame = null;
        foreach (var frame in new StackTrace(1, false).GetFrames())
        {
            if (Outer(frame.GetMethod()?.DeclaringType) is not { } type)
                continue;
            if (Array.Find(Givers, g => type.Name.StartsWith(g.Prefix, StringComparison.Ordinal)) is { Source: { } source })
                return source;
            if (firstGame is null && IsGameCaller(type))
                firstGame = type.Name;
        }
        return firstGame is null ? Other : Other + ": " + firstGame;
    }

    // A state machine or a closure is named after the type that holds it.
    private static Type? Outer(Type? type)
    {
        while (type?.DeclaringType is not null)
            type = type.DeclaringType;
        return type;
    }

    // Past the inventory itself and its helpers, the first type of the game's own that asked for the change.
    private static bool IsGameCaller(Type type) => type.Namespace is { } name
        && name.StartsWith("Tiles.", StringComparison.Ordinal)
        && !name.StartsWith("Tiles.Economy.Items", StringComparison.Ordinal)
        && !name.StartsWith("Tiles.Core", StringComparison.Ordinal)
        && !type.Name.StartsWith("Base", StringComparison.Ordinal);
}
