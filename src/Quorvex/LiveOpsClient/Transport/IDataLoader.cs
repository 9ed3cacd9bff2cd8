/*
 * Defines an asynchronous load whose null result means no data was obtained.
 */
namespace Quorvex.LiveOpsClient.Transport;

public interface IDataLoader<T>
{
    Task<T?> LoadDataAsync();
}
