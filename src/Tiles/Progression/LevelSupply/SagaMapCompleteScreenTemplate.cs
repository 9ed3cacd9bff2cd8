/*
 * Builds the saga-complete popup, gives its message label to the screen for the online or offline
 * text, and routes the main button to OnPlayRandomClicked.
 */
using Tiles.UI.Kit;

namespace Tiles.Progression.LevelSupply;

public sealed class SagaMapCompleteScreenTemplate : ITemplate
{
    public const string Key = "SagaMapCompleteScreen";

    public void Build(GameObject root)
    {
        var (screen, message, main) = LevelSupplyPopup.Build<SagaMapCompleteScreen>(root, "saga_complete/title", KitIcon.Trophy, "saga_complete/play_random", ButtonStyle.Green);
        screen.PopupDescriptionLocalize = message;
        main.OnClick.AddListener(screen.OnPlayRandomClicked);
    }
}
