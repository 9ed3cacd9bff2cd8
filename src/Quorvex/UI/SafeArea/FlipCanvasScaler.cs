using System.Numerics;
using Engine.Scenes;
using Engine.UI;

namespace Quorvex.UI.SafeArea;

/// <summary>
/// Picks the canvas's reference resolution for a phone or for a tablet held either way.
/// For a screen's canvas that must fit a tablet held either way; no canvas carries it yet.
/// </summary>
public sealed class FlipCanvasScaler : Behaviour
{
    private ScreenManager? manager;

    public Vector2 PhoneReferenceResolution { get; set; } = new(1080, 1920);

    public Vector2 TabletPortraitReferenceResolution { get; set; } = new(1536, 2048);

    public Vector2 TabletLandscapeReferenceResolution { get; set; } = new(2048, 1536);

    protected override void Start()
    {
        manager = ScreenManager.Instance;
        if (manager is not null)
            manager.ScreenChanged += Apply;
        Apply();
    }

    protected override void OnDestroy()
    {
        if (manager is not null)
            manager.ScreenChanged -= Apply;
    }

    private void Apply()
    {
        if (GetComponent<CanvasScaler>() is not { } scaler || manager is null)
            return;
        scaler.ReferenceResolution = manager.IsWideScreen()
            ? manager.IsPortraitOrientation() ? TabletPortraitReferenceResolution : TabletLandscapeReferenceResolution
            : PhoneReferenceResolution;
    }
}
