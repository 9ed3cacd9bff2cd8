/*
 * Builds the node tree of a chest and hands its parts to a TieredChestIcon, which does the
 * switching afterwards. RegisterAll puts one instance per tier into the registry, each holding its
 * tier, and Build uses that tier to pick the two chest pictures.
 */
using Engine.Particles;
using Tiles.App.Config.Sections;
using Tiles.Assets;
using Tiles.GameEnd.Art;
using Tiles.UI.Kit;

namespace Tiles.GameEnd.Chests;

/// <summary>A reward chest of one tier: closed and open looks, the glow of an open chest and its burst of sparkles.</summary>
public sealed class TieredChestTemplate(TieredChestType tier) : ITemplate
{
    public static void RegisterAll(TemplateRegistry registry)
    {
        foreach (var tier in Enum.GetValues<TieredChestType>())
            registry.Register(AddressablesKeys.TieredChestKeys.GetTieredChestTemplateKey(tier), new TieredChestTemplate(tier));
    }

    /// <summary>
    /// Goes through the same enum and key function as RegisterAll, so the keys listed here are the
    /// ones registered there.
    /// </summary>
    public static IEnumerable<string> Keys => Enum.GetValues<TieredChestType>().Select(AddressablesKeys.TieredChestKeys.GetTieredChestTemplateKey);

    public void Build(GameObject root)
    {
        var rect = root.Transform as RectTransform ?? throw new InvalidOperationException("A chest is built under a canvas.");
        rect.SizeDelta = new Vector2(480, 440);
        var icon = root.AddComponent<TieredChestIcon>();
        var glow = Kit.Node(rect, "OpenGlow");
        glow.Place(Alignment.Center, new Vector2(760, 760), new Vector2(0, 40));
        var glowImage = Kit.Image(glow, "Glow", KitArt.ForCurrentRun.Sparkle);
        glowImage.RectTransform.Stretch();
        // The glow and the open look start inactive, which matches IsOpen being false on a new
        // icon; Build makes no SetOpen call to bring them in line.
        glow.GameObject.SetActive(false);
        icon.OpenStateGlow = glow.GameObject;
        icon.OpenStateGlowImage = glowImage;

        var art = GameEndArt.ForCurrentRun;
        var closed = Kit.Image(rect, "Closed", art.Chest(tier, open: false));
        closed.RectTransform.Stretch();
        icon.ClosedLook = closed.GameObject;
        var open = Kit.Image(rect, "Open", art.Chest(tier, open: true));
        open.RectTransform.Stretch();
        open.GameObject.SetActive(false);
        icon.OpenLook = open.GameObject;

        var fx = SparkleParts.Sparkles(rect, 120, 0, "OpenFx");
        fx.Looping = false;
        // Nothing plays until the icon's SetFX(true), and without looping each play ends by
        // itself.
        fx.PlayOnAwake = false;
        fx.Prewarm = false;
        fx.Duration = 1.2f;
        fx.Bursts.Add(new ParticleBurst(0f, 30));
        fx.StartSpeed = new ValueRange(220, 520);
        fx.Gravity = new Vector3(0, -300, 0);
        icon.Fx = fx;
    }
}
