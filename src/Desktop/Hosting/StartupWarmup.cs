using Engine.Drawing;
using Newtonsoft.Json.Linq;

namespace Desktop.Hosting;

/// <summary>
/// Loads and compiles the vector-art and JSON libraries and the generic code play reaches first at run time on a worker while the window opens and the app composes,
/// so the splash's first art and the first settings read do not pay for it on the loop; after the first frame it also
/// has the JSON library read the stored types of features met later in play. It touches no game state.
/// </summary>
public static class StartupWarmup
{
    private const string Art =
        "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"8\" height=\"8\"><defs><linearGradient id=\"g\"><stop offset=\"0\" stop-color=\"#fff\"/>"
        + "<stop offset=\"1\" stop-color=\"#000\"/></linearGradient></defs><rect width=\"8\" height=\"8\" rx=\"2\" fill=\"url(#g)\"/>"
        + "<path d=\"M1 1 C2 2 3 3 4 4 Z\" stroke=\"#123\" opacity=\"0.5\"/><circle cx=\"4\" cy=\"4\" r=\"2\"/></svg>";

    /// <summary>
    /// Starts the warm-up; a failure is only reported, since the game then loads the libraries itself. The generic
    /// code's part waits for <paramref name="firstFrame"/> where one is given, so it takes no core from the first frame.
    /// </summary>
    public static void Begin(Task? firstFrame = null) =>
        Task.Run(() => Warm(firstFrame)).ContinueWith(
            failed => Console.Error.WriteLine($"TileGame: the start-up warm-up failed ({failed.Exception?.GetBaseException().Message})"),
            CancellationToken.None, TaskContinuationOptions.OnlyOnFaulted, TaskScheduler.Default);

    private static async Task Warm(Task? firstFrame)
    {
        using (SvgImage.FromText(Art, "warm-up"))
        {
        }
        JObject.Parse("{\"a\":[1,2.5,\"c\",true,null,{\"d\":{}}]}").ToObject<Dictionary<string, object>>();
        if (firstFrame is not null)
            await firstFrame.ConfigureAwait(false);
        await GenericWarmup.Run();
        StoredDataWarmup.Run();
    }
}
