namespace Quorvex.Ads.Config;

/// <summary>The system runs on Android: of an iOS and an Android id the Android one is taken.</summary>
public static class PlatformHelper
{
    public static string? GetId(string? ios, string? android) => android;
}
