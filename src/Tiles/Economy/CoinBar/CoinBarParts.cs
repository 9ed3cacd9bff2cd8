using Engine.Particles;
using Quorvex.UI.Particles;
using Quorvex.UI.Paths;
using Tiles.Sound;
using Tiles.UI.Kit;

namespace Tiles.Economy.CoinBar;

/// <summary>The coin bar and the flying coins as the screens that show coins build them.</summary>
public static class CoinBarParts
{
    /// <summary>
    /// The coin bar's place at the top left of a screen's column: its coin clear of the window's edge, the bar clear
    /// of the level ribbon and of the countdown's clock.
    /// </summary>
    public static void PlaceTopCoinBar(CoinsBalanceBar bar) =>
        bar.RectTransform.Place(Alignment.TopLeft, TopCoinBarSize, new Vector2(70, -TopCoinBarTop));

    private const float TopCoinBarTop = 62;
    private static readonly Vector2 TopCoinBarSize = new(222, 96);

    /// <summary>How far down a column the top coin bar reaches: a full screen's header that a reward's bar may stand over starts below it.</summary>
    public static float TopCoinBarBottom => TopCoinBarTop + TopCoinBarSize.Y;

    /// <summary>The map's coin bar at the top right, standing in from the edge by the quarter its shop button widens it.</summary>
    public static void PlaceMapCoinBar(CoinsBalanceBar bar) =>
        bar.RectTransform.Place(Alignment.TopRight, new Vector2(330, 96), MapCoinBarPosition);

    public static readonly Vector2 MapCoinBarPosition = new(-122, -60);

    /// <summary>
    /// Keeps a screen's own bar where <paramref name="position"/> puts it and, unless <paramref name="showIfShopOpen"/>,
    /// fades it out while the shop, which brings its own bar, is open above the screen.
    /// </summary>
    public static BalanceBarPositioner PositionCoinBar(CoinsBalanceBar bar, Vector2 position, bool showIfShopOpen)
    {
        var positioner = bar.GameObject.AddComponent<BalanceBarPositioner>();
        positioner.BalanceBarRoot = bar.RectTransform;
        positioner.RootCanvasGroup = bar.GameObject.GetComponent<CanvasGroup>() ?? bar.GameObject.AddComponent<CanvasGroup>();
        positioner.AdditionalOffset = position - BalanceBarPositioner.BaseBalanceBarOffset;
        positioner.ShouldShowIfShopOpen = showIfShopOpen;
        return positioner;
    }

    /// <summary>The coin counter pill with its shop button, placed by the caller.</summary>
    public static CoinsBalanceBar CoinBar(Transform parent)
    {
        var holder = Kit.Node(parent, "CoinsBalanceBar");
        holder.SizeDelta = new Vector2(330, 96);
        var label = Kit.Counter(holder, KitIcon.Coin, "0", withPlus: true);
        var pill = (RectTransform)label.Transform.Parent!;
        pill.Stretch();
        var bar = holder.GameObject.AddComponent<CoinsBalanceBar>();
        bar.BarText = label;
        bar.BackgroundTransform = pill;
        var target = Kit.Node(pill, "FlyingCoinsTarget");
        target.Place(Alignment.Left, new Vector2(10, 10), new Vector2(18, 2));
        bar.FlyingCoinsTarget = target;
        bar.CoinsSound = TileSoundEffectPlayer.AddTo(holder.GameObject, TileSoundEffectIds.Coins);
        if (pill.GameObject.Transform.Children.Select(c => c.GameObject.GetComponent<KitButton>()).FirstOrDefault(b => b is not null) is { } plus)
            bar.ShopButton = plus;
        bar.ShouldSetShopButtonInStart = true;
        return bar;
    }

    /// <summary>Flying coins over a screen: their pool, their curve and the burst where they land.</summary>
    public static FlyingCoinsAnimator FlyingCoins(Transform parent)
    {
        var layer = Kit.Fill(parent, "FlyingCoins");
        var start = Kit.Node(layer, "PathStart").GameObject.AddComponent<UIFollowPathControlPoint>();
        var end = Kit.Node(layer, "PathEnd").GameObject.AddComponent<UIFollowPathControlPoint>();
        var path = layer.GameObject.AddComponent<UIFollowPath>();
        path.ControlPoints = [start, end];
        var animator = layer.GameObject.AddComponent<FlyingCoinsAnimator>();
        animator.Path = path;
        animator.CoinsContainer = layer;
        animator.FlyingCoinTemplate = FlyingCoinTemplate;
        var burst = Kit.Node(layer, "HitBurst");
        var particles = burst.GameObject.AddComponent<ParticleSystem>();
        particles.Looping = false;
        particles.PlayOnAwake = false;
        particles.RateOverTime = 0;
        particles.Bursts.Add(new ParticleBurst(0f, 16));
        particles.Duration = 0.6f;
        particles.StartSpeed = new ValueRange(160, 360);
        particles.StartLifetime = new ValueRange(0.35f, 0.6f);
        particles.StartSize = new ValueRange(30, 56);
        particles.StartColorRange = new ColorGradient((0f, new SKColor(0xFF, 0xF4, 0xB8)), (1f, new SKColor(0xFF, 0xC2, 0x3D)));
        particles.ColorOverLifetime = new ColorGradient((0f, SKColors.White), (1f, SKColors.White.WithAlpha(0)));
        burst.GameObject.AddComponent<ParticleSystemCanvasRenderer>().texture = KitArt.ForCurrentRun.Sparkle;
        var effects = layer.GameObject.AddComponent<FlyingCoinEffects>();
        effects.Animator = animator;
        effects.OnHitParticles = particles;
        effects.BurstAnchor = burst;
        effects.Target = end.Transform;
        return animator;
    }

    private static FlyingCoin FlyingCoinTemplate(Transform parent)
    {
        var node = Kit.Node(parent, "FlyingCoin");
        node.SizeDelta = new Vector2(96, 96);
        Kit.Icon(node, KitIcon.Coin, 96).RectTransform.Place(Alignment.Center, new Vector2(96, 96));
        var coin = node.GameObject.AddComponent<FlyingCoin>();
        var trail = SparkleParts.Sparkles(node, 14, 30, "Trail");
        trail.StartSpeed = new ValueRange(10, 40);
        trail.StartLifetime = new ValueRange(0.3f, 0.6f);
        trail.StartSize = new ValueRange(24, 44);
        trail.Prewarm = false;
        trail.SimulationSpace = SimulationSpace.World;
        coin.SparkleTrailSystem = trail.GameObject;
        return coin;
    }
}
