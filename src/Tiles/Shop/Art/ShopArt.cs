namespace Tiles.Shop.Art;

/// <summary>The shop's pictures for one run, made from their SVG on first use and kept.</summary>
public sealed class ShopArt : IDisposable
{
    private readonly SvgSprites sprites = new();

    public static ShopArt ForCurrentRun => Runtime.Current.Service<ShopArt>();

    /// <summary>A pile of coins: 0 a small stack, 1 a heap, 2 a brimming sack.</summary>
    public Sprite CoinPile(int size) => Get($"coins.{Math.Clamp(size, 0, 2)}", () => ShopPictures.CoinPile(Math.Clamp(size, 0, 2)));

    public Sprite Bundle => Get("bundle", ShopPictures.Bundle);

    public Sprite VideoBundle => Get("video", ShopPictures.VideoBundle);

    public Sprite Unplugged => Get("unplugged", ShopPictures.Unplugged);

    public Sprite CardDeclined => Get("carddeclined", ShopPictures.CardDeclined);

    public Sprite SpinnerCoin => Get("spinnercoin", ShopPictures.SpinnerCoin);

    public Sprite Burst => Get("burst", ShopPictures.Burst);

    public Sprite StrikeLine => Get("strike", ShopPictures.StrikeLine);

    public Sprite Shine => Get("shine", ShopPictures.Shine);

    private Sprite Get(string key, Func<string> svg) => sprites.Get(key, svg, default);

    public void Dispose() => sprites.Dispose();
}
