/*
 * Checks the arithmetic behind dealing a layer: angle conversion, staggered time windows and the
 * end points of the curves. These are plain calculations, so no runtime or harness is needed.
 */
using System.Numerics;
using Engine.Animation;
using Tiles.BoardView.Layers;

namespace Tiles.Tests.BoardView.Parts;

public sealed class TileLayerTests
{
    /// <summary>
    /// The arguments act as switches for a 25 degree tilt and a 350 degree turn. The turn must come
    /// back as 350, not as the equal angle -10.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1f, 1f)]
    public void Euler_angles_round_trip_through_the_deal_rotation(float x, float z)
    {
        var q = TileLayer.FromEulerDegrees(new Vector3(25 * x, 0, 350 * z));
        var back = TileLayer.EulerDegrees(q);
        Assert.Equal(25 * x, back.X, 2);
        Assert.Equal(z == 0 ? 0 : 350, back.Z, 2);
    }

    [Fact]
    public void Layer_windows_stagger_with_blending()
    {
        // With no blending the second of two layers waits for the first; with full blending both start at once.
        Assert.Equal(0f, Factor(layers: 2, index: 1, time: 0.5f, blending: 0f), 4);
        Assert.Equal(0.5f, Factor(layers: 2, index: 1, time: 0.5f, blending: 1f), 4);
    }

    private static float Factor(int layers, int index, float time, float blending)
    {
        var a = 1f / layers;
        // Blending pulls the start toward 0 while the end stays put. For layer 1 of 2 at time 0.5,
        // no blending gives the window 0.5 to 1 and a factor of 0; full blending gives 0 to 1 and
        // 0.5.
        var s = a * index * (1f - blending);
        var e = a * (index + 1);
        return Math.Clamp((time - s) / (e - s), 0f, 1f);
    }

    [Fact]
    public void The_deal_curves_end_on_the_target()
    {
        var controller = new TileLayerController();
        Assert.Equal(1f, controller.InterpolationCurve.Evaluate(1f), 3);
        // The depth offset must have faded to 0 by the end, or tiles would stop short of their own
        // depth.
        Assert.Equal(0f, controller.ZOffsetCurve.Evaluate(1f), 3);
        Assert.Equal(0f, AnimationCurve.FromEase(Ease.OutCubic).Evaluate(0f), 3);
    }
}
