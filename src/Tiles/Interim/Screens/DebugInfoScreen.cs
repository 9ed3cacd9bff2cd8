using Quorvex.UI.Screens;

namespace Tiles.Interim.Screens;

/// <summary>The debug information screen, until the debug tools land: a popup that only closes.</summary>
public sealed class DebugInfoScreen : UIScreen<EmptyIntent>;
