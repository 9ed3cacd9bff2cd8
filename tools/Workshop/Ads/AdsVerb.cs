/*
 * Builds four files in which the config points to the manifest and the manifest to the model,
 * through URLs under Host. Run rejects wrong arguments before it touches the disk, then takes the
 * model from DecisionModel and the video frames from HouseAdVideo by way of GifWriter. Write
 * replaces each target and reports its path and size. File names and URLs are separate strings, so
 * a rename must change both.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Workshop.Levels;

namespace Workshop.Ads;

/// <summary>
/// <c>ads build</c>: writes what the local backend serves for ads into content/backend/files/ads: the learned
/// decision's model, manifest and decision config, and the house video. The same bytes every time.
/// </summary>
public sealed class AdsVerb : IVerb
{
    public const string Host = "https://staging.game.backend.invalid/files/ads/";

    public string Name => "ads";

    public string Arguments => "build";

    public string Summary => "writes the ads decision model (ONNX), its manifest and config, and the house video";

    public int Run(IReadOnlyList<string> args, TextWriter output)
    {
        if (args is not ["build"])
            throw new UsageException("say build");
        var folder = Path.Combine(ContentPaths.Root(), "content", "backend", "files", "ads");
        Directory.CreateDirectory(folder);
        Write(output, Path.Combine(folder, "ad_timing.onnx"), DecisionModel.Build());
        Write(output, Path.Combine(folder, "ad_timing_manifest.json"), Json(Manifest()));
        Write(output, Path.Combine(folder, "ad_timing_config.json"), Json(new JObject
        {
            ["manifest_url"] = Host + "ad_timing_manifest.json",
            ["user_data"] = new JObject { ["ltv_bucket"] = 2, ["Avg_Session_Minutes"] = 11.5 },
        }));
        Write(output, Path.Combine(folder, "house_meadow.gif"), GifWriter.Write(HouseAdVideo.Width, HouseAdVideo.Height, HouseAdVideo.Frames(), HouseAdVideo.DelayCentiseconds));
        return 0;
    }

    /// <summary>
    /// Lists the features in the order of DecisionModel.Features, the same array that supplies the
    /// model's weights, so input position and weight row stay matched when that array changes.
    /// </summary>
    private static JObject Manifest() => new()
    {
        ["inputs"] = new JObject
        {
            [DecisionModel.Input] = new JObject
            {
                ["type"] = "float",
                ["features"] = new JArray(DecisionModel.Features.Select(f => new JObject { ["name"] = f.Name, ["default"] = f.Default })),
            },
        },
        ["model_url"] = Host + "ad_timing.onnx",
    };

    /// <summary>
    /// GetBytes adds no byte order mark, so the file starts directly with the JSON text.
    /// </summary>
    private static byte[] Json(JObject value) => System.Text.Encoding.UTF8.GetBytes(value.ToString(Formatting.Indented) + "\n");

    private static void Write(TextWriter output, string path, byte[] bytes)
    {
        File.WriteAllBytes(path, bytes);
        output.WriteLine($"{path} {bytes.Length} bytes");
    }
}
