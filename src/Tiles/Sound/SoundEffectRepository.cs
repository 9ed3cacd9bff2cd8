using Quorvex.Sound;
using Tiles.Assets;

namespace Tiles.Sound;

/// <summary>Loads the sound container at once and answers from it; before it has loaded nothing plays.</summary>
public sealed class SoundEffectRepository : ISoundEffectsRepository
{
    private readonly IAssetProvider assetProvider;
    private SoundContainer? soundContainer;

    public SoundEffectRepository(IAssetProvider assetProvider)
    {
        this.assetProvider = assetProvider;
        Load().Forget("sound container");
    }

    public bool HasSoundContainerReady() => soundContainer is not null;

    public IReadOnlyList<SoundEffect>? GetSounds(string id) => soundContainer?.Get(id);

    private async Task Load() => soundContainer = await assetProvider.GetSoundContainerAsync();
}
