namespace StandIns.Backend.LiveOps;

/// <summary>What the live-ops server remembers of one install.</summary>
internal sealed class LiveOpsInstall
{
    public const int MaxKeptCreativeIds = 1_000;

    public string InstallId { get; set; } = "";

    public int InitCount { get; set; }

    /// <summary>When a campaigns request last carried its "app_open"; null before the first.</summary>
    public DateTime? LastOpenedUtc { get; set; }

    /// <summary>Creative ids already served to it, oldest first; a creative is served to an install once.</summary>
    public List<int> ServedCreatives { get; set; } = [];

    public void Served(int creativeId)
    {
        ServedCreatives.Add(creativeId);
        if (ServedCreatives.Count > MaxKeptCreativeIds)
            ServedCreatives.RemoveRange(0, ServedCreatives.Count - MaxKeptCreativeIds);
    }

    /// <summary>Paid purchases of catalogue items, by the item's product id: what takes a one-time offer off its shelf.</summary>
    public Dictionary<string, int> Purchases { get; set; } = [];

    public void ForgetServed() => ServedCreatives.Clear();

    public void Bought(string productId) => Purchases[productId] = Purchases.GetValueOrDefault(productId) + 1;

    public int TimesBought(string? productId) => productId is null ? 0 : Purchases.GetValueOrDefault(productId);
}
