namespace Engine.Links;

/// <summary>A launcher that only remembers what it was asked to open.</summary>
public sealed class RecordingLinkLauncher : ILinkLauncher
{
    private readonly List<Uri> opened = [];

    public IReadOnlyList<Uri> Opened => opened;

    public Task Launch(Uri address)
    {
        opened.Add(address);
        return Task.CompletedTask;
    }
}
