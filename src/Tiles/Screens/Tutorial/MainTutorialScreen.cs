using Quorvex.UI.Screens;

namespace Tiles.Screens.Tutorial;

/// <summary>How to play, over the first-game tutorial; its content is all in the template.</summary>
public sealed class MainTutorialScreen : UIScreen<EmptyIntent>;
