using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using SkiaSharp;

namespace Engine.Assets;

/// <summary>
/// Turns raw asset bytes into typed objects. The caller's requested type picks the decoder, never the data, so
/// content can only become the few kinds registered here (pictures, text, JSON, and what engine features add,
/// such as template trees). One table per run.
/// </summary>
public sealed class AssetDecoders
{
    private readonly Dictionary<Type, Func<AssetData, AssetLimits, object?>> decoders = [];

    public AssetDecoders()
    {
        Register((data, _) => data.Bytes);
        Register((data, _) => new TextAsset(data.Name, data.Bytes));
        Register((data, _) => new TextAsset(data.Name, data.Bytes).Text);
        Register((data, _) => ParseJson(data));
        Register((data, _) => ParseJson(data) as JObject);
        Register((data, _) => ParseJson(data) as JArray);
        Register(DecodeImage);
        Register((data, _) => Drawing.SvgImage.FromText(new TextAsset(data.Name, data.Bytes).Text, data.Name));
        Register((data, _) => Audio.AudioClip.Decode(data.Bytes, Path.GetFileNameWithoutExtension(data.Name)));
        Register(DecodeSprite);
        Register<object>((data, limits) => data.Kind switch
        {
            ContentKind.Image => DecodeImage(data, limits),
            ContentKind.Json => ParseJson(data),
            _ => new TextAsset(data.Name, data.Bytes),
        });
    }

    public AssetLimits Limits { get; set; } = AssetLimits.Default;

    public void Register<T>(Func<AssetData, AssetLimits, T?> decoder) where T : class =>
        decoders[typeof(T)] = (data, limits) => decoder(data, limits);

    public bool CanDecode(Type type) => decoders.ContainsKey(type);

    /// <summary>The object, or null when the type has no decoder; bad data throws <see cref="InvalidDataException"/>.</summary>
    public T? Decode<T>(AssetData data) where T : class => (T?)Decode(typeof(T), data);

    public object? Decode(Type type, AssetData data)
    {
        if (!decoders.TryGetValue(type, out var decoder))
            return null;
        try
        {
            return decoder(data, Limits);
        }
        catch (Exception exception) when (exception is JsonException or FormatException or ArgumentException)
        {
            throw new InvalidDataException($"\"{data.Name}\" cannot be read as {type.Name}: {exception.Message}", exception);
        }
    }

    private static JToken ParseJson(AssetData data)
    {
        using var reader = new JsonTextReader(new StringReader(new TextAsset(data.Name, data.Bytes).Text))
        {
            DateParseHandling = DateParseHandling.None,
            MaxDepth = 64,
        };
        return JToken.Load(reader);
    }

    /// <summary>Decodes a picture after checking its size in the header, so a small file cannot ask for a huge bitmap.</summary>
    /// <summary>A picture (vector or raster) as a sprite named after its file; none for any other kind of data.</summary>
    public static Drawing.Sprite? DecodeSprite(AssetData data, AssetLimits limits)
    {
        var name = Path.GetFileNameWithoutExtension(data.Name);
        Drawing.ImageSource? source = data.Kind switch
        {
            ContentKind.Vector => Drawing.SvgImage.FromText(new TextAsset(data.Name, data.Bytes).Text, data.Name),
            ContentKind.Image => new Drawing.RasterImage(DecodeImage(data, limits)),
            _ => null,
        };
        return source is null ? null : new Drawing.Sprite(source, name: name);
    }

    public static SKImage DecodeImage(AssetData data, AssetLimits limits)
    {
        using var skData = SKData.CreateCopy(data.Bytes);
        using var codec = SKCodec.Create(skData) ?? throw new InvalidDataException($"\"{data.Name}\" is not a picture");
        var info = codec.Info;
        if (info.Width <= 0 || info.Height <= 0 || info.Width > limits.MaxImageSide || info.Height > limits.MaxImageSide
            || (long)info.Width * info.Height > limits.MaxImagePixels)
            throw new InvalidDataException($"\"{data.Name}\" is {info.Width}×{info.Height} pixels, over the limit");
        var target = new SKImageInfo(info.Width, info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(target);
        var result = codec.GetPixels(target, bitmap.GetPixels());
        if (result is not (SKCodecResult.Success or SKCodecResult.IncompleteInput))
            throw new InvalidDataException($"\"{data.Name}\" cannot be decoded: {result}");
        using var pixels = bitmap.PeekPixels();
        return SKImage.FromPixelCopy(pixels);
    }
}
