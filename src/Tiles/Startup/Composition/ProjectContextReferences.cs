using Quorvex.UI.Transitions;
using Tiles.Sound;
using Tiles.UI.Navigation;

namespace Tiles.Startup.Composition;

/// <summary>The objects of the app-wide template that the app-wide composition hands to the container as they are.</summary>
public sealed record ProjectContextReferences(TileGameApplication TileGameApplication, TileGameFrontNavigation FrontNavigation, TileGameSoundManager SoundManager,
    TransitionsContainer TransitionsContainer);
