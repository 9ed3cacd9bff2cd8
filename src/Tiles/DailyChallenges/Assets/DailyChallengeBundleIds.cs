namespace Tiles.DailyChallenges.Assets;

/// <summary>
/// A bundle id from the server becomes a file name in the cache, so only one plain path segment is taken: letters,
/// digits, '_', '-' and '.', never "." or "..".
/// </summary>
public static class DailyChallengeBundleIds
{
    public static bool IsSafe(string? id) =>
        !string.IsNullOrWhiteSpace(id) && id.Length <= 128 && id is not ("." or "..")
        && id.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-' or '.');
}
