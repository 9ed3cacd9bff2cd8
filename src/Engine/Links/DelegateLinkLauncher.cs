namespace Engine.Links;

/// <summary>A launcher over a delegate, for hosts that open links with one call.</summary>
public sealed class DelegateLinkLauncher(Action<Uri> launch) : ILinkLauncher
{
    public Task Launch(Uri address)
    {
        launch(address);
        return Task.CompletedTask;
    }
}
