/*
 * Builds one screen of sample kit controls and lets the player move between three popups. Start
 * installs the engine systems, creates the canvas and a centred column, and stores each popup's
 * Animator in a dictionary keyed by sheet. One popup is opened and the others are switched off;
 * from then on the active flag of their game objects is the record of which popup is showing.
 * Button clicks go through Show, which closes the active popup before opening the requested one.
 * The level popup's own close button takes another path, CloseAndReturn, which brings the same
 * popup back.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Drawing;
using Engine.Hosting;
using Engine.Input;
using Engine.Tasks;
using Engine.UI;
using Engine.UI.Layout;
using SkiaSharp;
using Tiles.UI.Kit;

namespace Tiles.Interim;

/// <summary>
/// The program's first screen until the real start-up exists: a sheet of the shared kit laid out as a level popup
/// over the meadow, with the top bar and the bottom buttons, live to the touch.
/// </summary>
public sealed class KitShowcaseApp(KitShowcaseApp.Sheet first = KitShowcaseApp.Sheet.Level) : IApp
{
    /// <summary>The popups of the sheet; the gear swaps between them.</summary>
    public enum Sheet
    {
        Level,
        Settings,
        Leaderboard,
    }

    /// <summary>
    /// The order matters: the leaderboard takes each rank from the array index and does not sort,
    /// so entries must stay in descending order of stars.
    /// </summary>
    private static readonly (string Name, int Stars)[] Players =
    [
        ("Maple", 3120), ("Juniper", 2984), ("Robin", 2710), ("Clover", 2455), ("Hazel", 2302),
        ("Basil", 2190), ("Willow", 1987), ("Sage", 1820), ("Poppy", 1604), ("Rowan", 1540),
    ];

    /// <summary>
    /// Filled once in Start, with an entry for each Sheet value. Show indexes it directly, so a new
    /// sheet without an entry here would throw when requested.
    /// </summary>
    private readonly Dictionary<Sheet, Animator> popups = [];

    public Canvas? Canvas { get; private set; }

    /// <summary>
    /// The systems are installed before any canvas or animator is created, and the popups are all
    /// registered before the loop that picks the visible one.
    /// </summary>
    public void Start(EngineHost host)
    {
        var run = host.Runtime;
        DrawSystem.Install(run);
        AnimatorSystem.Install(run);
        InputSystem.Install(run);
        LayoutSystem.Install(run);
        Canvas = Canvas.CreateScreenCanvas("Kit Sheet");
        Canvas.GetComponent<CanvasScaler>()!.MatchMode = ScreenMatchMode.Expand;
        var root = Canvas.RectTransform;
        Kit.Background(root);
        var column = Kit.Node(root, "Column");
        // Both anchors sit at the horizontal middle while the vertical ones span 0 to 1, so the
        // column is a fixed 1080 units wide and as tall as the canvas. The offsets used below are
        // relative to this column.
        column.AnchorMin = new Vector2(0.5f, 0);
        column.AnchorMax = new Vector2(0.5f, 1);
        column.SizeDelta = new Vector2(1080, 0);
        // The click handler reads the dictionary only when pressed, so it can be attached before
        // the popups exist. Pressing the gear while Settings is already showing does nothing,
        // because Show ignores a request for the active popup.
        TopBar(column).OnClick.AddListener(() => Show(Sheet.Settings).Forget());
        popups[Sheet.Level] = LevelPopup(column);
        popups[Sheet.Settings] = SettingsPopup(column);
        popups[Sheet.Leaderboard] = LeaderboardPopup(column);
        // Exactly one popup may be left active here: Show takes the first active one as the popup
        // to close and would leave a second one standing.
        foreach (var (sheet, animator) in popups)
        {
            if (sheet == first)
                Open(animator);
            else
                animator.GameObject.SetActive(false);
        }
        BottomBar(column);
    }

    public void Stop() { }

    /// <summary>
    /// Builds the two counters and the gear, and hands back the gear so that Start can attach the
    /// navigation. In the 1080-wide column the coins span 80 to 410, the lives 500 to 700 and the
    /// gear 912 to 1040, so they do not overlap.
    /// </summary>
    private static KitButton TopBar(RectTransform column)
    {
        // The counter that comes back is a child of the element to be positioned, hence the
        // placement on its parent here and for the lives.
        var coins = Kit.Counter(column, KitIcon.Coin, "12,450", withPlus: true);
        ((RectTransform)coins.Transform.Parent!).Place(Alignment.TopLeft, new Vector2(330, 84), new Vector2(80, -48));
        var lives = Kit.Counter(column, KitIcon.Heart, "5");
        ((RectTransform)lives.Transform.Parent!).Place(Alignment.Top, new Vector2(200, 84), new Vector2(60, -48));
        var gear = Kit.IconButton(column, KitIcon.Settings, ButtonStyle.Purple, 128);
        gear.RectTransform.Place(Alignment.TopRight, new Vector2(128, 128), new Vector2(-40, -28));
        return gear;
    }

    private static Animator LevelPopup(RectTransform column)
    {
        var popup = Kit.Popup(column, "Level 24", new Vector2(900, 1210));
        popup.RectTransform.Place(Alignment.Center, new Vector2(900, 1210), new Vector2(0, 20));
        var content = popup.Content;
        var animator = ScreenAnimations.Attach(popup.RectTransform, ScreenLook.Popup);
        // This popup is the one the others return to, so its close button cannot go through Show;
        // it closes and reopens itself instead.
        popup.Close.OnClick.AddListener(() => CloseAndReturn(animator).Forget());

        // The blocks in this popup are stacked by hand, measured down from the content's top: the
        // stars start 20 above it, the goal text covers 200 to 320, the chapter card 340 to 490
        // and the switch rows 512 to 812. Making one taller means moving those below it.
        var stars = Kit.Node(content, "Stars").Place(Alignment.Top, new Vector2(520, 170), new Vector2(0, 20));
        for (var i = 0; i < 3; i++)
        {
            var star = Kit.Icon(stars, KitIcon.Star, i == 1 ? 170 : 140);
            // Centres the row on the middle star: i = 0, 1, 2 gives x = -170, 0, 170. The middle
            // one is larger and 22 units higher, and the outer two lean by 12 and -12 degrees.
            star.RectTransform.Place(Alignment.Center, star.RectTransform.SizeDelta, new Vector2((i - 1) * 170, i == 1 ? 12 : -10));
            star.RectTransform.LocalAngle = (1 - i) * 12;
            if (i == 2)
                star.Color = new SKColor(0x9C, 0x86, 0x70);
        }

        var goal = Kit.Label(content, "Match three tiles of a kind and clear the whole board!", TextStyles.Body);
        goal.RectTransform.Place(Alignment.Top, new Vector2(740, 120), new Vector2(0, -200));

        var chapter = Kit.Card(content).Place(Alignment.Top, new Vector2(760, 150), new Vector2(0, -340));
        Kit.Label(chapter, "Chapter 3", TextStyles.Subheading with { Size = 40, Alignment = Engine.Text.TextAlignment.Left }).RectTransform
            .Place(Alignment.TopLeft, new Vector2(300, 56), new Vector2(34, -12));
        // The fill fraction and the text are separate arguments, so 0.7 and "7 / 10" have to be
        // kept in step by hand.
        Kit.ProgressBar(chapter, 0.7f, "7 / 10").RectTransform.Place(Alignment.Bottom, new Vector2(690, 64), new Vector2(0, 22));
        Kit.Icon(chapter, KitIcon.Gift, 96).RectTransform.Place(Alignment.TopRight, new Vector2(96, 96), new Vector2(-18, -4));

        var settings = Kit.Node(content, "Settings").Place(Alignment.Top, new Vector2(760, 300), new Vector2(0, -512));
        // SwitchRow gives its cards no height of their own, so this group has to stretch them over
        // the 300 units.
        var group = settings.GameObject.AddComponent<VerticalLayoutGroup>();
        group.Spacing = 16;
        group.ChildForceExpandWidth = true;
        group.ChildForceExpandHeight = true;
        SwitchRow(settings, KitIcon.Sound, "Sound", true);
        SwitchRow(settings, KitIcon.Music, "Music", false);

        var play = Kit.PrimaryButton(content, "Play");
        play.RectTransform.Place(Alignment.Bottom, new Vector2(520, 170), new Vector2(0, 20));
        // Replaces the label style the button was created with, to set the text at size 80.
        play.Label!.Style = TextStyles.ButtonLabel(ButtonStyle.Green, 80);
        return animator;
    }

    private Animator SettingsPopup(RectTransform column)
    {
        var popup = Kit.Popup(column, "Settings", new Vector2(900, 1210));
        popup.RectTransform.Place(Alignment.Center, new Vector2(900, 1210), new Vector2(0, 20));
        var animator = ScreenAnimations.Attach(popup.RectTransform, ScreenLook.Popup);
        // Closing Settings leads back to the level popup rather than to an empty screen.
        popup.Close.OnClick.AddListener(() => Show(Sheet.Level).Forget());
        var content = popup.Content;

        var list = Kit.Node(content, "Rows").Place(Alignment.Top, new Vector2(780, 760), new Vector2(0, -24));
        var column2 = list.GameObject.AddComponent<VerticalLayoutGroup>();
        column2.Spacing = 26;
        column2.ChildForceExpandWidth = true;
        // Rows keep the heights passed to Row. They add up to 150 + 190 + 190 + 130 = 660, and
        // three gaps of 26 make 738, which fits the 760 of the list; another row would need a
        // taller list.
        column2.ChildControlHeight = false;

        var volume = Row(list, "Volume", 150);
        Kit.Icon(volume, KitIcon.Sound, 76).RectTransform.Place(Alignment.Left, new Vector2(76, 76), new Vector2(26, 0));
        Kit.Slider(volume, 0.65f).GetComponent<RectTransform>()!.Place(Alignment.Right, new Vector2(580, 80), new Vector2(-30, 0));

        var name = Row(list, "Name", 190);
        Caption(name, "Player name");
        // In a row 190 high, the caption takes the top 64 units and the field the bottom 122,
        // leaving 4 between them. The language row follows the same sums.
        Kit.TextField(name, "Your name").GetComponent<RectTransform>()!.Place(Alignment.Bottom, new Vector2(720, 100), new Vector2(0, 22));

        var language = Row(list, "Language", 190);
        Caption(language, "Language");
        Kit.Dropdown(language, ["English", "Deutsch", "Français", "Español"]).GetComponent<RectTransform>()!
            .Place(Alignment.Bottom, new Vector2(720, 100), new Vector2(0, 22));

        var vibration = Row(list, "Vibration", 130);
        Kit.Icon(vibration, KitIcon.Heart, 70).RectTransform.Place(Alignment.Left, new Vector2(70, 70), new Vector2(30, 0));
        Kit.Label(vibration, "Vibration", TextStyles.Subheading with { Size = 48, Alignment = Engine.Text.TextAlignment.Left }).RectTransform
            .Place(Alignment.Left, new Vector2(360, 70), new Vector2(130, 0));
        Kit.Switch(vibration, true).GetComponent<RectTransform>()!.Place(Alignment.Right, new Vector2(150, 76), new Vector2(-34, 0));

        var links = Kit.Label(content, "Read our <link=terms><u>terms</u></link> and <link=privacy><u>privacy notice</u></link>.", TextStyles.Caption);
        // An offset of 210 keeps the text above the buttons, whose top edge is at 24 + 150 = 174.
        links.RectTransform.Place(Alignment.Bottom, new Vector2(740, 60), new Vector2(0, 210));

        var buttons = Kit.Node(content, "Buttons").Place(Alignment.Bottom, new Vector2(780, 150), new Vector2(0, 24));
        Kit.Button(buttons, "Help", ButtonStyle.Blue, new Vector2(360, 140), 58).RectTransform
            .Place(Alignment.Left, new Vector2(360, 140), Vector2.Zero);
        var restore = Kit.Button(buttons, "Restore", ButtonStyle.Orange, new Vector2(360, 140), 58);
        restore.RectTransform.Place(Alignment.Right, new Vector2(360, 140), Vector2.Zero);
        // Shows the kit's disabled look; this button is not meant to react to presses.
        restore.Interactable = false;
        return animator;
    }

    /// <summary>
    /// The width stays 0 because the list's layout group expands it; only the height is the
    /// caller's choice.
    /// </summary>
    private static RectTransform Row(RectTransform parent, string name, float height)
    {
        var row = Kit.Card(parent, name);
        row.SizeDelta = new Vector2(0, height);
        return row;
    }

    private static void Caption(RectTransform row, string text) =>
        Kit.Label(row, text, TextStyles.Subheading with { Size = 40, Alignment = Engine.Text.TextAlignment.Left }).RectTransform
            .Place(Alignment.TopLeft, new Vector2(600, 56), new Vector2(34, -8));

    /// <summary>Sends the popup on show away and brings another in once it has gone.</summary>
    private async Task Show(Sheet sheet)
    {
        var to = popups[sheet];
        // Switched-off popups are skipped, so this finds the one on show, or null while the level
        // popup is away between closing and returning.
        var from = popups.Values.FirstOrDefault(a => a.GameObject.ActiveSelf);
        // A request is dropped, not queued, when the target is already showing, when no popup is
        // active, or when the active one is not idle. The idle test keeps a second tap during an
        // opening or closing animation from starting another swap.
        if (from == to || from is null || from.GetCurrentStateInfo(0).ShortNameHash != DefaultScreenController.IdleHash)
            return;
        // Waiting here keeps the two popups from being on screen together.
        await Close(from);
        Open(to);
    }

    private Animator LeaderboardPopup(RectTransform column)
    {
        var popup = Kit.Popup(column, "Leaderboard", new Vector2(900, 1210));
        popup.RectTransform.Place(Alignment.Center, new Vector2(900, 1210), new Vector2(0, 20));
        var animator = ScreenAnimations.Attach(popup.RectTransform, ScreenLook.Popup);
        popup.Close.OnClick.AddListener(() => Show(Sheet.Level).Forget());
        var content = popup.Content;
        Kit.Label(content, "Stars collected this week", TextStyles.Body).RectTransform
            .Place(Alignment.Top, new Vector2(760, 70), new Vector2(0, -10));
        var list = Kit.ScrollList(content, new Vector2(780, 880));
        list.RectTransform.Place(Alignment.Bottom, new Vector2(780, 880), new Vector2(0, 20));
        // Ten cards of 120 need at least 1200 units, more than the 880 of the list, so the content
        // has to scroll.
        for (var i = 0; i < Players.Length; i++)
        {
            var (name, stars) = Players[i];
            var row = Kit.Card(list.Content!, name);
            row.SizeDelta = new Vector2(0, 120);
            // The index starts at 0 and ranks at 1, so Maple at index 0 gets medal 1.
            Kit.Medal(row, i + 1).Place(Alignment.Left, new Vector2(88, 88), new Vector2(22, 0));
            Kit.Label(row, name, TextStyles.Subheading with { Size = 46, Alignment = Engine.Text.TextAlignment.Left }).RectTransform
                .Place(Alignment.Left, new Vector2(330, 64), new Vector2(132, 0));
            // The invariant culture fixes the thousands separator, so 3120 reads "3,120" on any
            // device language.
            Kit.Label(row, stars.ToString("N0", System.Globalization.CultureInfo.InvariantCulture), TextStyles.Subheading with { Size = 46, Alignment = Engine.Text.TextAlignment.Right }).RectTransform
                .Place(Alignment.Right, new Vector2(200, 64), new Vector2(-100, 0));
            Kit.Icon(row, KitIcon.Star, 64).RectTransform.Place(Alignment.Right, new Vector2(64, 64), new Vector2(-26, 2));
        }
        return animator;
    }

    /// <summary>The sheet has nowhere to go: a closed popup comes back a moment later.</summary>
    private static async Task CloseAndReturn(Animator animator)
    {
        await Close(animator);
        // No popup is active during this pause, so Show ignores the bars' buttons and cannot bring
        // in a second popup before this one returns.
        await Wait.Seconds(0.6f);
        Open(animator);
    }

    /// <summary>A popup that is away is switched off, so it neither draws nor takes touches.</summary>
    private static async Task Close(Animator animator)
    {
        animator.SetTrigger(DefaultScreenController.CloseHash);
        // The object may be switched off only after the off state is reached; doing it earlier
        // would cut the closing animation short.
        await animator.WaitForState(DefaultScreenController.OffHash);
        animator.GameObject.SetActive(false);
    }

    private static void Open(Animator animator)
    {
        // Close leaves the object inactive, so it is switched on before the trigger is set.
        animator.GameObject.SetActive(true);
        animator.SetTrigger(DefaultScreenController.OpenHash);
    }

    private static void SwitchRow(RectTransform parent, KitIcon icon, string text, bool on)
    {
        var row = Kit.Card(parent, text);
        Kit.Icon(row, icon, 84).RectTransform.Place(Alignment.Left, new Vector2(84, 84), new Vector2(28, 0));
        var label = Kit.Label(row, text, TextStyles.Subheading with { Size = 48, Alignment = Engine.Text.TextAlignment.Left });
        label.RectTransform.Place(Alignment.Left, new Vector2(360, 70), new Vector2(136, 0));
        Kit.Switch(row, on).GetComponent<RectTransform>()!.Place(Alignment.Right, new Vector2(150, 76), new Vector2(-34, 0));
    }

    private void BottomBar(RectTransform column)
    {
        var bar = Kit.Node(column, "Bottom Bar").Place(Alignment.Bottom, new Vector2(1000, 200), new Vector2(0, 50));
        var row = bar.GameObject.AddComponent<HorizontalLayoutGroup>();
        row.ChildAlignment = Alignment.Center;
        row.Spacing = 60;
        // With size control off, the buttons keep their own widths: 150 + 150 + 300 + 150 and
        // three gaps of 60 make 930 of the bar's 1000.
        row.ChildControlWidth = false;
        row.ChildControlHeight = false;
        Kit.IconButton(bar, KitIcon.Home, ButtonStyle.Blue, 150).OnClick.AddListener(() => Show(Sheet.Level).Forget());
        var trophy = Kit.IconButton(bar, KitIcon.Trophy, ButtonStyle.Purple, 150);
        trophy.OnClick.AddListener(() => Show(Sheet.Leaderboard).Forget());
        Kit.Badge(trophy.Transform, "3");
        var shop = Kit.SecondaryButton(bar, "Shop");
        // The layout group does not size its children, so this size is what the row uses.
        shop.RectTransform.SizeDelta = new Vector2(300, 140);
        var gift = Kit.IconButton(bar, KitIcon.Gift, ButtonStyle.Orange, 150);
        Kit.Badge(gift.Transform, "12");
    }
}
