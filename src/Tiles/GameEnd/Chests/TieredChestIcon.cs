using Engine.Particles;
using Engine.Scenes;

namespace Tiles.GameEnd.Chests;

/// <summary>A tiered chest as a reward shows it: closed or open, with the glow of an open chest and its sparkles.</summary>
public sealed class TieredChestIcon : Behaviour
{
    public GameObject? ClosedLook { get; set; }

    public GameObject? OpenLook { get; set; }

    public GameObject? OpenStateGlow { get; set; }

    public ParticleSystem? Fx { get; set; }

    public bool IsOpen { get; private set; }

    public void SetOpen(bool open)
    {
        IsOpen = open;
        ClosedLook?.SetActive(!open);
        OpenLook?.SetActive(open);
    }

    public void SetOpenStateGlow(bool glow) => OpenStateGlow?.SetActive(glow);

    public void SetFX(bool on)
    {
        if (Fx is null)
            return;
        if (on)
            Fx.Play();
        else
            Fx.Stop(false);
    }
}
