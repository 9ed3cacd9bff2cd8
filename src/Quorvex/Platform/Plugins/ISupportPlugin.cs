namespace Quorvex.Platform.Plugins;

public enum SupportInitStatus
{
    NotInitialised = 0,
    InProgress = 1,
    Initialised = 2,
    Failed = 3,
}

/// <summary>The customer-support SDK: its UI template among the app's resources.</summary>
public interface ISupportSdk
{
    /// <summary>The main template of the SDK's UI, or null when it is missing.</summary>
    ISupportTemplate? LoadTemplate(string name);
}

public interface ISupportTemplate
{
    ISupportUi Instantiate();
}

/// <summary>One running support UI: help centre, request panel and the ticket it sends.</summary>
public interface ISupportUi
{
    Task<SupportInitStatus> Initialized { get; }

    bool UserWasAuthenticatedBefore { get; }

    /// <summary>Lines of "field name,field id", as the support console exports them; null when the UI has none.</summary>
    string? CustomFieldsFile { get; }

    event Action? Closed;

    event Action? SupportOpened;

    event Action? CanvasInitialized;

    event Action? HelpCenterOpened;

    event Action? RequestPanelOpened;

    event Action? RequestSent;

    void SetUserCredentials(string email, string name);

    void SetInvisibleCustomFields(IReadOnlyDictionary<long, string> fields);

    void OpenHelpCenter();

    void ApplySafeArea();

    void Destroy();
}

/// <summary>No support SDK: its template is missing.</summary>
public sealed class NullSupportSdk : ISupportSdk
{
    public ISupportTemplate? LoadTemplate(string name) => null;
}
