/*
 * Drives a freshly started app to the popups and system dialogs of its services and stops while
 * they are open. Apart from the privacy picture, which ends at the first popup, a scenario first
 * goes through InGame, which accepts the privacy consent and waits for the game, and then calls
 * the service directly inside the run. The ticket picture continues from the help centre's.
 * AcceptPrivacy is shared with other galleries, since a first start can't reach the game without
 * it.
 */
using Harness;
using Quorvex.Consent;
using Quorvex.Platform.Plugins;
using Quorvex.Push;
using Quorvex.Sdk;
using Quorvex.Support;
using StandIns.Support;
using Tiles.Popups;
using Tiles.Screens.Game;
using Tiles.Screens.Privacy;
using Tiles.Startup;

namespace Workshop.Gallery;

/// <summary>The app services' popups and the system's own dialogs, as a player meets them in the running game.</summary>
public static class ServicesGallery
{
    /// <summary>
    /// A scenario leaves its popup or dialog open when it returns, because the picture shows the
    /// state it ends in.
    /// </summary>
    public static IReadOnlyList<GalleryScreen> Screens { get; } =
    [
        new("services-privacy", () => new TileGameApp(), 1, Privacy),
        new("services-permission", () => new TileGameApp(), 1, Permission),
        new("services-consent", () => new TileGameApp(), 1, Consent),
        new("services-rate-us", () => new TileGameApp(), 1, RateUs),
        new("services-notification", () => new TileGameApp(), 1, Notification),
        new("services-help-centre", () => new TileGameApp(), 1, HelpCentre),
        new("services-ticket", () => new TileGameApp(), 1, Ticket),
    ];

    /// <summary>A first start asks for it before the first game.</summary>
    private static void Privacy(AppHarness h)
    {
        h.WaitFor<PPTCScreen>(maxFrames: 60 * 10);
        h.StepSeconds(1);
    }

    /// <summary>
    /// Asks for the permission once the game is up, so that the dialog stands over the game and not
    /// over the privacy popup. The call's result is not used; the scenario just gives the dialog a
    /// second.
    /// </summary>
    private static void Permission(AppHarness h)
    {
        InGame(h);
        InRun(h, () => SDK.PushNotifications!.AskForPermissionsAsync());
        h.StepSeconds(1);
    }

    private static void Consent(AppHarness h)
    {
        InGame(h);
        InRun(h, () =>
        {
            // ShowPopup follows whatever state this call leaves, so the order matters and the
            // popup is requested unconditionally.
            GoogleCMP.ConsentRequired();
            return GoogleCMP.ShowPopup();
        });
        h.StepSeconds(1);
    }

    private static void RateUs(AppHarness h)
    {
        InGame(h);
        // The popup is picked by type from all registered ones. Single throws if none or more than
        // one of that type is registered, so a second registration would stop this picture.
        InRun(h, () => ((TileGameApp)h.App).Container.ResolveAll<Quorvex.Popups.Popup>().OfType<TileGameRateUsPopup>().Single().Show(PopupManagerHelper.GameScreenSource));
        h.StepSeconds(1);
    }

    private static void Notification(AppHarness h)
    {
        InGame(h);
        InRun(h, () =>
        {
            var push = SDK.PushNotifications!;
            // The category is registered before the notification that names it; both must use the
            // same id, "daily".
            push.SetupCategories([new CategoryRequest("daily")]);
            // The texts follow the language the run is in. A language without its own case, or a
            // null code, gets the English text.
            var (title, body) = SampleNotification(Engine.Localization.Translations.Manager.CurrentLanguageCode);
            return push.ScheduleNotification(new NotificationRequest("daily", title, body), Engine.Loop.Time.LocalNow.AddSeconds(1));
        });
        // The notification is due one second after it was scheduled, so two seconds leave it about
        // one second on the screen.
        h.StepSeconds(2);
    }

    /// <summary>A sample reminder in the picture's language, as a shipped one would read.</summary>
    private static (string Title, string Body) SampleNotification(string? language) => language switch
    {
        "de" => ("Dein tägliches Puzzle ist da", "Ein neues Bild wartet darauf, zusammengesetzt zu werden."),
        "es" => ("Tu puzle diario está listo", "Una nueva imagen te espera para montarla."),
        "pt-BR" => ("Seu quebra-cabeça diário chegou", "Uma nova imagem está esperando para ser montada."),
        _ => ("Your daily puzzle is ready", "A new picture is waiting to be put together."),
    };

    private static void HelpCentre(AppHarness h)
    {
        InGame(h);
        InRun(h, () =>
        {
            // OpenHelpCenter gives nothing to return, while InRun expects a value, hence the 0
            // below.
            ZendeskManager.OpenHelpCenter();
            return 0;
        });
        h.StepSeconds(1);
    }

    private static void Ticket(AppHarness h)
    {
        // The request form is opened on the support session that is current, so the help centre
        // has to be open first; Current would otherwise be null.
        HelpCentre(h);
        InRun(h, () =>
        {
            ((StandInSupport)PlatformPlugins.Current.Support).Current!.OpenRequestForm();
            return 0;
        });
        h.StepSeconds(1);
    }

    /// <summary>
    /// The common start: from launch through the consent to the game, with three seconds for the
    /// screen to settle before a service is called.
    /// </summary>
    private static void InGame(AppHarness h)
    {
        AcceptPrivacy(h);
        h.WaitFor<GameScreen>(maxFrames: 60 * 10);
        h.StepSeconds(3);
    }

    /// <summary>Accepts the privacy consent that a first start asks for before its first game.</summary>
    internal static void AcceptPrivacy(AppHarness h)
    {
        h.WaitFor<PPTCScreen>(maxFrames: 60 * 10);
        h.StepSeconds(0.5);
        // The button is found by its object's name, so renaming it in the popup ends here with a
        // clear exception instead of a click on nothing.
        var button = h.Find<Engine.UI.Widgets.Button>(b => b.GameObject.Name == "AcceptButton")
            ?? throw new InvalidOperationException("The privacy popup has no accept button");
        h.Click(button.GameObject);
        // Waiting until the popup is gone keeps it out of the following steps, whose clicks and
        // pictures it would cover.
        h.Until(() => h.Find<PPTCScreen>() is null, "the privacy popup to close", 600);
    }

    private static T InRun<T>(AppHarness h, Func<T> read) => h.InRun(read);
}
