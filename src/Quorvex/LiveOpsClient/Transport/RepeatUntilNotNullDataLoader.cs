using Engine.Hosting;
using Engine.Tasks;
using Quorvex.LiveOpsClient.Foundations;

namespace Quorvex.LiveOpsClient.Transport;

/// <summary>Loads again every second while the result is null, for as long as the app runs.</summary>
public sealed class RepeatUntilNotNullDataLoader<T>(IDataLoader<T> dataLoader, ILiveOpsLogger logger) : IDataLoader<T>
{
    public const int DelayBetweenRetries = 1000;

    public async Task<T?> LoadDataAsync()
    {
        while (true)
        {
            var result = await dataLoader.LoadDataAsync();
            if (result is not null)
                return result;
            logger.Log($"[QVXLiveOps][Data] Result data is null, retrying to load with delay {DelayBetweenRetries}ms.");
            await Wait.Delay(DelayBetweenRetries, TimeKind.Real);
            if (Application.IsQuitting)
                return result;
        }
    }
}
