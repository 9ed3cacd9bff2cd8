using Engine.Scenes;
using Engine.Tests.Loop;

namespace Engine.Tests.Scenes;

public sealed class EngineMessageTests
{
    private sealed class CallbackHelper : Behaviour
    {
        public List<string> Received { get; } = [];

        public void MessageFromNative(string message) => Received.Add(message);

        public void Ping() => Received.Add("ping");
    }

    [Fact]
    public async Task APluginMessageReachesTheNamedPersistentObjectOnTheLoopInOrder()
    {
        using var test = new TestRun();
        test.ExpectError("no such object");
        test.ExpectError("has no receiver");
        CallbackHelper helper = null!;
        test.In(() =>
        {
            var keeper = new GameObject("QuorvexCallbacks");
            helper = keeper.AddComponent<CallbackHelper>();
            test.Run.Scenes.DontDestroyOnLoad(keeper);
        });
        var worker = Task.Run(() =>
        {
            EngineMessages.Post(test.Run, "QuorvexCallbacks", "MessageFromNative", "{\"event\":\"loaded\"}");
            EngineMessages.Post(test.Run, "QuorvexCallbacks", "Ping", "ignored");
            EngineMessages.Post(test.Run, "Nobody", "Ping", "x");
            EngineMessages.Post(test.Run, "QuorvexCallbacks", "Missing", "x");
        });
        await worker;
        Assert.Empty(helper.Received);
        test.Step();
        Assert.Equal(["{\"event\":\"loaded\"}", "ping"], helper.Received);
        Assert.Equal(2, test.Errors.Count());
    }
}
