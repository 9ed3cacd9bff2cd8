using Quorvex.Platform.DataRegulations;
using Tiles.Analytics;
using Tiles.App.Config;
using Tiles.Experiments;

namespace Tiles.Authentication;

/// <summary>
/// Signs in with the platform game service when the config and the player's consent allow it. Only the outcome is
/// logged: the answer carries the player's identity-verification data.
/// The sign-in service of a device with a platform game service; the desktop composition binds none.
/// </summary>
public sealed class GameCenterAuthenticationService(TileGameAnalytics tileGameAnalytics, DataRegulationsManager dataRegulationsManager,
    ClientExperimentVariantSelector clientExperimentVariantSelector) : IAuthenticationService
{
    private const string Tag = "[GameCenterAuthenticationService] ";

    public async Task<bool> AuthenticateAsync()
    {
        if (!IsGameCenterEnabled())
        {
            Log.Info(Tag + "Authentication is disabled in config.");
            tileGameAnalytics.LogGameCenterAutoLogin(false, false, false);
            return false;
        }
        if (!dataRegulationsManager.GDPRConsentStatus)
        {
            Log.Info(Tag + "Authentication is not allowed due to GDPR consent status.");
            tileGameAnalytics.LogGameCenterAutoLogin(true, false, false);
            return false;
        }
        try
        {
            var completion = new TaskCompletionSource<string>();
            GameCenterPlugin.Authenticate(answer => completion.TrySetResult(answer));
            var result = JsonConvert.DeserializeObject<GameCenterAuthResult>(await completion.Task) ?? new GameCenterAuthResult { Error = "empty answer" };
            if (string.IsNullOrEmpty(result.Error))
            {
                Log.Info(Tag + "Authentication successful.");
                tileGameAnalytics.LogGameCenterAutoLogin(true, true, true);
                return true;
            }
            Log.Error(Tag + "Authentication failed: " + result.Error);
            tileGameAnalytics.LogGameCenterAutoLogin(true, true, false);
            return false;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            Log.Exception(exception, Tag + "Authentication failed");
            return false;
        }
    }

    private bool IsGameCenterEnabled() =>
        clientExperimentVariantSelector.CurrentVariantSettings is { } settings
            ? settings.GameCenterAuthenticationEnabled
            : TileGameConfig.GameCenterAuthenticationConfig?.enabled ?? false;
}
