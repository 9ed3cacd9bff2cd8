using Quorvex.LiveOpsClient.Downloads;

namespace Quorvex.LiveOpsClient.Creatives.Containers;

/// <summary>The creatives of each piggy-bank request, handed out as a pair: the icon first, then the popup.</summary>
public sealed class PiggyBankCreativeContainer : ICreativeContainer, ILiveOpsFilesInUse, ICreativeFailureSink
{
    public const int PiggyCreativesAmount = 2;

    public List<LimitCreativeContainer> CreativeContainers { get; } = [];

    public List<Creative?> Creatives => [.. CreativeContainers.SelectMany(c => c.Creatives)];

    public async Task<CreativeContainer> GetPiggyCreativeContainer()
    {
        var pair = new LimitCreativeContainer(PiggyCreativesAmount);
        pair.Released += OnReleased;
        CreativeContainers.Add(pair);
        await pair.ContainerFullTaskCompletionSource.Task;
        if (pair.Creatives.All(c => c is null))
        {
            pair.Released -= OnReleased;
            CreativeContainers.Remove(pair);
            return new CreativeContainer();
        }
        return pair;
    }

    public void EnqueueCreative(Creative? creative) => CreativeContainers.FirstOrDefault(c => !c.Full)?.EnqueueCreative(creative);

    public void ReleaseCreative(Creative? creative)
    {
        foreach (var pair in CreativeContainers.ToArray())
            pair.ReleaseCreative(creative);
    }

    /// <summary>An empty entry takes the place of a creative that never came, so the pair still fills.</summary>
    public void CreativeFailed(CreativeModel creativeModel) => EnqueueCreative(null);

    public bool IsFileUsed(ILiveOpsFile liveOpsFile) => CreativeContainers.Any(c => c.IsFileUsed(liveOpsFile));

    private void OnReleased(object? sender, LimitCreativeContainer pair)
    {
        pair.Released -= OnReleased;
        CreativeContainers.Remove(pair);
    }
}
