/*
 * Checks which notices are pending, given the list from remote config and the handled ids kept in
 * StoredSettings. Notices reaches both through FakeProxy, which pairs a FakeRemote driven by the
 * test with the real PlatformPersistenceProxy. Init has to finish before the list counts, and it
 * waits for the first fetch when the remote has no list yet. Marking a notice handled writes the
 * record at once, so a second Notices over the same settings sees it.
 */
using Engine.Settings;
using Quorvex.Analytics.Library.Pipeline;
using Quorvex.Notices;
using Quorvex.Notices.Proxy;
using Quorvex.Tests.Support;

namespace Quorvex.Tests.Notices;

public sealed class NoticesTests
{
    [Fact]
    public async Task ANoticeIsPendingUntilHandledAndTheHandledIdsAreKeptInOrder()
    {
        using var run = new QuorvexRun();
        StoredSettings.SetString(PlatformPersistenceProxy.HandledStateKey, """{"handled_notice_ids":[3]}""");
        // Notice 3 is already in the stored record, so 7 and 9 are left pending. The type then
        // narrows that to 7, while a null type filters nothing.
        var remote = new FakeRemote([Notice(3, "privacy_policy"), Notice(7, "privacy_policy"), Notice(9, "other")]);
        var notices = new Quorvex.Notices.Notices(new FakeProxy(remote, new PlatformPersistenceProxy()));
        // Init completes although this remote's FetchingTask never does, because a list is already
        // there.
        await notices.Init();

        Assert.Equal([7, 9], notices.GetPendingNotices(null).Select(n => n.Id));
        Assert.Equal([7], notices.GetPendingNotices("privacy_policy").Select(n => n.Id));
        notices.MarkNoticeHandled(7);
        // Marking the same id twice must not store it twice: the record stays [3,7].
        notices.MarkNoticeHandled(7);
        Assert.Equal([9], notices.GetPendingNotices(null).Select(n => n.Id));
        Assert.Equal("""{"handled_notice_ids":[3,7]}""", StoredSettings.GetString(PlatformPersistenceProxy.HandledStateKey));

        // A new process reads what was stored: the handled notice stays handled.
        var again = new Quorvex.Notices.Notices(new FakeProxy(remote, new PlatformPersistenceProxy()));
        await again.Init();
        Assert.Equal([9], again.GetPendingNotices(null).Select(n => n.Id));
    }

    [Fact]
    public async Task BeforeTheFirstFetchNothingIsPendingAndAnUpdateBringsTheList()
    {
        using var run = new QuorvexRun();
        var remote = new FakeRemote(null);
        var notices = new Quorvex.Notices.Notices(new FakeProxy(remote, new PlatformPersistenceProxy()));
        var init = notices.Init();
        // With no list yet, Init stays pending, and asking for notices meanwhile gives an empty
        // result, not a failure.
        Assert.False(init.IsCompleted);
        Assert.Empty(notices.GetPendingNotices(null));
        remote.Fetch([Notice(1, "privacy_policy")]);
        await init;
        Assert.True(notices.Initialized);
        Assert.Single(notices.GetPendingNotices(null));
    }

    [Fact]
    public void AnUnreadableStoredRecordStartsAgainEmptyWithAWarning()
    {
        using var run = new QuorvexRun();
        Quorvex.Platform.Logging.Logger.LogLevel = Quorvex.Platform.Logging.LegacyLogLevel.Verbose;
        StoredSettings.SetString(PlatformPersistenceProxy.HandledStateKey, "{not json");
        var state = new PlatformPersistenceProxy().Load();
        Assert.Empty(state.HandledNoticeIds);
        // Loading also removes the unreadable record, so the next load does not meet it again.
        Assert.False(StoredSettings.HasKey(PlatformPersistenceProxy.HandledStateKey));
        Assert.Contains(run.Entries, e => e.Message.StartsWith("[Notices] Failed to deserialize handled state", StringComparison.Ordinal));
    }

    private static NoticeEntry Notice(int id, string type) => new() { Id = id, Type = type, Data = [] };

    private sealed class FakeProxy(IRemoteConfigProxy remote, IPersistenceProxy persistence) : IProxy
    {
        public IRemoteConfigProxy RemoteConfig => remote;

        public IPersistenceProxy Persistence => persistence;

        public IAnalytics? Analytics => null;
    }

    private sealed class FakeRemote(List<NoticeEntry>? notices) : IRemoteConfigProxy
    {
        private readonly TaskCompletionSource fetched = new();
        private List<NoticeEntry>? current = notices;

        public event Action? Updated;

        public Task FetchingTask => fetched.Task;

        public List<NoticeEntry>? Notices => current;

        /// <summary>
        /// The list is replaced before Updated is raised, so a handler already reads the new one,
        /// and the fetch task completes last. TrySetResult lets a further fetch pass without
        /// throwing.
        /// </summary>
        public void Fetch(List<NoticeEntry> list)
        {
            current = list;
            Updated?.Invoke();
            fetched.TrySetResult();
        }
    }
}
