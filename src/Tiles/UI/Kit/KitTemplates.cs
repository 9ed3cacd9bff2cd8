using Tiles.UI.Kit.Screens;
using Tiles.UI.Kit.Transitions;

namespace Tiles.UI.Kit;

/// <summary>Registers the kit's ready-made templates in the current run: the yes/no popup and the two covers.</summary>
public static class KitTemplates
{
    public static void Register()
    {
        Template.Register(YesNoPopupTemplate.Key, new YesNoPopupTemplate());
        Template.Register(PhotoCoverTemplate.Key, new PhotoCoverTemplate());
        Template.Register(CloudCoverTemplate.Key, new CloudCoverTemplate());
    }
}
