namespace Engine.Hosting;

/// <summary>What a host runs: the game's start-up, or a sheet of the kit. Both calls run inside the host's run.</summary>
public interface IApp
{
    /// <summary>Called once before the first frame: register templates and scenes, load the first scene.</summary>
    void Start(EngineHost host);

    /// <summary>Called once when the host stops, after quit has been raised; the run is still live.</summary>
    void Stop();
}
