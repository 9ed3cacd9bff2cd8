/*
 * Loads and saves the handled-notice state; Load always returns an object.
 */
namespace Quorvex.Notices.Proxy;

public interface IPersistenceProxy
{
    NoticesHandledState Load();

    void Save(NoticesHandledState state);
}
