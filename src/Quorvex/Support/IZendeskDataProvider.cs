namespace Quorvex.Support;

public interface IZendeskDataProvider
{
    /// <summary>Ticket field name to value.</summary>
    IDictionary<string, string> GetFields();

    UserCredentials GetUserCredentials();
}
