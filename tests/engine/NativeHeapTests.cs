namespace Vorla.Tests.Engine;

public sealed class NativeHeapTests
{
    // A misspelt entry point or an option the library does not know would fail silently, and the program would
    // quietly grow again with every game visited.
    [Fact]
    public void The_c_library_takes_the_heap_settings_on_linux()
    {
        Assert.Equal(OperatingSystem.IsLinux(), NativeHeap.Configure());
        NativeHeap.Trim();
    }
}
