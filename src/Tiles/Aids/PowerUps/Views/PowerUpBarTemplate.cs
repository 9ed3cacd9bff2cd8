using Tiles.Core.PowerUps;
using Tiles.UI.Kit;

namespace Tiles.Aids.PowerUps.Views;

/// <summary>The power-up bar under the hand: four buttons in a row, the tutorial's blocker over them and the daily-challenge label.</summary>
public static class PowerUpBarTemplate
{
    private const float Spacing = 236;

    public static PowerUpViewsContainer Build(Transform parent)
    {
        var root = Kit.Node(parent, "PowerUps");
        root.Place(Alignment.Bottom, new Vector2(960, 240), new Vector2(0, 40));
        var container = root.GameObject.AddComponent<PowerUpViewsContainer>();
        var row = Kit.Node(root, "Row");
        row.Stretch();
        // The container lists the views in type order; on screen they stand in the order they unlock (undo,
        // shuffle, magic match, extra slot), so the locked ones' levels read upwards from left to right.
        var types = new[] { PowerUpTypes.Undo, PowerUpTypes.MagicMatch, PowerUpTypes.Shuffle, PowerUpTypes.ExtraHandSlot };
        var slots = new[] { 0, 2, 1, 3 };
        for (var i = 0; i < types.Length; i++)
        {
            var view = PowerUpViewTemplate.Build(row, types[i]);
            ((RectTransform)view.Transform).Place(Alignment.Center, new Vector2(PowerUpViewTemplate.Size, PowerUpViewTemplate.Size + 40), new Vector2((slots[i] - 1.5f) * Spacing, 0));
            container.powerUpViews.Add(view);
        }

        // A soft, rounded shade that fades out at its edges, so the bar dims into the scene rather than onto a box.
        var blocker = Kit.Image(root, "Blocker", KitArt.ForCurrentRun.SoftShade, ImageType.Sliced);
        blocker.RectTransform.Stretch(-70, -70, -60, -60);
        blocker.Color = new SKColor(0x1A, 0x10, 0x30, 170);
        // It only shades the bar: the tutorial's own power-up must still take the tap through it.
        blocker.RaycastTarget = false;
        blocker.GameObject.SetActive(false);
        container.blocker = blocker.GameObject;

        var label = Kit.Label(root, "Power-ups are off", TextStyles.Heading with { Size = 48, AutoSize = true }, "PowerUpsOff");
        label.RectTransform.Stretch(40, 40, 70, 70);
        ScreenText.Term(label, "powerups/off_in_daily_challenge");
        label.GameObject.SetActive(false);
        container.dcBlockedLabels.Add(label.GameObject);
        return container;
    }
}
