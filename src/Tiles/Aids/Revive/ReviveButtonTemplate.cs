/*
 * Builds the button's objects in code and hands the view its labels and its map from state to
 * object. The looks all fill the same tag, so just one of them may be on at a time. Build creates
 * each look, registers it in UiState and then turns them all off, which leaves the tag empty until
 * the view sets a state. The small helpers place icons and texts, either centred for a plain look
 * or in two rows for a timer look.
 */
using Tiles.Aids.PowerUps.Views;
using Tiles.UI.Kit;

namespace Tiles.Aids.Revive;

/// <summary>
/// The revive button: "Continue" on a big orange button with a tag on its right that tells the price (coins), the
/// video, or why no video is there; a timer revive's tag also shows the seconds it adds.
/// </summary>
public static class ReviveButtonTemplate
{
    private static readonly Vector2 TagSize = new(236, 118);

    public static ReviveButtonView Build(Transform parent, Vector2 size)
    {
        var view = Kit.StateButton<ReviveButtonView>(parent, "Continue", ButtonStyle.Orange);
        var root = (RectTransform)view.Transform;
        root.GameObject.Name = "ReviveButton";
        root.Place(Alignment.Center, size);
        // The enabled and disabled faces each have a label of their own, so both need the layout
        // and the term; a face without a label is skipped.
        foreach (var look in new[] { "Enabled", "Disabled" })
        {
            if (root.Find($"Face/{look}/Top/Label")?.GameObject.GetComponent<Label>() is not { } label)
                continue;
            // The inset on the tag's side is 236 + 36 = 272, more than the tag's width and its
            // shift of 26 together (262), so the text does not run under the tag.
            label.RectTransform.Stretch(30, TagSize.X + 36, 16, 26);
            ScreenText.Term(label, "game_end/continue");
        }

        var tag = Kit.Image(root.Find("Face")!, "PriceTag", KitArt.ForCurrentRun.CounterPill, ImageType.Sliced);
        tag.RectTransform.Place(Alignment.Right, TagSize, new Vector2(-26, 8));
        var art = PowerUpArt.ForCurrentRun;
        var coin = Look(tag.RectTransform, "Coin");
        // The sample price only fills the label until the view writes the real one.
        view.CurrencyText = IconAndText(coin, Kit.Icon(coin, KitIcon.Coin, 84), "100");
        var ready = Look(tag.RectTransform, "AdReady");
        Centered(Kit.Image(ready, "Video", art.Video), 96);
        var loading = Look(tag.RectTransform, "AdLoading");
        Centered(Kit.Image(loading, "Loading", art.Loading), 90);
        var offline = Look(tag.RectTransform, "NoAdNoInternet");
        Centered(Kit.Image(offline, "NoNetwork", art.NoNetwork), 90);

        var timerCoins = Look(tag.RectTransform, "TimerCoins");
        view.TimeAddedText = TimeAdded(timerCoins);
        // The price goes to the lower row because the added time takes the upper one.
        view.CurrencyTimerText = IconAndText(timerCoins, Kit.Icon(timerCoins, KitIcon.Coin, 58), "10", lower: true);
        var timerAd = Look(tag.RectTransform, "TimerAd");
        view.TimeAddedTextAd = TimeAdded(timerAd);
        Lower(Kit.Image(timerAd, "Video", art.Video), 62);
        var timerOffline = Look(tag.RectTransform, "TimerNoInternet");
        view.TimeAddedNoInternetText = TimeAdded(timerOffline);
        Lower(Kit.Image(timerOffline, "NoNetwork", art.NoNetwork), 58);

        // A state that the view can set needs an entry here, or its look would not be tied to it.
        view.UiState
            .Add(ReviveButtonState.Coin, coin.GameObject)
            .Add(ReviveButtonState.AdReady, ready.GameObject)
            .Add(ReviveButtonState.AdLoading, loading.GameObject)
            .Add(ReviveButtonState.NoAdNoInternet, offline.GameObject)
            .Add(ReviveButtonState.TimerCoins, timerCoins.GameObject)
            .Add(ReviveButtonState.TimerAd, timerAd.GameObject)
            .Add(ReviveButtonState.TimerNoInternet, timerOffline.GameObject);
        // Runs after the registration because it walks the registered objects.
        foreach (var state in view.UiState.Values)
            foreach (var look in state.Objects)
                look?.SetActive(false);
        return view;
    }

    private static RectTransform Look(RectTransform tag, string name) => Kit.Fill(tag, name);

    /// <summary>
    /// Places an icon on the left and gives the text the width that remains. The icon's side is
    /// read back from its rectangle: a coin of 84 leaves 236 - 84 - 26 = 126 for the price, and the
    /// lower row's coin of 58 leaves 236 - 58 - 44 = 134.
    /// </summary>
    private static Label IconAndText(RectTransform look, Image icon, string sample, bool lower = false)
    {
        var y = lower ? -22f : 0f;
        var side = icon.RectTransform.SizeDelta.X;
        icon.RectTransform.Place(Alignment.Left, new Vector2(side, side), new Vector2(lower ? 30 : 12, y + 2));
        var text = Kit.Label(look, sample, TextStyles.Counter with { Size = lower ? 44 : 58, MinSize = 26, AutoSize = true }, "Price");
        text.RectTransform.Place(Alignment.Right, new Vector2(TagSize.X - side - (lower ? 44 : 26), 70), new Vector2(-14, y));
        return text;
    }

    /// <summary>
    /// Fills the upper row of a timer look, a clock on the left and a text 236 - 100 = 136 wide on
    /// the right; the caller keeps the label so that the view can write the seconds.
    /// </summary>
    private static Label TimeAdded(RectTransform look)
    {
        var clock = Kit.Icon(look, KitIcon.Clock, 50);
        clock.RectTransform.Place(Alignment.TopLeft, new Vector2(50, 50), new Vector2(34, -6));
        var text = Kit.Label(look, "+0:30", TextStyles.Badge with { Size = 40, MinSize = 22, AutoSize = true }, "TimeAdded");
        text.RectTransform.Place(Alignment.TopRight, new Vector2(TagSize.X - 100, 54), new Vector2(-20, -4));
        return text;
    }

    private static void Centered(Image image, float side) => image.RectTransform.Place(Alignment.Center, new Vector2(side, side), new Vector2(0, 2));

    private static void Lower(Image image, float side) => image.RectTransform.Place(Alignment.Bottom, new Vector2(side, side), new Vector2(0, 2));
}
