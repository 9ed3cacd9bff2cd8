namespace Quorvex.Ads.Plugins;

/// <summary>What the mediation SDK reports about an ad.</summary>
public sealed record MaxAdInfo(string? CreativeIdentifier, string? NetworkName, double Revenue);
