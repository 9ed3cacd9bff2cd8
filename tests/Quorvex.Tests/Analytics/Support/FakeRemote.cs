using Quorvex.Analytics.Environment;

namespace Quorvex.Tests.Analytics.Support;

public sealed class FakeRemote : IRemoteValues
{
    public Dictionary<string, object> Values { get; } = [];

    public int GetInt(string key, int defaultValue) => Values.TryGetValue(key, out var v) ? (int)v : defaultValue;

    public bool GetBool(string key, bool defaultValue) => Values.TryGetValue(key, out var v) ? (bool)v : defaultValue;

    public string? GetString(string key, string? defaultValue) => Values.TryGetValue(key, out var v) ? (string)v : defaultValue;

    public IReadOnlyList<string>? GetStringList(string key) => Values.TryGetValue(key, out var v) ? v as IReadOnlyList<string> : null;
}

public sealed class FakeLifecycle : IAppLifecycle
{
    public event Action<bool, float>? Paused;

    public event Action<float>? Updated;

    public void Frame(float seconds) => Updated?.Invoke(seconds);

    public void Pause(bool paused) => Paused?.Invoke(paused, 0);
}
