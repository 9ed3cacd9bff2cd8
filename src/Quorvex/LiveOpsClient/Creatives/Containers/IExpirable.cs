/*
 * What Expiration watches: a deadline, an early close, and the call that marks expiry.
 */
namespace Quorvex.LiveOpsClient.Creatives.Containers;

public interface IExpirable
{
    DateTime ValidTo { get; }

    event EventHandler? Closed;

    void SetExpired();
}
