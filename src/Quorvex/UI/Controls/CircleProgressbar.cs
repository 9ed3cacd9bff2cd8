/*
 * Keeps no progress of its own: reads and writes go to the image's fill amount, and without an
 * image reads give 0 and writes do nothing.
 */
using Engine.Scenes;
using Engine.UI.Graphics;

namespace Quorvex.UI.Controls;

/// <summary>A ring that fills with progress.</summary>
public sealed class CircleProgressbar : Behaviour
{
    private Image? progressBarImage;

    public Image? ProgressBarImage
    {
        get => progressBarImage ??= GetComponent<Image>();
        set => progressBarImage = value;
    }

    public float Progress
    {
        get => ProgressBarImage?.FillAmount ?? 0f;
        set
        {
            if (ProgressBarImage is { } image)
                image.FillAmount = value;
        }
    }
}
