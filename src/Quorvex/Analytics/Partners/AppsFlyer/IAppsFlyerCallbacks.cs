namespace Quorvex.Analytics.Partners.AppsFlyer;

/// <summary>Receives the AppsFlyer SDK's answers as the texts it sends.</summary>
public interface IAppsFlyerCallbacks
{
    void OnConversionDataSuccess(string data);

    void OnAppOpenAttribution(string data);

    void OnDeepLinking(string response);
}
