using Engine.Injection;

namespace Tiles.Interim;

/// <summary>
/// No client experiment yet: there is never a variant, so the built-in level data is always the client's own. It
/// reports itself loaded when the container starts it, and has processed every init answer at once.
/// </summary>
public sealed class ClientExperimentVariantSelector : IInitializable
{
    public event Action? VariantSelectorLoaded;

    public bool ShouldUseClientBuiltInLevelPack => true;

    /// <summary>The chapter-set name of the current variant; none without one.</summary>
    public string? CurrentVariantConfigName => null;

    public Task InitCallProcessed => Task.CompletedTask;

    public void Initialize() => VariantSelectorLoaded?.Invoke();
}
