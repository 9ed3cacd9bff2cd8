/*
 * Starts a run with ad logging at its most verbose, loads a bid interstitial and searches the
 * collected log entries for secrets. Each kind of message must first be found in the log, so that
 * a missing secret means it was masked and not that nothing was logged.
 */
using System.Text.RegularExpressions;
using StandIns.Tests.Ads.Support;
using StandIns.Tests.Support;

namespace StandIns.Tests.Ads;

/// <summary>With every ad log on, SDK keys, bidding tokens and bid payloads never reach the log in the clear.</summary>
public sealed partial class LogMaskTests : IDisposable
{
    private readonly PlatformFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    [Fact]
    public void A_verbose_start_and_a_bidding_load_log_no_key_token_or_bid_payload()
    {
        const string amazon = "\"amazon\": { \"android_sdk_key\": \"amz-secret-key\", \"android_interstitial_id\": \"amz_int\" },";
        var launch = new Dictionary<string, string> { ["adlogs"] = "1", ["qvxloglevel"] = "Verbose" };
        using var run = new AdsRun(fixture, Configs.Single("meta", interstitialId: "123_456", extra: amazon), launchValues: launch);
        run.Start();
        Assert.True(run.StepUntil(() => run.Manager.HasCachedInterstitial));

        // These two checks guard the ones below: if the config or the native messages stopped
        // being logged, the searches for secrets would pass without testing anything.
        Assert.Contains(run.Entries, e => e.Message.Contains("AdsConfig", StringComparison.Ordinal));
        Assert.Contains(run.Entries, e => e.Message.Contains("MessageFromNative", StringComparison.Ordinal));
        Assert.DoesNotContain(run.Entries, e => e.Message.Contains("amz-secret-key", StringComparison.Ordinal));
        Assert.Contains(run.Entries, e => e.Message.Contains("token\":\"***\"", StringComparison.OrdinalIgnoreCase));
        Assert.DoesNotContain(run.Entries, e => ClearToken().IsMatch(e.Message));
        // The won bid's payload renders the ad: it is a secret like the token that bought it.
        Assert.Contains(run.Entries, e => e.Message.Contains("\"bid_payload\":\"***\"", StringComparison.Ordinal));
        Assert.DoesNotContain(run.Entries, e => e.Message.Contains("payload-facebook", StringComparison.Ordinal));
        run.TakeErrors();
    }

    /// <summary>
    /// Matches a quoted key ending in "token" whose value is anything but exactly three asterisks.
    /// "bidding_token":"abc" matches, "token":"***" does not, and an empty value does not either,
    /// because at least one character is required.
    /// </summary>
    [GeneratedRegex("\"[A-Za-z_]*token\"\\s*:\\s*\"(?!\\*\\*\\*\")[^\"]+\"", RegexOptions.IgnoreCase)]
    private static partial Regex ClearToken();
}
