namespace Quorvex.LiveOpsClient.Transport;

/// <summary>Hands a response to each distributor in order; one that throws stops the rest.</summary>
public sealed class CompositeResponseDistributor<T>(IEnumerable<IResponseDistributor<T>> requestResponseDistributors) : IResponseDistributor<T>
{
    private readonly IResponseDistributor<T>[] requestResponseDistributors = [.. requestResponseDistributors];

    public void Distribute(T response)
    {
        foreach (var distributor in requestResponseDistributors)
            distributor.Distribute(response);
    }
}
