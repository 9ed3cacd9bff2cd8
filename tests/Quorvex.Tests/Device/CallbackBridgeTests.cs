/*
 * Checks the wrappers around platform plugins whose answers arrive as messages. Each test with a
 * plugin puts a fake into PlatformPlugins.Current within a run, calls the wrapper, and then plays
 * the platform's part with PluginMessage.Send, naming the callback object and its method. Where a
 * wrapper waits, the test steps the clock. Tasks are checked for completion before they are
 * awaited, so a missing answer fails the test instead of hanging it.
 */
using Quorvex.Platform.Callbacks;
using Quorvex.Platform.Plugins;
using Quorvex.Tests.Support;

namespace Quorvex.Tests.Device;

/// <summary>Plugins that answer later, through messages to their named objects.</summary>
public sealed class CallbackBridgeTests
{
    [Fact]
    public async Task AnAnswerGoesToTheLatestDialogAndTheCallbackHearsItFirst()
    {
        using var run = new QuorvexRun();
        var plugin = new SilentPopups();
        PlatformPlugins.Current.NativePopup = plugin;
        var heard = new List<bool>();
        var first = NativePopups.ShowPopup("A", "a", "Yes", "No", heard.Add);
        // This overload has no "No" button, which reaches the plugin as a null text.
        var second = NativePopups.ShowPopup("B", "b", "Yes", heard.Add);
        Assert.Equal([("A", "No"), ("B", null)], plugin.Shown);

        // The message names no dialog, so the answer goes to the one opened last: OK completes the
        // second and leaves the first waiting.
        PluginMessage.Send(NativePopupAndroidCallback.ObjectName, nameof(NativePopupAndroidCallback.OnOkAction));
        Assert.True(second.IsCompletedSuccessfully);
        Assert.True(await second);
        Assert.False(first.IsCompleted);
        PluginMessage.Send(NativePopupAndroidCallback.ObjectName, nameof(NativePopupAndroidCallback.OnCancelAction));
        // Both dialogs are answered by now, so this extra cancel must be ignored; the callback
        // still hears just two answers.
        PluginMessage.Send(NativePopupAndroidCallback.ObjectName, nameof(NativePopupAndroidCallback.OnCancelAction));
        Assert.True(first.IsCompletedSuccessfully);
        Assert.False(await first);
        Assert.Equal([true, false], heard);
    }

    [Theory]
    [InlineData("ad-id;false", "ad-id")]
    [InlineData("ad-id;TRUE", IDFAHelper.ZeroIDFA)]
    [InlineData("ad-id;True", IDFAHelper.ZeroIDFA)]
    public async Task TheAdvertisingIdIsZeroWhenTrackingIsLimited(string answer, string expected)
    {
        using var run = new QuorvexRun();
        PlatformPlugins.Current.Idfa = new LaterIdfa();
        var id = IDFAHelper.GetAsync();
        Assert.False(id.IsCompleted);
        PluginMessage.Send(IDFAPluginAndroidCallback.ObjectName, nameof(IDFAPluginAndroidCallback.OnSuccess), answer);
        run.StepSeconds(1.1);
        Assert.True(id.IsCompletedSuccessfully);
        Assert.Equal(expected, await id);
        // The plugin has no cached id, so this value is the one the helper remembered from the
        // answer.
        Assert.Equal(expected, IDFAHelper.Get());
    }

    [Fact]
    public async Task WithoutAnAnswerTheAdvertisingIdFallsBackAfterTenSecondsAndARefreshAsksAgain()
    {
        using var run = new QuorvexRun();
        var plugin = new LaterIdfa();
        PlatformPlugins.Current.Idfa = plugin;
        var id = IDFAHelper.GetAsync();
        // Ten seconds is the limit: at 9.9 s the task is still pending, and at 10.1 s it has given
        // up with the zero id.
        run.StepSeconds(9.9);
        Assert.False(id.IsCompleted);
        run.StepSeconds(0.2);
        Assert.True(id.IsCompletedSuccessfully);
        Assert.Equal(IDFAHelper.ZeroIDFA, await id);

        var refreshed = 0;
        IDFAHelper.ForceRefreshed += () => refreshed++;
        var again = IDFAHelper.ForceRefresh();
        PluginMessage.Send(IDFAPluginAndroidCallback.ObjectName, nameof(IDFAPluginAndroidCallback.OnSuccess), "new-id;false");
        run.StepSeconds(1.1);
        Assert.True(again.IsCompletedSuccessfully);
        // Two requests, one for each call: the fallback from the first does not stop a refresh
        // from asking the plugin again.
        Assert.Equal(("new-id", 1, 2), (await again, refreshed, plugin.Requests));
    }

    [Theory]
    [InlineData(3, 2.9, 3.1)]
    [InlineData(0, 0, 0)]
    public async Task APushTokenThatNeverComesIsNullAfterItsAttempts(int attempts, double stillWaiting, double done)
    {
        using var run = new QuorvexRun();
        var plugin = new CountingPushToken();
        PlatformPlugins.Current.PushToken = plugin;
        var token = PushTokenUtils.GetAndroidPushToken(attempts);
        run.StepSeconds(stillWaiting);
        Assert.Equal(attempts == 0, token.IsCompleted);
        run.StepSeconds(done - stillWaiting);
        Assert.True(token.IsCompletedSuccessfully);
        Assert.Null(await token);
        // The plugin is asked once however many attempts there are, even with none; the attempts
        // only wait for the answer.
        Assert.Equal(1, plugin.Requests);

        // An earlier null is not kept as the result, so a later call can still receive a token.
        var later = PushTokenUtils.GetAndroidPushToken(2);
        PluginMessage.Send(PushTokenCallbackBehaviour.ObjectName, nameof(PushTokenCallbackBehaviour.OnPushTokenReceived), "token");
        run.StepSeconds(1.1);
        Assert.True(later.IsCompletedSuccessfully);
        Assert.Equal("token", await later);
    }

    [Theory]
    [InlineData("", null)]
    [InlineData("set-id", "set-id")]
    public async Task TheAppSetIdIsTheFirstAnswerAndAnEmptyOneIsNullAtOnce(string answer, string? expected)
    {
        using var run = new QuorvexRun();
        PlatformPlugins.Current.SetAppId = new AnsweringSetAppId(answer);
        // The fake answers from inside GetSetAppId, before this call returns, so the wrapper must
        // be ready for the message before it asks.
        var id = SetAppIdPlugin.RequestSetAppId();
        Assert.True(id.IsCompleted);
        Assert.Equal(expected, await id);
    }

    [Fact]
    public void TrackingIsAuthorisedAtOnceOnThisPlatform()
    {
        IDFAPlugin.Status? heard = null;
        // The callback runs during the call, so the status is known without stepping a clock.
        IDFAPlugin.RequestAuthorization(status => heard = status);
        Assert.Equal(IDFAPlugin.Status.Authorized, heard);
        Assert.Equal(IDFAPlugin.Status.Authorized, IDFAPlugin.AuthorizationStatus);
    }

    private sealed class SilentPopups : INativePopupPlugin
    {
        public List<(string Title, string? No)> Shown { get; } = [];

        public void ShowPopup(string title, string message, string yesButtonText, string? noButtonText) => Shown.Add((title, noButtonText));
    }

    /// <summary>
    /// Never answers by itself. The null cached id forces a request, and the test decides when, or
    /// whether, a message follows.
    /// </summary>
    private sealed class LaterIdfa : IIdfaPlugin
    {
        public int Requests { get; private set; }

        public string? GetCachedIDFA() => null;

        public void GetIDFA() => Requests++;
    }

    private sealed class CountingPushToken : IPushTokenPlugin
    {
        public int Requests { get; private set; }

        public void GetPushToken() => Requests++;
    }

    private sealed class AnsweringSetAppId(string answer) : ISetAppIdPlugin
    {
        public string? GetCachedSetAppId() => null;

        public void GetSetAppId() => PluginMessage.Send(SetAppIdPluginCallback.ObjectName, nameof(SetAppIdPluginCallback.OnCompleted), answer);
    }
}
