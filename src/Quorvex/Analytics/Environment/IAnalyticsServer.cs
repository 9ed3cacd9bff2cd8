namespace Quorvex.Analytics.Environment;

/// <summary>What the analytics need of the game-server client.</summary>
public interface IAnalyticsServer
{
    /// <summary>The API level of the paths, 4 today.</summary>
    int ApiLevel { get; }

    /// <summary>The stored game-server token, or empty.</summary>
    string Token { get; }

    /// <summary>The id the partners know this player by.</summary>
    string ExternalId => "";

    /// <summary>The current init call; a re-initialisation replaces it with a new pending one.</summary>
    Task InitCallTask { get; }

    /// <summary>Posts a raw body, unsigned, and answers the HTTP status (0 when nothing answered).</summary>
    Task<int> PostRawAsync(string path, string body);

    /// <summary>Asks for a new init call, which carries the stored attribution.</summary>
    void ForceReinit()
    {
    }
}
