/*
 * Shows a signed difference and plays the clips that open and close it. Awake gets the clip player
 * and plays the off clip; ShowValue then sets colour and text before the open clip, and HideValue
 * plays the close clip if one was set by the time of Awake. They share Play, which ignores a
 * missing clip or player.
 */
using System.Globalization;
using Engine.Animation;
using Engine.Scenes;
using Engine.UI.Graphics;
using SkiaSharp;

namespace Quorvex.UI.Controls;

/// <summary>The floating "+12" beside a counting label.</summary>
public sealed class QuorvexValueNotificationLabel : Behaviour
{
    private bool hasCloseAnimation;
    private ClipPlayer? animationComponent;

    public Label? label { get; set; }

    public AnimationClip? offAnimation { get; set; }

    public AnimationClip? openAnimation { get; set; }

    public AnimationClip? closeAnimation { get; set; }

    public SKColor positiveColour { get; set; } = SKColors.White;

    public SKColor negativeColour { get; set; } = SKColors.White;

    protected override void Awake()
    {
        hasCloseAnimation = closeAnimation is not null;
        animationComponent = GetComponent<ClipPlayer>() ?? GameObject.AddComponent<ClipPlayer>();
        animationComponent.PlayAutomatically = false;
        Play(offAnimation);
    }

    public void ShowValue(long value)
    {
        // A zero difference leaves the text and the clip as they were.
        if (value == 0)
            return;
        if (label is not null)
        {
            label.Color = value > 0 ? positiveColour : negativeColour;
            // Only a positive number needs its sign added: 12 gives +12, while -5 brings its own
            // minus.
            label.Text = value > 0 ? "+" + value.ToString(CultureInfo.InvariantCulture) : value.ToString(CultureInfo.InvariantCulture);
        }
        Play(openAnimation);
    }

    public void HideValue()
    {
        if (hasCloseAnimation)
            Play(closeAnimation);
    }

    private void Play(AnimationClip? clip)
    {
        if (clip is null || animationComponent is null)
            return;
        animationComponent.Stop();
        // Clips are added on first use, because Play looks them up by name.
        if (!animationComponent.HasClip(clip.Name))
            animationComponent.AddClip(clip);
        animationComponent.Play(clip.Name);
    }
}
