using Newtonsoft.Json.Linq;

namespace Harness.Playthrough;

/// <summary>
/// One start of the app in a playthrough: what it is, the total of levels won at which the player closes it, how the
/// start differs from the last one's (a later date, a newer version, what the server says) and what the player sets
/// out to do in it.
/// </summary>
public sealed record Session(string Name, int UntilWon, Func<HarnessOptions, DateTime, HarnessOptions> Boot, Errands Errands)
{
    public const int ShopAfterWins = 12;
    public const int UpdateAfterWins = 20;
    public const int AwayAfterWins = 40;

    /// <summary>Long enough away for the welcome-back gift, and for the week's events to end and pay what they owe.</summary>
    public static readonly TimeSpan Away = TimeSpan.FromDays(7);

    /// <summary>
    /// The starts a playthrough of <paramref name="levels"/> makes. A short one is one start. A long one also buys in
    /// the shop; past <see cref="UpdateAfterWins"/> wins the server asks for an update, which the player takes at the
    /// store and comes back to as the newer version; past <see cref="AwayAfterWins"/> the player comes back days later.
    /// </summary>
    public static IReadOnlyList<Session> For(int levels)
    {
        if (levels <= UpdateAfterWins)
            return [new Session("first start", levels, Same, new Errands())];
        var sessions = new List<Session>
        {
            new("first start", UpdateAfterWins, Same, new Errands { ShopAfterWins = ShopAfterWins }),
            new("a start where the server asks for an update", Math.Min(levels, AwayAfterWins), AskingForUpdate, new Errands { TakesUpdate = true }),
            new("the updated app's first start", Math.Min(levels, AwayAfterWins), Updated, new Errands()),
        };
        if (levels > AwayAfterWins)
            sessions.Add(new Session($"back {Away.TotalDays:0} days later", levels, (options, now) => options with { StartUtc = now + Away }, new Errands()));
        return sessions;
    }

    private static HarnessOptions Same(HarnessOptions options, DateTime now) => options with { StartUtc = now };

    private static HarnessOptions AskingForUpdate(HarnessOptions options, DateTime now) => options with
    {
        StartUtc = now,
        PrepareBackend = backend =>
        {
            options.PrepareBackend?.Invoke(backend);
            backend.SetUpdateRequest(new JObject
            {
                ["type"] = "soft",
                ["rewards"] = new JArray(new JObject { ["reward_type"] = "coins", ["quantity"] = 100 }, new JObject { ["reward_type"] = "power_up_match", ["quantity"] = 2 }),
            });
        },
    };

    private static HarnessOptions Updated(HarnessOptions options, DateTime now) => options with
    {
        StartUtc = now,
        AppVersion = NewerVersion(),
        PrepareBackend = backend =>
        {
            options.PrepareBackend?.Invoke(backend);
            backend.SetUpdateRequest(null);
        },
    };

    /// <summary>This build's version with the patch number one up.</summary>
    public static string NewerVersion()
    {
        var version = new StandIns.Device.StandInDevice().AppVersion;
        var parts = version.Split('.').Select(p => int.TryParse(p, System.Globalization.CultureInfo.InvariantCulture, out var n) ? n : 0).ToArray();
        return parts.Length == 3 ? $"{parts[0]}.{parts[1]}.{parts[2] + 1}" : "1.0.1";
    }
}
