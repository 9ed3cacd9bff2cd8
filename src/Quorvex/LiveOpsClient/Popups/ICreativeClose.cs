/*
 * Lets the popup root subscribe to different close components through one event.
 */
namespace Quorvex.LiveOpsClient.Popups;

public interface ICreativeClose
{
    event EventHandler? Closed;
}
