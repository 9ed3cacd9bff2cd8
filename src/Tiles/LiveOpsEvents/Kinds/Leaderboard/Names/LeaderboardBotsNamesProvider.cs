using Quorvex.Platform.Downloads;
using Quorvex.Platform.GameServer;
using Tiles.App.Platform;
using Tiles.LiveOpsEvents.Kinds.Leaderboard.Participants;

namespace Tiles.LiveOpsEvents.Kinds.Leaderboard.Names;

/// <summary>
/// The bots' names: a plain-text file, one name a line, at the URL of the init call's "leaderboard" config. Only a
/// server or built-in address is fetched; a URL naming a file on the device is refused, since the server's word
/// must not make the game read the device's files.
/// </summary>
public sealed class LeaderboardBotsNamesProvider(IGameServer gameServer, IFileDownloader fileDownloader) : ILeaderboardBotNamesSource, IInitializable, IDisposable
{
    public const string ConfigName = "leaderboard";

    public string? BotNamesUrl { get; private set; }

    public IReadOnlyList<string> BotNames { get; private set; } = [];

    public void Initialize() => gameServer.RegisterInitCallHandler(OnInitCallReceived);

    public void Dispose() => gameServer.UnregisterInitCallHandler(OnInitCallReceived);

    public void OnInitCallReceived(InitCallResponse response)
    {
        if (response.Configs is null || !response.Configs.ContainsKey(ConfigName))
            return;
        BotNamesUrl = response.ConfigUrl(ConfigName);
        LoadBotNamesFileFromUrl(BotNamesUrl).Forget("The leaderboard's bot names could not be read");
    }

    public async Task LoadBotNamesFileFromUrl(string? url)
    {
        if (string.IsNullOrEmpty(url))
        {
            Log.Error("[BotNamesFileLoader] LoadConfig failed with url be empty or null.");
            return;
        }
        if (!IsServerAddress(url))
        {
            Log.Error("[BotNamesFileLoader] LoadConfig refused a url that is not a server address: " + url + ".");
            return;
        }
        var path = await fileDownloader.DownloadFile(url);
        if (string.IsNullOrEmpty(path))
        {
            Log.Error("[BotNamesFileLoader] LoadConfig failed to download config by url: " + url + ".");
            return;
        }
        var text = await File.ReadAllTextAsync(path);
        if (text.Length > 0)
            BotNames = ParseNames(text);
    }

    /// <summary>One name a line, whatever the line ends; empty lines go, nothing else is changed.</summary>
    public static string[] ParseNames(string text) => text.Replace('\n', '\r').Split('\r', StringSplitOptions.RemoveEmptyEntries);

    private static bool IsServerAddress(string url) =>
        url.StartsWith(FileDownloader.ResourcesScheme, StringComparison.Ordinal)
        || (Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp));
}
