using System.Numerics;
using Engine.Loop;
using Engine.Scenes;
using Engine.UI;

namespace Tiles.UI.Kit;

/// <summary>Fades a small piece in and grows it from its pivot when it appears (a drop-down's list, a tooltip).</summary>
public sealed class PopIn : Behaviour
{
    private const float Seconds = 0.16f;
    private float elapsed;
    private CanvasGroup? group;

    protected override void OnEnable()
    {
        elapsed = 0;
        group = GetComponent<CanvasGroup>() ?? GameObject.AddComponent<CanvasGroup>();
        Show(0);
    }

    protected override void Update()
    {
        if (elapsed >= Seconds)
            return;
        elapsed += Time.UnscaledDeltaTime;
        Show(Math.Clamp(elapsed / Seconds, 0f, 1f));
    }

    private void Show(float t)
    {
        if (group is not null)
            group.Alpha = KitEase.OutCubic(t);
        var scale = 0.85f + (0.15f * KitEase.OutBack(t));
        Transform.LocalScale = new Vector3(scale, scale, 1);
    }
}
