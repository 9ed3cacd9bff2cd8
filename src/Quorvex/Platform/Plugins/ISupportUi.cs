namespace Quorvex.Platform.Plugins;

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
