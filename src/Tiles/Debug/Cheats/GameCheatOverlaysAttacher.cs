using Tiles.Screens.Game;

namespace Tiles.Debug.Cheats;

/// <summary>Lays the cheat overlays on each game screen of the scene and keeps the latest one up to date.</summary>
public sealed class GameCheatOverlaysAttacher(Cheats cheats) : IGameScreenOverlays
{
    private GameCheatOverlays? current;

    public GameCheatOverlays? Current => current is { IsDestroyed: false } ? current : null;

    public void Attach(RectTransform screen)
    {
        current = Template.Registry.Instantiate<GameCheatOverlays>(GameCheatOverlaysTemplate.Key, screen);
        current.Cheats = cheats;
    }

    public void UpdateOverlays() => Current?.UpdateOverlays();
}
