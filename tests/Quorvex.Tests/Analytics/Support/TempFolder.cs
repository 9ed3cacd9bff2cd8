namespace Quorvex.Tests.Analytics.Support;

public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("analytics-").FullName;

    public void Dispose()
    {
        try
        {
            Directory.Delete(Path, true);
        }
        catch (IOException)
        {
            // A file still open by a killed run; the system's temporary folder is cleaned anyway.
        }
    }
}
