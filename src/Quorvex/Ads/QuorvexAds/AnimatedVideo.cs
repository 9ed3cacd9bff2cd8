using SkiaSharp;

namespace Quorvex.Ads.QuorvexAds;

/// <summary>
/// A house video in an animated picture format Skia decodes (GIF, animated WebP), decoded whole into frames with their
/// durations. Every frame is a whole canvas, so what decoding takes is bounded by pixels × frames before it starts: a
/// small file can name a large canvas and many frames.
/// </summary>
public sealed class AnimatedVideo : IDisposable
{
    public const int MaxSide = 2048;
    public const int MaxFrames = 900;

    /// <summary>Canvas pixels times frames: 128 MiB of decoded frames at four bytes a pixel.</summary>
    public const long MaxDecodedPixels = 32L * 1024 * 1024;

    private const int DefaultFrameMilliseconds = 100;

    private AnimatedVideo(List<SKImage> frames, List<int> durations)
    {
        Frames = frames;
        Durations = durations;
    }

    public IReadOnlyList<SKImage> Frames { get; }

    /// <summary>Milliseconds each frame stays.</summary>
    public IReadOnlyList<int> Durations { get; }

    public int Width => Frames[0].Width;

    public int Height => Frames[0].Height;

    /// <summary>
    /// Why the file cannot play, read from its header alone (no frame is decoded), or null when it may be decoded.
    /// Cheap enough for the loop.
    /// </summary>
    public static string? Check(string path)
    {
        using var codec = File.Exists(path) ? SKCodec.Create(path) : null;
        return codec is null ? "The video file cannot be decoded" : Check(codec);
    }

    private static string? Check(SKCodec codec)
    {
        var info = codec.Info;
        if (info.Width <= 0 || info.Height <= 0 || info.Width > MaxSide || info.Height > MaxSide)
            return $"The video is {info.Width}x{info.Height}, outside the playable size";
        var count = Math.Max(1, codec.FrameCount);
        if (count > MaxFrames)
            return $"The video has {count} frames, more than {MaxFrames}";
        var decoded = (long)info.Width * info.Height * count;
        if (decoded > MaxDecodedPixels)
            return $"The video is {info.Width}x{info.Height} in {count} frames, {decoded} pixels to decode, more than {MaxDecodedPixels}";
        return null;
    }

    /// <summary>The decoded video, or the reason it cannot play. Touches nothing of the run, so it may run off the loop.</summary>
    public static AnimatedVideo? Decode(string path, out string? error)
    {
        using var codec = File.Exists(path) ? SKCodec.Create(path) : null;
        error = codec is null ? "The video file cannot be decoded" : Check(codec);
        if (codec is null || error is not null)
            return null;
        var info = codec.Info;
        var count = Math.Max(1, codec.FrameCount);
        var imageInfo = new SKImageInfo(info.Width, info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var frames = new List<SKImage>(count);
        var durations = new List<int>(count);
        using var bitmap = new SKBitmap(imageInfo);
        var frameInfos = codec.FrameInfo;
        for (var i = 0; i < count; i++)
        {
            var prior = i > 0 && frameInfos.Length > i ? frameInfos[i].RequiredFrame : -1;
            if (prior < 0)
                bitmap.Erase(SKColors.Transparent);
            var result = codec.GetPixels(imageInfo, bitmap.GetPixels(), new SKCodecOptions(i, prior));
            if (result is not (SKCodecResult.Success or SKCodecResult.IncompleteInput))
            {
                foreach (var frame in frames)
                    frame.Dispose();
                error = "The video frame " + i + " cannot be decoded: " + result;
                return null;
            }
            frames.Add(SKImage.FromBitmap(bitmap));
            var duration = frameInfos.Length > i ? frameInfos[i].Duration : 0;
            durations.Add(duration > 0 ? duration : DefaultFrameMilliseconds);
        }
        return new AnimatedVideo(frames, durations);
    }

    public void Dispose()
    {
        foreach (var frame in Frames)
            frame.Dispose();
    }
}
