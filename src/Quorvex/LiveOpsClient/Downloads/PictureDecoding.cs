using Engine.Assets;
using Quorvex.LiveOpsClient.Foundations;
using SkiaSharp;

namespace Quorvex.LiveOpsClient.Downloads;

/// <summary>Pictures from outside are decoded only within the engine's side and pixel bounds, read from their header first.</summary>
public static class PictureDecoding
{
    public static SKImage? Decode(byte[] bytes, string? source, ILiveOpsLogger logger)
    {
        try
        {
            return AssetDecoders.DecodeImage(new AssetData(source ?? "picture", bytes), AssetLimits.Default);
        }
        catch (InvalidDataException exception)
        {
            logger.LogError($"[QVXLiveOps][Pictures] Picture {source} cannot be used: {exception.Message}");
            return null;
        }
    }
}
