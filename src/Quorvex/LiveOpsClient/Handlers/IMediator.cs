/*
 * Takes a sender's result; null is allowed, as after a failure.
 */
namespace Quorvex.LiveOpsClient.Handlers;

public interface IMediator<in T>
{
    void Notify(object sender, T? value);
}
