/*
 * Walks one help-centre window from articles to a filed ticket. OpenHelpCenter makes the view,
 * OpenRequestForm shows its form, and Send joins the typed text with the stored credentials and
 * custom fields into a ticket on the owning service. The app's setters fill that shared state, so
 * they must run before Send; events announce the steps to the app.
 */
using Quorvex.Platform.Plugins;

namespace StandIns.Support;

/// <summary>One open help centre: articles, then the request form; sending files a ticket.</summary>
public sealed class StandInSupportUi(StandInSupport service, string? customFieldsFile) : ISupportUi
{
    private HelpCentreView? view;
    private IReadOnlyDictionary<long, string> fields = new Dictionary<long, string>();
    private string? email;
    private string? name;

    public Task<SupportInitStatus> Initialized => Task.FromResult(service.InitStatus);

    public bool UserWasAuthenticatedBefore => false;

    public string? CustomFieldsFile => customFieldsFile;

    public bool Destroyed { get; private set; }

    public event Action? Closed;

    public event Action? SupportOpened;

    public event Action? CanvasInitialized;

    public event Action? HelpCenterOpened;

    public event Action? RequestPanelOpened;

    public event Action? RequestSent;

    public void SetUserCredentials(string email, string name)
    {
        this.email = email;
        this.name = name;
    }

    public void SetInvisibleCustomFields(IReadOnlyDictionary<long, string> fields) => this.fields = fields;

    public void OpenHelpCenter()
    {
        // A view that is still open is reused, so a repeat call shows the articles and raises both
        // events again without a second window.
        view ??= HelpCentreView.Create(this);
        CanvasInitialized?.Invoke();
        view.ShowArticles();
        HelpCenterOpened?.Invoke();
    }

    /// <summary>The "Contact us" button: the request form opens and the app hands over the ticket's fields.</summary>
    public void OpenRequestForm()
    {
        view?.ShowForm();
        RequestPanelOpened?.Invoke();
        SupportOpened?.Invoke();
    }

    public void Send(string subject, string description)
    {
        // Filed before RequestSent, so a handler already finds the ticket in the service's list.
        service.Tickets.Add(new SupportTicket(subject, description, email, name, fields));
        RequestSent?.Invoke();
        view?.ShowSent();
    }

    /// <summary>
    /// Only tells the app; the view stays until Destroy is called.
    /// </summary>
    public void Close() => Closed?.Invoke();

    public void ApplySafeArea()
    {
    }

    public void Destroy()
    {
        // The service's Current skips an instance once this is set.
        Destroyed = true;
        view?.Destroy();
        view = null;
    }
}
