/*
 * Animates a set of vine sprites growing into place one after another. Each vine is handed to Add,
 * which records its resting scale, and DoReveal then shows the object and tweens the vines from
 * small and transparent to that scale. Hide switches the whole object off but keeps the list, so
 * the reveal can be played again.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Animation.Tweening;
using Engine.Drawing;
using Engine.Scenes;

namespace Tiles.Interim;

/// <summary>The vines that frame a hard level's board: they grow in from their anchors and can be hidden again.</summary>
public sealed class VinesAnimator : Behaviour
{
    private readonly List<(SpriteRenderer Renderer, Vector3 Scale)> parts = [];

    /// <summary>
    /// The scale is read here, so a vine must already have its final size when it is added.
    /// </summary>
    public void Add(SpriteRenderer vine) => parts.Add((vine, vine.Transform.LocalScale));

    public void DoReveal()
    {
        GameObject.SetActive(true);
        for (var i = 0; i < parts.Count; i++)
        {
            var (renderer, scale) = parts[i];
            renderer.Transform.KillTweens();
            renderer.Transform.LocalScale = scale * 0.6f;
            renderer.Color = renderer.Color.WithAlpha(0);
            // Each vine starts 0.06 seconds after the one before: the fourth, with i = 3, waits
            // 0.18 seconds.
            renderer.Transform.TweenScale(scale, 0.4f).SetEase(Ease.OutBack).SetDelay(0.06f * i);
            Tweens.To(() => renderer.Color, value => renderer.Color = value, renderer.Color.WithAlpha(255), 0.3f).SetDelay(0.06f * i).SetLink(GameObject);
        }
    }

    public void Hide() => GameObject.SetActive(false);
}
