using Tiles.DailyChallenges.Assets;
using Tiles.UI.Kit;
using Tiles.UI.Navigation;

namespace Tiles.DailyChallenges.Entry;

/// <summary>
/// Places a daily-challenge button: the scrapbook bundle's own when it has one for now, else the default template.
/// </summary>
public sealed class DailyChallengeButtonInstantiator : Behaviour, IDailyChallengeButtonPlacer
{
    private IDailyChallengeButtonTemplateProvider? dailyChallengeButtonTemplateProvider;
    private IInstantiator? instantiator;

    /// <summary>The parent of the placed button; the placer itself when unset.</summary>
    public Transform? DefaultButtonContainer { get; set; }

    /// <summary>The key of the built-in template placed when the bundle has none.</summary>
    public string DefaultButtonAddress { get; set; } = string.Empty;

    [Inject]
    public void Inject([Inject(Optional = true)] IDailyChallengeButtonTemplateProvider? dailyChallengeButtonTemplateProvider, IInstantiator instantiator)
    {
        this.dailyChallengeButtonTemplateProvider = dailyChallengeButtonTemplateProvider;
        this.instantiator = instantiator;
    }

    public GameObject? InstantiateButton(Action? onDailyChallengeButtonClick)
    {
        var key = dailyChallengeButtonTemplateProvider?.GetButtonTemplate()?.Key ?? LoadDefaultButton();
        if (key is null || instantiator is null)
            return null;
        var placed = instantiator.InstantiateTemplate(key, DefaultButtonContainer ?? Transform);
        if (onDailyChallengeButtonClick is not null && placed.GetComponentInChildren<KitButton>() is { } button)
            button.OnClick.AddListener(onDailyChallengeButtonClick);
        return placed;
    }

    private string? LoadDefaultButton()
    {
        if (Template.Registry.Contains(DefaultButtonAddress))
            return DefaultButtonAddress;
        Log.Error("Couldn't load default daily challenge button from addressables! Address: " + DefaultButtonAddress);
        return null;
    }
}
