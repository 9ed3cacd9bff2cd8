/*
 * Builds tweens that read and write one property of a component through a getter and a setter,
 * then passes each through Own, which ties it to the component and its GameObject.
 */
using Engine.Drawing;
using Engine.Scenes;
using SkiaSharp;

namespace Engine.Animation.Tweening;

/// <summary>Tweens of a component's tint, opacity and fill. Each targets the component and ends with its object.</summary>
public static class ComponentTweens
{
    public static Tweener<SKColor> TweenColor<T>(this T target, SKColor end, float duration) where T : Component, IHasColor =>
        Own(Tweens.To(() => target.Color, v => target.Color = v, end, duration), target);

    public static Tweener<float> TweenAlpha<T>(this T target, float end, float duration) where T : Component, IHasAlpha =>
        Own(Tweens.To(() => target.Alpha, v => target.Alpha = v, end, duration), target);

    public static Tweener<float> TweenFill<T>(this T target, float end, float duration) where T : Component, IHasFill =>
        Own(Tweens.To(() => target.FillAmount, v => target.FillAmount = v, end, duration), target);

    /// <summary>
    /// The component becomes the target, which TweenManager.Kill matches by reference; its
    /// GameObject becomes the link, which RunFrame checks before advancing a root tween.
    /// </summary>
    private static TTween Own<TTween>(TTween tween, Component target) where TTween : Tween =>
        tween.SetTarget(target).SetLink(target.GameObject);
}
