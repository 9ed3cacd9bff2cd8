/*
 * Checks when PopupManager offers popups and how its start counters live across launches. A test
 * sets the remote section, then Launch installs a fresh manager, registers the fake popups and
 * counts the app start. ShowPopups walks the section's order and awaits each showing, which a
 * FakePopup holds open until Finish is called. Counters are kept in StoredSettings, so calling
 * Launch again within one run acts as a restart.
 */
using Engine.Settings;
using Quorvex.Popups;
using Quorvex.Sdk;
using Quorvex.Tests.Support;
using static Quorvex.Popups.PopupsTriggerConfigHelper;

namespace Quorvex.Tests.Popups;

public sealed class PopupManagerTests
{
    /// <summary>
    /// The order names Allow_Notifications twice, and names IDFA and Missing, which have no
    /// triggers. Unlisted has a trigger but no place in the order. Conditions are alternatives, and
    /// within one of them both counts must match: Rate_Us fits app start 3 with game start 1, or
    /// app start 1 with game start 2.
    /// </summary>
    private const string Section = """
        {"popups": {
          "order": ["IDFA", "Allow_Notifications", "Missing", "Rate_Us", "Allow_Notifications"],
          "triggers": {
            "Allow_Notifications": {"conditions": [{"app_starts": [1, 2], "game_starts": [0]}]},
            "Rate_Us": {"conditions": [{"app_starts": [3], "game_starts": [1]}, {"app_starts": [1], "game_starts": [2]}]},
            "Unlisted": {"conditions": [{"app_starts": [1], "game_starts": [0]}]}
          }}}
        """;

    [Fact]
    public async Task APassOffersThePopupsInTheRemoteOrderAtTheirTriggersOneAfterTheOther()
    {
        using var run = new QuorvexRun();
        SDK.RemoteConfig.SetLocalOverrides(Section);
        var shown = new List<string>();
        var (manager, notifications, rateUs, _) = Launch(shown);

        var pass = manager.ShowPopups("App_Start");
        // The second offer of a popup waits for the first showing to end.
        Assert.False(pass.IsCompleted);
        // The first call ends the first showing, and the manager must open the second before that
        // call returns. Finish does nothing when no showing is open, so otherwise the second call
        // would be lost and the pass would never end.
        notifications.Finish();
        notifications.Finish();
        await pass;
        Assert.Equal(["Allow_Notifications", "Allow_Notifications"], shown);
        // The condition holds the app start count first, then the game start count: first launch,
        // no game yet.
        Assert.Equal(new TriggerCondition(1, 0), notifications.Asked[0]);
        Assert.DoesNotContain(rateUs.Asked, c => c.GameStart != 0);

        manager.IncrementGameStartCount();
        shown.Clear();
        // The counts are now app 1 and game 1. Rate_Us has each number in one of its conditions
        // but not both in the same one, so nothing shows.
        await manager.ShowPopups("Game_Screen");
        Assert.Empty(shown);
        manager.IncrementGameStartCount();
        // App 1 with game 2 meets the second condition of Rate_Us.
        var atTwo = manager.ShowPopups("Game_Screen");
        rateUs.Finish();
        await atTwo;
        Assert.Equal(["Rate_Us"], shown);
    }

    [Fact]
    public async Task CountersAdvanceOncePerLaunchWhileListedAndSurviveRestarts()
    {
        using var run = new QuorvexRun();
        SDK.RemoteConfig.SetLocalOverrides(Section);
        for (var launch = 1; launch <= 3; launch++)
        {
            var (manager, notifications, _, unlisted) = Launch([]);
            Assert.Equal(launch, manager.AppStartCounts["Allow_Notifications"]);
            // Being registered and having a trigger is not enough to be counted: the popup must be
            // in the order.
            Assert.Equal(0, manager.AppStartCounts["Unlisted"]);
            var pass = manager.ShowPopups("App_Start");
            // On the third launch nothing is showing, as the trigger lists app starts 1 and 2
            // only, and both calls then do nothing.
            notifications.Finish();
            notifications.Finish();
            await pass;
            Assert.Equal(launch <= 2, notifications.Shown > 0);
            Assert.Empty(unlisted.Asked);
        }
        Assert.Contains("\"Allow_Notifications\":3", StoredSettings.GetString(PopupManager.AppStartPerPopupPrefsKey), StringComparison.Ordinal);

        // A popup dropped from the section stops counting; the tracking popup goes back to 0.
        SDK.RemoteConfig.SetLocalOverrides("""{"popups": {"order": [], "triggers": {}}}""");
        var (next, _, _, _) = Launch([], new IDFAPopup());
        // A fourth launch would have made this 4. The old count is kept, neither advanced nor
        // cleared.
        Assert.Equal(3, next.AppStartCounts["Allow_Notifications"]);
        Assert.Equal(0, next.AppStartCounts["IDFA"]);
    }

    [Fact]
    public void TheDebugSettersLeaveTheTrackingCounterAlone()
    {
        using var run = new QuorvexRun();
        SDK.RemoteConfig.SetLocalOverrides(Section);
        var (manager, _, _, _) = Launch([], new IDFAPopup());
        // The helper takes no manager and works on PopupManager.Instance, which Launch has just
        // set. The general setter passes over IDFA, and the IDFA setter changes nothing else.
        PopupManagerDebugHelper.SetAppStartCount(5);
        Assert.Equal(0, manager.AppStartCounts["IDFA"]);
        Assert.Equal(5, manager.AppStartCounts["Rate_Us"]);
        PopupManagerDebugHelper.SetIdfaAppStartCount(7);
        Assert.Equal(7, manager.AppStartCounts["IDFA"]);
        Assert.Equal(5, manager.AppStartCounts["Rate_Us"]);
    }

    [Theory]
    [InlineData("Native/none", "Fallback text")]
    public void ATextWithNoTranslationFallsBackToItsDefault(string key, string fallback)
    {
        using var run = new QuorvexRun();
        Engine.Localization.LocalizationManager.Install(run.Run);
        Assert.Equal(fallback, LocalizationHelper.GetLocalizedStringWithDefaultValue(key, fallback, null, true));
    }

    /// <summary>A new process: a fresh manager over the stored counters, with the test's popups registered.</summary>
    private static (PopupManager, FakePopup Notifications, FakePopup RateUs, FakePopup Unlisted) Launch(List<string> shown, Popup? extra = null)
    {
        // The instance is replaced before anything is registered, so no popup or in-memory count
        // of the previous launch carries over. Only the stored counters do.
        PopupManager.Instance = new PopupManager();
        var manager = PopupManager.Instance;
        var notifications = new FakePopup("Allow_Notifications", shown);
        var rateUs = new FakePopup("Rate_Us", shown);
        var unlisted = new FakePopup("Unlisted", shown);
        manager.RegisterPopup(notifications);
        manager.RegisterPopup(rateUs);
        manager.RegisterPopup(unlisted);
        if (extra is not null)
            manager.RegisterPopup(extra);
        manager.IncrementAppStartCount();
        // A second call in the same process changes nothing.
        manager.IncrementAppStartCount();
        return (manager, notifications, rateUs, unlisted);
    }

    /// <summary>
    /// A popup whose showings end only when the test says so. The shown list is shared by the
    /// popups of one launch and so gives the order across them, while Shown counts this popup
    /// alone.
    /// </summary>
    private sealed class FakePopup(string name, List<string> shown) : Popup
    {
        private readonly Queue<TaskCompletionSource> showings = new();

        public List<TriggerCondition> Asked { get; } = [];

        public int Shown { get; private set; }

        public override string Name => name;

        /// <summary>
        /// Records the question, then leaves the answer to the base class, so the real trigger
        /// rules are what is tested.
        /// </summary>
        public override bool ShouldShow(TriggerCondition condition)
        {
            Asked.Add(condition);
            return base.ShouldShow(condition);
        }

        public override Task Show(string source)
        {
            shown.Add(name);
            Shown++;
            var showing = new TaskCompletionSource();
            showings.Enqueue(showing);
            return showing.Task;
        }

        /// <summary>
        /// Ends the oldest open showing, or does nothing if there is none.
        /// </summary>
        public void Finish()
        {
            if (showings.TryDequeue(out var showing))
                showing.SetResult();
        }
    }
}
