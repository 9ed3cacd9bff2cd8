/*
 * Builds the incompatible-level popup through the shared LevelSupplyPopup layout, fills in its
 * description, and lets the confirm button do nothing but close the screen.
 */
using Tiles.UI.Kit;

namespace Tiles.Progression.LevelSupply;

public sealed class IncompatibleLevelScreenTemplate : ITemplate
{
    public const string Key = "IncompatibleLevelScreen";

    public void Build(GameObject root)
    {
        var (screen, message, main) = LevelSupplyPopup.Build<IncompatibleLevelScreen>(root, "incompatible_level/title", KitIcon.Gift, "settings/confirm", ButtonStyle.Orange);
        ScreenText.Term(message, "incompatible_level/description");
        main.OnClick.AddListener(screen.Close);
    }
}
