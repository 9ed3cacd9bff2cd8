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
    // A little of each thing the splash's art holds: gradients in both unit systems, a blurred shadow, a faded group,
    // strokes, curves and rounded shapes.
    private const string Art =
        "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"16\" height=\"16\" viewBox=\"0 0 16 16\"><defs><linearGradient id=\"g\" x1=\"0\" y1=\"0\" x2=\"0\" y2=\"1\">"
        + "<stop offset=\"0\" stop-color=\"#fff\"/><stop offset=\"1\" stop-color=\"#000\"/></linearGradient>"
        + "<linearGradient id=\"u\" gradientUnits=\"userSpaceOnUse\" x1=\"0\" y1=\"2\" x2=\"0\" y2=\"14\"><stop offset=\"0\" stop-color=\"#FFFFFF\" stop-opacity=\"0.8\"/>"
        + "<stop offset=\"1\" stop-color=\"#CFE0F5\"/></linearGradient><radialGradient id=\"r\" cx=\"0.35\" cy=\"0.3\" r=\"0.75\"><stop offset=\"0\" stop-color=\"#FFE774\"/>"
        + "<stop offset=\"1\" stop-color=\"#FFC53D\"/></radialGradient><filter id=\"b\" x=\"-30%\" y=\"-30%\" width=\"160%\" height=\"160%\"><feGaussianBlur stdDeviation=\"1.5\"/></filter></defs>"
        + "<rect width=\"16\" height=\"16\" rx=\"2\" fill=\"url(#g)\"/><ellipse cx=\"8\" cy=\"13\" rx=\"6\" ry=\"1.5\" fill=\"#5A82B8\" fill-opacity=\"0.22\" filter=\"url(#b)\"/>"
        + "<g fill=\"url(#u)\" opacity=\"0.9\"><circle cx=\"6\" cy=\"8\" r=\"3\"/><rect x=\"3\" y=\"8\" width=\"10\" height=\"3\" rx=\"1.5\"/></g>"
        + "<path d=\"M1 1 C2 2 3 3 4 4 Q6 2 8 4 L10 1 Z\" stroke=\"#123\" stroke-width=\"0.5\" stroke-linejoin=\"round\" opacity=\"0.5\"/>"
        + "<polygon points=\"12,2 14,6 10,6\" fill=\"url(#r)\" stroke=\"#fff\" stroke-opacity=\"0.6\"/><circle cx=\"12\" cy=\"11\" r=\"2\" fill=\"url(#r)\"/></svg>";

    /// <summary>
    /// Starts the warm-up, its parts side by side, as the first frame needs the art's and the settings' libraries
    /// at about the same time; a failure is only reported, since the game then loads the libraries itself. The generic
    /// code's part waits for <paramref name="firstFrame"/> where one is given, so it takes no core from the first frame.
    /// </summary>
    public static void Begin(Task? firstFrame = null)
    {
        Report(Task.Run(WarmArt));
        Report(Task.Run(WarmJson));
        Report(Task.Run(() => WarmGenerics(firstFrame)));
    }

    private static void Report(Task warming) =>
        warming.ContinueWith(
            failed => Console.Error.WriteLine($"TileGame: the start-up warm-up failed ({failed.Exception?.GetBaseException().Message})"),
            CancellationToken.None, TaskContinuationOptions.OnlyOnFaulted, TaskScheduler.Default);

    // Read and drawn once: the drawing code the splash's rasters run is paid here too.
    private static void WarmArt()
    {
        using var art = SvgImage.FromText(Art, "warm-up");
        art.GetImage(2, out _);
    }

    private static void WarmJson() =>
        JObject.Parse("{\"a\":[1,2.5,\"c\",true,null,{\"d\":{}}]}").ToObject<Dictionary<string, object>>();

    private static async Task WarmGenerics(Task? firstFrame)
    {
        if (firstFrame is not null)
            await firstFrame.ConfigureAwait(false);
        await GenericWarmup.Run();
        StoredDataWarmup.Run();
    }
}
