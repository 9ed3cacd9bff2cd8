using Tiles.App.StoredValues;

namespace Tiles.Aids.Mechanics;

/// <summary>A mechanic's tutorial, shown once per install: the flag is stored before it shows, so even an app ended mid-way never repeats it.</summary>
public abstract class BaseGameMechanicTutorial : IGameMechanicTutorial
{
    private readonly PlayerPrefsValueBool isShown;

    protected BaseGameMechanicTutorial() => isShown = new PlayerPrefsValueBool(IsShownPrefsKey, false, false);

    public bool IsShown => isShown.Value;

    public abstract string GameMechanic { get; }

    public abstract int Order { get; }

    protected abstract string IsShownPrefsKey { get; }

    public async Task TryShow()
    {
        if (IsShown)
            return;
        isShown.Value = true;
        await Show();
    }

    protected abstract Task Show();
}
