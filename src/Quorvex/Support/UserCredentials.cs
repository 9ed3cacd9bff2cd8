namespace Quorvex.Support;

public readonly record struct UserCredentials(string? UserName, string? UserEmail);

public interface IZendeskDataProvider
{
    /// <summary>Ticket field name to value.</summary>
    IDictionary<string, string> GetFields();

    UserCredentials GetUserCredentials();
}

public interface IZendeskAnalyticsDelegate
{
    void LogOpenHelpCenter();

    void LogOpenSupport();

    void LogSendMessageToSupport();
}
