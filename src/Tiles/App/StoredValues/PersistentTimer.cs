namespace Tiles.App.StoredValues;

/// <summary>Counts unscaled seconds across runs of the app; its owner ticks it and decides when to save.</summary>
public sealed class PersistentTimer : ITickable
{
    private readonly PlayerPrefsValueFloat savedElapsedTime;
    private bool isRunning;

    public PersistentTimer(string id)
    {
        savedElapsedTime = new PlayerPrefsValueFloat(id, 0f, true);
        ElapsedTime = savedElapsedTime.Value;
    }

    public float ElapsedTime { get; private set; }

    public void Tick()
    {
        if (isRunning)
            ElapsedTime += Time.UnscaledDeltaTime;
    }

    public void Start() => isRunning = true;

    public void Pause() => isRunning = false;

    public void Stop()
    {
        isRunning = false;
        SaveElapsedTime();
    }

    public void Reset(float value, bool save)
    {
        ElapsedTime = value;
        if (save)
            SaveElapsedTime();
    }

    private void SaveElapsedTime() => savedElapsedTime.Value = ElapsedTime;

    /// <summary>Makes a timer from its id through the container.</summary>
    public sealed class Factory : Factory<string, PersistentTimer>
    {
    }
}
