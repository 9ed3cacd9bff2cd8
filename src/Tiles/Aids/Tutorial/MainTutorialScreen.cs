using Quorvex.UI.Screens;

namespace Tiles.Aids.Tutorial;

/// <summary>The first-game tutorial's screen over the board; it has no behaviour of its own, only what its template shows.</summary>
public sealed class MainTutorialScreen : UIScreen<EmptyIntent>
{
    protected override void Awake() => Transparent = true;

    // The guided run closes it; the back key must not end the tutorial half way.
    public override void OnAndroidBackPressed() { }
}
