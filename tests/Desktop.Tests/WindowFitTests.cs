/*
 * Checks that WindowFit.Initial gives 540 by 960 times the scale, shrunk in proportion when that
 * is too large for the usable area; a usable area of 0 by 0 gives the unshrunk size.
 */
using Desktop.Window;

namespace Desktop.Tests;

public sealed class WindowFitTests
{
    [Theory]
    [InlineData(2560, 1400, 540, 960)]
    [InlineData(600, 1040, 540, 960)]
    [InlineData(1366, 728, 382, 680)]
    [InlineData(400, 2000, 399, 711)]
    [InlineData(0, 0, 540, 960)]
    [InlineData(3840, 2100, 1080, 1920, 2f)]
    [InlineData(2560, 1400, 747, 1328, 1.5f)]
    public void TheWindowOpensPortraitAndFitsTheScreen(int usableWidth, int usableHeight, int width, int height, float scale = 1f)
    {
        Assert.Equal((width, height), WindowFit.Initial(usableWidth, usableHeight, scale));
    }
}
