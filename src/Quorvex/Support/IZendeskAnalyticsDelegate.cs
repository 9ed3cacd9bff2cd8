/*
 * Takes the support UI's three reports, forwarded by ZendeskManager from its events.
 */
namespace Quorvex.Support;

public interface IZendeskAnalyticsDelegate
{
    void LogOpenHelpCenter();

    void LogOpenSupport();

    void LogSendMessageToSupport();
}
