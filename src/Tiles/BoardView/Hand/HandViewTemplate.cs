using Tiles.BoardView.Art;

namespace Tiles.BoardView.Hand;

/// <summary>
/// The hand's tray in the world, in front of the board: wooden bays with end caps, a gold glow for tutorials and a
/// warm warning light that pulses when the hand is nearly full. Nine bays are built with the tray; the extra slot
/// has no upper bound, so the tray builds another bay whenever the hand outgrows those it has.
/// </summary>
public static class HandViewTemplate
{
    public const int SlotCount = 9;
    private const float PulseSeconds = 0.9f;

    public static HandViewUI Build(Transform parent, BoardArt art, Vector3 position)
    {
        var root = new GameObject("Hand");
        root.Transform.SetParent(parent, worldPositionStays: false);
        root.Transform.LocalPosition = position;
        // The tray shrinks a long row to fit the window; the hand's pulse swells the row inside it.
        var tray = new GameObject("Tray");
        tray.Transform.SetParent(root.Transform, worldPositionStays: false);
        var row = new GameObject("Row");
        row.Transform.SetParent(tray.Transform, worldPositionStays: false);
        var slots = new Slot[SlotCount];
        var slotController = SlotController();
        for (var i = 0; i < SlotCount; i++)
            slots[i] = BuildSlot(row.Transform, art, i, slotController);
        // The game screen's offer of an extra bay; hidden until a screen shows it, so the tray closes with its cap.
        var extra = new GameObject("Extra Slot Button");
        extra.Transform.SetParent(root.Transform, worldPositionStays: false);
        extra.SetActive(false);
        var tiles = new GameObject("Tiles");
        tiles.Transform.SetParent(root.Transform, worldPositionStays: false);
        var hand = root.AddComponent<HandViewUI>();
        hand.Slots = slots;
        hand.SlotBuilder = index => BuildSlot(row.Transform, art, index, slotController);
        hand.Tray = tray.Transform;
        hand.SlotLayoutGroup = row.Transform;
        hand.TilesParent = tiles.Transform;
        hand.SlotCapSprite = art.HandSlotCap;
        hand.SlotGlowCapSprite = art.HandGlowCap;
        hand.ExtraSlotButton = extra;
        hand.Animator = root.AddComponent<Animator>();
        hand.Animator.Controller = HandController();
        for (var i = HandViewUI.MinSlots; i < SlotCount; i++)
            slots[i].GameObject.SetActive(false);
        hand.ForcePositionSlots();
        return hand;
    }

    private static Slot BuildSlot(Transform row, BoardArt art, int index, AnimatorController controller)
    {
        var go = new GameObject($"Slot {index}");
        go.Transform.SetParent(row, worldPositionStays: false);
        var slot = go.AddComponent<Slot>();
        slot.Graphic = Picture(go.Transform, "Bay", art.HandSlot, SKColors.White);
        slot.GlowGraphic = Picture(go.Transform, "Glow", art.HandGlow, new SKColor(0xFF, 0xF2, 0xB0, 0));
        slot.WarningGraphic = Picture(go.Transform, "Warning", art.HandGlow, new SKColor(0xFF, 0x6A, 0x4A, 0));
        slot.Animator = go.AddComponent<Animator>();
        slot.Animator.Controller = controller;
        return slot;
    }

    private static SpriteRenderer Picture(Transform parent, string name, Sprite sprite, SKColor color)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent, worldPositionStays: false);
        go.Transform.LocalScale = new Vector3(sprite.PixelsPerUnit, sprite.PixelsPerUnit, 1);
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.Color = color;
        return renderer;
    }

    /// <summary>Calm, or a soft warning pulse on every bay's light, however many bays the tray has by then.</summary>
    private static AnimatorController HandController()
    {
        var c = new AnimatorController("HandView").AddBool("IsPulsing");
        var calmClip = new AnimationClip("calm", 0.15f)
            .Track("", HandViewUI.WarningLightProperty, Key.At(0f, 0.4f), Key.At(0.15f, 0f, Ease.OutQuad));
        var pulseClip = new AnimationClip("pulse", PulseSeconds, loop: true)
            .Track("", HandViewUI.WarningLightProperty, Key.At(0f, 0.15f), Key.At(PulseSeconds * 0.5f, 0.95f, Ease.InOutSine), Key.At(PulseSeconds, 0.15f, Ease.InOutSine))
            .Scale("Tray/Row", Key.At(0f, Vector3.One), Key.At(PulseSeconds * 0.5f, new Vector3(1.012f, 1.03f, 1f), Ease.InOutSine), Key.At(PulseSeconds, Vector3.One, Ease.InOutSine));
        var layer = c.BaseLayer;
        var calm = layer.AddState("Idle", calmClip);
        layer.DefaultState = calm;
        var pulse = layer.AddState("Pulse", pulseClip);
        calm.AddTransition(pulse).If("IsPulsing");
        pulse.AddTransition(calm).IfNot("IsPulsing");
        return c;
    }

    /// <summary>A bay pops in when the hand appears; in tutorials its gold glow breathes.</summary>
    private static AnimatorController SlotController()
    {
        var c = new AnimatorController("HandSlot").AddBool("IsGlowing").AddTrigger("On");
        var layer = c.BaseLayer;
        var calm = layer.AddState("Calm", new AnimationClip("calm", 0.2f).Alpha("Glow", Key.At(0f, 0f)));
        layer.DefaultState = calm;
        var glowing = layer.AddState("Glowing", new AnimationClip("glow", 1.2f, loop: true)
            .Alpha("Glow", Key.At(0f, 0.25f), Key.At(0.6f, 0.9f, Ease.InOutSine), Key.At(1.2f, 0.25f, Ease.InOutSine)));
        var on = layer.AddState("On", new AnimationClip("on", 0.32f)
            .Scale("Bay", Key.At(0f, new Vector3(70, 70, 1)), Key.At(0.32f, new Vector3(100, 100, 1), Ease.OutBack)));
        calm.AddTransition(glowing).If("IsGlowing");
        glowing.AddTransition(calm).IfNot("IsGlowing");
        layer.AddAnyStateTransition(on).If("On");
        on.AddExitTransition(calm);
        return c;
    }
}
