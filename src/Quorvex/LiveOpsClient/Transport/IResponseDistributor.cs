/*
 * Takes a response and passes it on, returning nothing to the caller.
 */
namespace Quorvex.LiveOpsClient.Transport;

public interface IResponseDistributor<in T>
{
    void Distribute(T response);
}
