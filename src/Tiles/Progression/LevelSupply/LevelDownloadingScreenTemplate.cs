/*
 * Builds the level-downloading popup and hands its message label to the screen, which chooses the
 * text on injection; the button just closes it.
 */
using Tiles.UI.Kit;

namespace Tiles.Progression.LevelSupply;

public sealed class LevelDownloadingScreenTemplate : ITemplate
{
    public const string Key = "LevelDownloadingScreen";

    public void Build(GameObject root)
    {
        var (screen, message, main) = LevelSupplyPopup.Build<LevelDownloadingScreen>(root, "level_download/title", KitIcon.Clock, "settings/confirm", ButtonStyle.Orange);
        screen.MessageTextLoc = message;
        main.OnClick.AddListener(screen.Close);
    }
}
