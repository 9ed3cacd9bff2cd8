using Engine.Hosting;

namespace Engine.Tests.Hosting;

public sealed class NativeHeapTrimTests
{
    [Fact]
    public void TheCHeapIsAskedOnLinuxAndLeftAloneElsewhere()
    {
        // Twice: the first answer must not change what the next call may do.
        Assert.Equal(OperatingSystem.IsLinux(), NativeHeapTrim.Run());
        Assert.Equal(OperatingSystem.IsLinux(), NativeHeapTrim.Run());
    }
}
