namespace Tiles.UI.Kit;

/// <summary>A play button's hard-level look and its optional extra effects, shown and hidden together.</summary>
public sealed class ButtonVisuals : Component
{
    public GameObject? HardLevelVisuals { get; set; }

    public GameObject? AdditionalEffects { get; set; }

    public void SetHardLevelVisuals(bool isHardLevelVisuals)
    {
        HardLevelVisuals?.SetActive(isHardLevelVisuals);
        AdditionalEffects?.SetActive(isHardLevelVisuals);
    }
}
