using Quorvex.LiveOpsClient.Handlers;

namespace Quorvex.LiveOpsClient.Catalog;

/// <summary>Asks the server: the shop handler waits for init and the triggers, then sets the user's catalogue.</summary>
public sealed class LiveOpsShopLoader(IRequestHandler shopRequestHandler) : IShopLoader
{
    public Task LoadShopAsync() => shopRequestHandler.InvokeAsync();
}
