using Quorvex.Analytics.Environment;

namespace Quorvex.Tests.Analytics.Support;

public sealed class FakeRemote : IRemoteValues
{
    public Dictionary<string, object> Values { get; } = [];

    /// <summary>
    /// The cast unboxes, so the stored value must be exactly an int; a long throws instead of
    /// giving the default.
    /// </summary>
    public int GetInt(string key, int defaultValue) => Values.TryGetValue(key, out var v) ? (int)v : defaultValue;

    public bool GetBool(string key, bool defaultValue) => Values.TryGetValue(key, out var v) ? (bool)v : defaultValue;

    public string? GetString(string key, string? defaultValue) => Values.TryGetValue(key, out var v) ? (string)v : defaultValue;

    /// <summary>
    /// A value of another type gives null here, unlike the casts above.
    /// </summary>
    public IReadOnlyList<string>? GetStringList(string key) => Values.TryGetValue(key, out var v) ? v as IReadOnlyList<string> : null;

    /// <summary>
    /// Converts, so an int or double stored by a test is accepted as well.
    /// </summary>
    public float GetFloat(string key, float defaultValue) => Values.TryGetValue(key, out var v) ? Convert.ToSingle(v, System.Globalization.CultureInfo.InvariantCulture) : defaultValue;

    public string? GetJson(string key) => Values.TryGetValue(key, out var v) ? v as string : null;
}

public sealed class FakeLifecycle : IAppLifecycle, IAppFocusSource
{
    public event Action<bool, float>? Paused;

    public event Action<float>? Updated;

    public event Action<bool>? Focused;

    public void Focus(bool focused) => Focused?.Invoke(focused);

    public void Frame(float seconds) => Updated?.Invoke(seconds);

    public void Pause(bool paused) => Paused?.Invoke(paused, 0);
}

public sealed class FakeSections : IConfigSections
{
    public event Action<string>? Updated;

    public Dictionary<string, string> Values { get; } = [];

    public string? Get(string name) => Values.GetValueOrDefault(name);

    public void Set(string name, string json)
    {
        // Stored before the event is raised, so a handler that calls Get sees the new value.
        Values[name] = json;
        Updated?.Invoke(name);
    }
}

public sealed class FakeAdvertisingId : Quorvex.Analytics.Plugins.IAdvertisingIdHelper
{
    public event Action? ForceRefreshed;

    public bool IsTrackingAuthorized { get; set; } = true;

    public string Id { get; set; } = "0f0e0d0c-0000-4000-8000-000000000001";

    public Task<string> GetAdvertisingIdAsync() => Task.FromResult(Id);

    public void Refresh() => ForceRefreshed?.Invoke();
}
