/*
 * Loads and saves one value; callers must expect null from a load.
 */
namespace Quorvex.LiveOpsClient.Foundations;

public interface IDataCache<T>
{
    T? LoadData();

    void CacheData(T? data);
}
