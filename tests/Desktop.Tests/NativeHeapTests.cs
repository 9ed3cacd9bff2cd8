/*
 * Checks that NativeHeap.Tune returns true on Linux, false elsewhere, and reports nothing.
 */
using Desktop.Hosting;

namespace Desktop.Tests;

public sealed class NativeHeapTests
{
    [Fact]
    public void The_C_heap_takes_its_settings_on_linux_and_says_nothing()
    {
        var reports = new List<string>();
        Assert.Equal(OperatingSystem.IsLinux(), NativeHeap.Tune(reports.Add));
        Assert.Empty(reports);
    }
}
