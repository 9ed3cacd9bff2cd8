/*
 * Builds the scrapbook's node trees in code and wires their components together. PictureCell makes
 * the photo, stickers and animator, then calls Backpack, which makes the bag and its counter and
 * passes their two animators on to RewardEffect for the landing hop. Segment is not called here
 * but handed to the picture as its template, so the picture decides when to build segments and at
 * what size. The node names are the paths that the clips in ScrapbookAnimators look up, so
 * renaming or nesting a node differently breaks its animation.
 */
using Engine.Particles;
using Engine.UI.Widgets;
using Quorvex.UI.Paths;
using Tiles.BoardView.Effects;
using Tiles.DailyChallenges.Art;
using Tiles.UI.Kit;

namespace Tiles.DailyChallenges.Screen;

/// <summary>The scrapbook's pieces as the template builds them: a picture cell, a segment and a breadcrumb.</summary>
public static class ScrapbookParts
{
    /// <summary>
    /// The size of the photo's visible window, from which the frame and halo sizes are derived. The
    /// frame adds 60 by 120, giving 960 by 820, which must still fit in the cell.
    /// </summary>
    public static readonly Vector2 PictureSize = new(900, 700);
    public static readonly Vector2 CellSize = new(1000, 960);

    private static readonly SKColor[] TapeColours =
    [
        new(0xFF, 0x9E, 0xB5), new(0x8E, 0xD6, 0xFF), new(0xFF, 0xD8, 0x6A), new(0xA8, 0xE6, 0x8E), new(0xD2, 0xB0, 0xFF),
    ];

    /// <summary>One picture cell: an instant photo, tilted, with taped corners, stickers, its segments, backpack and reward flight.</summary>
    public static DailyChallengePicture PictureCell(Transform parent)
    {
        var art = ScrapbookArt.ForCurrentRun;
        var cell = Kit.Node(parent, "Picture");
        cell.SizeDelta = CellSize;
        var picture = cell.GameObject.AddComponent<DailyChallengePicture>();
        var frame = Kit.Node(cell, "Frame").Place(Alignment.Center, PictureSize + new Vector2(60, 120), new Vector2(0, 10));
        picture.PictureTransform = frame;
        // Made before the photo so that it lies behind it. At 1050 by 910 against the frame's 960
        // by 820, the halo shows 45 units on each side.
        var shine = Kit.Image(frame, "Shine", KitArt.ForCurrentRun.SoftShade, ImageType.Sliced);
        shine.RectTransform.Place(Alignment.Center, PictureSize + new Vector2(150, 210), Vector2.Zero);
        shine.Color = new SKColor(0xFF, 0xE8, 0x7A);
        var photo = Kit.Image(frame, "Photo", art.PhotoFrame, ImageType.Sliced);
        photo.RectTransform.Place(Alignment.Center, PictureSize + new Vector2(60, 120), Vector2.Zero);
        // Sits 30 below the frame's top and leaves 30 at each side, so the remaining 90 fall at
        // the bottom as an instant photo's wide border. Its mask clips the image, the segments and
        // the glare.
        var window = Kit.Node(frame, "Window").Place(Alignment.Top, PictureSize, new Vector2(0, -30));
        window.GameObject.AddComponent<RectMask>().CornerRadius = 8;
        var image = Kit.Image(window, "Image", KitArt.ForCurrentRun.Card, ImageType.Simple);
        image.RectTransform.Place(Alignment.Center, PictureSize, Vector2.Zero);
        picture.PictureImage = image;
        var segments = Kit.Node(window, "Segments").Place(Alignment.Center, PictureSize, Vector2.Zero);
        picture.LayoutObject = segments;
        // Made after the segments so that the light passes over them. It is parked at -760, the
        // first key of the glare clip, and stays inactive until that clip switches it on; its 1100
        // height still covers the 700 high window when tilted.
        var glare = Kit.Image(window, "Glare", art.Glare, ImageType.Simple);
        glare.RectTransform.Place(Alignment.Center, new Vector2(260, 1100), new Vector2(-760, 0));
        glare.RectTransform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.35f);
        glare.GameObject.SetActive(false);
        picture.Corners = [.. Enumerable.Range(0, 4).Select(i => Corner(frame, i))];
        picture.CornerColors = TapeColours;
        picture.StickersSprites = [.. Enumerable.Range(0, ScrapbookArt.StickerCount).Select(art.Sticker)];
        // The sockets hang on the cell rather than the frame, so the frame's swell during the
        // glare does not move the stickers.
        picture.StickersSockets =
        [
            Socket(cell, new Vector2(-440, 360)), Socket(cell, new Vector2(450, -250)), Socket(cell, new Vector2(-455, -330)),
            Socket(cell, new Vector2(320, 420)), Socket(cell, new Vector2(-120, -440)),
        ];
        Backpack(cell, picture);
        // Sits on the cell because the clips' paths start at "Frame".
        var animator = cell.GameObject.AddComponent<Animator>();
        animator.Controller = ScrapbookAnimators.Picture();
        picture.Animator = animator;
        picture.SegmentTemplate = Segment;
        return picture;
    }

    /// <summary>A segment: paper over its piece of the photo, a chunky button with the state's icon above it, and the won tick.</summary>
    public static DailyChallengeSegment Segment(Transform parent, Vector2 size)
    {
        var art = ScrapbookArt.ForCurrentRun;
        var node = Kit.Node(parent, "Segment").Place(Alignment.Center, size, Vector2.Zero);
        var segment = node.GameObject.AddComponent<DailyChallengeSegment>();
        var cover = Kit.Image(node, "Cover", art.Paper, ImageType.Sliced);
        cover.RectTransform.Place(Alignment.Center, size - new Vector2(6, 6), Vector2.Zero);
        // Sizes follow the segment up to a cap. A 300 by 200 segment gets a 250 by 84 button, an
        // icon of 68 and a tick of 90; at 300 by 350 the caps give a height of 120, an icon of 96
        // and a tick of 110. The width must exceed 50 for the button to have any.
        var buttonSize = new Vector2(Math.Min(size.X - 50, 280), Math.Min(size.Y * 0.42f, 120));
        var button = Kit.Button(node, string.Empty, ButtonStyle.Green, buttonSize, 40);
        button.RectTransform.Place(Alignment.Center, buttonSize, new Vector2(0, -size.Y * 0.16f));
        // The clips find this node as "Button", and the icon below as "Icon", so both names are
        // set explicitly.
        button.GameObject.Name = "Button";
        button.OnClick.AddListener(segment.OnPhotoCellButtonClicked);
        button.OnClick.AddListener(segment.OnClick);
        var iconSize = Math.Min(96, size.Y * 0.34f);
        var icon = Kit.Icon(node, KitIcon.Lock, iconSize);
        icon.GameObject.Name = "Icon";
        icon.RectTransform.Place(Alignment.Center, new Vector2(iconSize, iconSize), new Vector2(0, size.Y * 0.2f));
        var tickSize = Math.Min(110, size.Y * 0.45f);
        var tick = Kit.Image(node, "Tick", art.Tick, ImageType.Simple);
        tick.RectTransform.Place(Alignment.Center, new Vector2(tickSize, tickSize), Vector2.Zero);
        tick.GameObject.SetActive(false);
        var animator = node.GameObject.AddComponent<Animator>();
        animator.Controller = ScrapbookAnimators.Segment();
        segment.Animator = animator;
        segment.Button = button;
        segment.StateIcon = icon;
        return segment;
    }

    /// <summary>A breadcrumb bead for the header's row.</summary>
    public static Animator Crumb(Transform parent)
    {
        var crumb = Kit.Image(parent, "Crumb", ScrapbookArt.ForCurrentRun.Crumb, ImageType.Simple);
        crumb.RectTransform.SizeDelta = new Vector2(36, 36);
        // The animator shares the image's node because the crumb clips key scale and colour on an
        // empty path. It is returned so that the caller can set "IsSelected".
        var animator = crumb.GameObject.AddComponent<Animator>();
        animator.Controller = ScrapbookAnimators.Crumb();
        return animator;
    }

    /// <summary>
    /// Lays a strip of tape across one corner. The angle of 0.78 radians is about 45 degrees, and
    /// its sign alternates so that each strip cuts across its corner instead of pointing out of it.
    /// </summary>
    private static Image Corner(RectTransform frame, int index)
    {
        var (alignment, angle, offset) = index switch
        {
            0 => (Alignment.TopLeft, 0.78f, new Vector2(-10, 10)),
            1 => (Alignment.TopRight, -0.78f, new Vector2(10, 10)),
            2 => (Alignment.BottomLeft, -0.78f, new Vector2(-10, -10)),
            _ => (Alignment.BottomRight, 0.78f, new Vector2(10, -10)),
        };
        var tape = Kit.Image(frame, "Corner", ScrapbookArt.ForCurrentRun.Tape, ImageType.Sliced);
        tape.RectTransform.Place(alignment, new Vector2(130, 46), offset);
        // With a centred pivot the strip turns about its middle, which lies 10 units outside the
        // frame's corner on both axes.
        tape.RectTransform.Pivot = new Vector2(0.5f, 0.5f);
        tape.RectTransform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle);
        return tape;
    }

    private static Image Socket(RectTransform cell, Vector2 position)
    {
        var socket = Kit.Image(cell, "Sticker", ScrapbookArt.ForCurrentRun.Sticker(0), ImageType.Simple);
        socket.RectTransform.Place(Alignment.Center, new Vector2(110, 110), position);
        // Stickers overlap the photo's edge, so they let taps through to what lies beneath.
        socket.RaycastTarget = false;
        return socket;
    }

    /// <summary>The backpack at the photo's top right, the counter's socket on it, and the flight that lands there.</summary>
    private static void Backpack(RectTransform cell, DailyChallengePicture picture)
    {
        var art = ScrapbookArt.ForCurrentRun;
        var holder = Kit.Node(cell, "BackpackReward").Place(Alignment.TopRight, new Vector2(190, 200), new Vector2(10, 6));
        picture.BackpackReward = holder;
        var bag = Kit.Image(holder, "Backpack", art.Backpack, ImageType.Simple);
        bag.RectTransform.Place(Alignment.Center, new Vector2(180, 190), Vector2.Zero);
        bag.RaycastTarget = true;
        var tapReport = bag.GameObject.AddComponent<DailyChallengeChestToolTipAnalytics>();
        picture.ChestToolTipAnalytics = tapReport;
        // The bag's animator alone decides how it looks, so a press tints nothing.
        var bagButton = bag.GameObject.AddComponent<Button>();
        bagButton.Transition = Transition.None;
        bagButton.OnClick.AddListener(tapReport.OnChestPressed);
        var bagAnimator = bag.GameObject.AddComponent<Animator>();
        bagAnimator.Controller = ScrapbookAnimators.Backpack();
        // A sibling of the bag, not its child: the bag's and the socket's animators each scale and
        // fade their own node, and nesting them would multiply the two.
        var socket = Kit.Node(holder, "Socket").Place(Alignment.Bottom, new Vector2(140, 60), new Vector2(0, -22));
        // Its clips fade the counter with it.
        socket.GameObject.AddComponent<CanvasGroup>();
        var socketAnimator = socket.GameObject.AddComponent<Animator>();
        socketAnimator.Controller = ScrapbookAnimators.BackpackSocket();
        var counter = Kit.Badge(socket, "0/0");
        counter.RectTransform.Place(Alignment.Center, new Vector2(140, 60), Vector2.Zero);
        counter.Label.Style = counter.Label.Style with { RichText = true };
        picture.CounterObject = counter.GameObject;
        picture.NextRewardText = counter.Label;
        RewardEffect(cell, holder, picture, bagAnimator, socketAnimator);
    }

    /// <summary>The reward's flight from the segment to the backpack, with its bursts and trail.</summary>
    private static void RewardEffect(RectTransform cell, RectTransform holder, DailyChallengePicture picture, Animator bagAnimator, Animator socketAnimator)
    {
        // Whole before it wakes: the effect binds its flight's clip events when it wakes.
        using var whole = Engine.Loop.Runtime.Current.Objects.DeferActivation();
        var art = ScrapbookArt.ForCurrentRun;
        // Has no size and sits at the cell's centre, so its children's positions count from there.
        var effectNode = Kit.Node(cell, "RewardEffect").Place(Alignment.Center, Vector2.Zero, Vector2.Zero);
        var effect = effectNode.GameObject.AddComponent<DailyChallengeRewardEffect>();
        var start = Kit.Node(effectNode, "Start").GameObject.AddComponent<UIFollowPathControlPoint>();
        // The landing point is worked out by hand from the backpack's place. The holder's top
        // right corner is at (510, 486) from the cell's centre and its size is 190 by 200, so its
        // middle is near (415, 386). Moving the holder means moving this point too.
        var end = Kit.Node(effectNode, "End").Place(Alignment.Center, Vector2.Zero, new Vector2(410, 390)).GameObject.AddComponent<UIFollowPathControlPoint>();
        end.SetInHandle(new Vector3(0, 220, 0));
        var spark = Kit.Image(effectNode, "Spark", art.Spark, ImageType.Simple);
        spark.RectTransform.Place(Alignment.Center, new Vector2(90, 90), Vector2.Zero);
        spark.GameObject.SetActive(false);
        var path = effectNode.GameObject.AddComponent<UIFollowPath>();
        // The order sets the flight's direction: path time 0 is the start and 1 the end.
        path.ControlPoints = [start, end];
        path.Target = spark.Transform;
        // Hosted on the spark so that it travels along. A count of 0 leaves out the burst, and the
        // rate feeds the trail instead: 40 a second living at most 0.5 s is about 20 at once,
        // under the limit of 40 set in Burst.
        var trail = Burst(spark.GameObject, 0, 0.5f, 60f, new SKColor(0xFF, 0xE0, 0x6A));
        trail.RateOverTime = 40;
        trail.Looping = true;
        effect.PictureRoot = picture;
        effect.Path = path;
        effect.StartPoint = start;
        effect.TrailParticles = trail;
        effect.StartPointBurst = Burst(start.GameObject, 14, 0.5f, 240f, new SKColor(0xFF, 0xF4, 0xB0));
        effect.EndPointBurst = Burst(holder.GameObject, 20, 0.6f, 300f, new SKColor(0xFF, 0xC8, 0x2E));
        // Must share the node with UIFollowPath, because the fly clip keys the path time on an
        // empty path.
        var flight = effectNode.GameObject.AddComponent<Animator>();
        flight.Controller = ScrapbookAnimators.Flight();
        effect.Animator = flight;
        effect.BackpackHopAnimator = bagAnimator;
        effect.BackpackSocketAnimator = socketAnimator;
        picture.RewardEffect = effect;
    }

    /// <summary>
    /// Spreads the values downward from the given maximum: a lifetime of 0.5 and a speed of 240
    /// become 0.3 to 0.5 s and 96 to 240. The particle limit is at least 40, and the stars keep
    /// full opacity for 60 percent of their life before fading out.
    /// </summary>
    private static ParticleSystem Burst(GameObject host, int count, float lifetime, float speed, SKColor colour)
    {
        var system = EffectParticles.Burst(host, count, new ValueRange(lifetime * 0.6f, lifetime), new ValueRange(speed * 0.4f, speed), new ValueRange(14, 30));
        system.StartColor = colour;
        system.Look = ParticleLook.Star;
        system.MaxParticles = Math.Max(40, count);
        system.ColorOverLifetime = new ColorGradient((0f, SKColors.White), (0.6f, SKColors.White), (1f, SKColors.White.WithAlpha(0)));
        return system;
    }
}
