using Engine.Links;
using Tiles.UI.Kit;
using Parts = Tiles.UI.Kit.Kit;

namespace Tiles.UI.Links;

/// <summary>
/// Tells the player, in their language, when a link they tapped did not open (no browser or mail app, or an
/// address this device cannot open): a red card rises from the bottom of the screen over everything, names the
/// address where there is one, and sinks away again.
/// </summary>
public sealed class UnopenedLinkNotice : Behaviour
{
    public const string Term = "links/could_not_open";
    public const float ShownSeconds = 3.5f;
    public const float SlideSeconds = 0.3f;
    public const float ShownBottom = 140;
    private const float HiddenBottom = -260;
    private static readonly Vector2 CardSize = new(960, 210);

    private LinkOpener? opener;
    private int shown;

    public RectTransform? Card { get; set; }

    public CanvasGroup? Group { get; set; }

    public Label? Address { get; set; }

    /// <summary>Listens to the run's links from now on.</summary>
    public void Follow(LinkOpener links)
    {
        opener = links;
        links.NotOpened += OnNotOpened;
    }

    protected override void OnDestroy()
    {
        if (opener is not null)
            opener.NotOpened -= OnNotOpened;
    }

    private void OnNotOpened(Uri? address)
    {
        if (IsDestroyed || Card is null || Group is null)
            return;
        if (Address is not null)
        {
            Address.Text = Describe(address);
            Address.GameObject.SetActive(Address.Text.Length > 0);
        }
        Show(++shown).Forget("Showing that a link did not open");
    }

    /// <summary>The address as a player could type it: a mail address plain, a page without its scheme.</summary>
    public static string Describe(Uri? address) => address switch
    {
        null => string.Empty,
        { Scheme: "mailto" } => Uri.UnescapeDataString(address.GetComponents(UriComponents.Path, UriFormat.Unescaped)),
        _ => address.GetComponents(UriComponents.Host | UriComponents.Path, UriFormat.Unescaped).TrimEnd('/'),
    };

    private async Task Show(int turn)
    {
        GameObject.SetActive(true);
        Tweens.Kill(Card!);
        await Slide(ShownBottom, 1f, Ease.OutBack);
        await Wait.RealSeconds(ShownSeconds, Lifetime);
        // A later link shown meanwhile keeps the card up for its own time.
        if (turn != shown || IsDestroyed)
            return;
        await Slide(HiddenBottom, 0f, Ease.InCubic);
        if (turn == shown && !IsDestroyed)
            GameObject.SetActive(false);
    }

    private Task Slide(float bottom, float alpha, Ease ease)
    {
        var card = Card!;
        var group = Group!;
        var fromBottom = card.AnchoredPosition.Y;
        var fromAlpha = group.Alpha;
        return Tweens.Value(0f, 1f, SlideSeconds, t =>
        {
            card.AnchoredPosition = card.AnchoredPosition with { Y = fromBottom + ((bottom - fromBottom) * t) };
            group.Alpha = fromAlpha + ((alpha - fromAlpha) * Math.Clamp(t, 0f, 1f));
        }).SetEase(ease).SetTarget(card).SetUnscaled().SetLink(GameObject).AsTask();
    }

    /// <summary>The notice over <paramref name="canvas"/>, hidden until a link does not open.</summary>
    public static UnopenedLinkNotice Build(RectTransform canvas)
    {
        var layer = Parts.Fill(canvas, "Unopened Link Notice");
        var notice = layer.GameObject.AddComponent<UnopenedLinkNotice>();
        var card = Parts.Node(layer, "Card");
        card.Place(Alignment.Bottom, CardSize, new Vector2(0, HiddenBottom));
        var pill = Parts.Image(card, "Pill", KitArt.ForCurrentRun.Badge, Engine.UI.Graphics.ImageType.Sliced);
        pill.RectTransform.Stretch();
        var ink = new Engine.Text.TextOutline(Palette.RibbonInk, 4);
        var message = Parts.Label(card, string.Empty, TextStyles.Body with { Size = 44, MinSize = 28, Color = SKColors.White, Outline = ink }, "Message");
        message.RectTransform.Stretch(56, 56, 22, 76);
        ScreenText.Term(message, Term);
        var address = Parts.Label(card, string.Empty, TextStyles.Caption with { Color = Palette.Cream, Outline = ink with { Width = 3 }, Wrap = false }, "Address");
        address.RectTransform.Stretch(56, 56, 140, 22);
        notice.Card = card;
        notice.Address = address;
        notice.Group = layer.GameObject.AddComponent<CanvasGroup>();
        notice.Group.Alpha = 0;
        // A notice, not a wall: touches pass through to the screen under it.
        notice.Group.BlocksRaycasts = false;
        layer.GameObject.SetActive(false);
        return notice;
    }
}
