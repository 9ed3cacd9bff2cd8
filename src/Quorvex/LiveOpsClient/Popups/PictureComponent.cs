using Engine.Drawing;
using Engine.UI.Graphics;
using Quorvex.LiveOpsClient.Catalog;
using Quorvex.LiveOpsClient.Creatives.Layout;
using Quorvex.LiveOpsClient.Foundations;
using Quorvex.LiveOpsClient.Layouts;

namespace Quorvex.LiveOpsClient.Popups;

/// <summary>Shows the server's picture on its image; without a picture the image is left empty.</summary>
public sealed class PictureComponent : BaseLiveOpsPopupElementComponent<PictureManifest, PictureLayoutValue>
{
    private Sprite? sprite;

    public override ElementTypeManifest ElementTypeManifest => ElementTypeManifest.Picture;

    protected override void PopulateInternal(PictureLayoutValue? value, ILiveOpsProcessDelegate? liveOpsProcessDelegate, ITime time)
    {
        if (GetComponent<Image>() is not { } image)
            return;
        if (value?.PictureTexture is not { } texture)
        {
            image.Sprite = null;
            image.Enabled = false;
            return;
        }
        // The popup's picture is its own copy: the creative's texture is disposed when the creative closes.
        sprite = new Sprite(new RasterImage(SkiaSharp.SKImage.FromBitmap(SkiaSharp.SKBitmap.FromImage(texture))), new SkiaSharp.SKRect(0, 0, texture.Width, texture.Height),
            new System.Numerics.Vector2(0.5f, 0.5f));
        image.Sprite = sprite;
        image.Enabled = true;
    }

    protected override void OnDestroy() => (sprite?.Source as IDisposable)?.Dispose();
}
