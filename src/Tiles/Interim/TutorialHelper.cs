namespace Tiles.Interim;

/// <summary>
/// Whether the first-game tutorial was shown, kept under its stored key; until the tutorials land it is never
/// asked for again on a later start.
/// </summary>
public class TutorialHelper
{
    public const string WasTutorialShownKey = "was_tutorial_shown";

    public virtual bool WasTutorialShown
    {
        get => Engine.Settings.StoredSettings.GetBool(WasTutorialShownKey);
        set => Engine.Settings.StoredSettings.SetBool(WasTutorialShownKey, value);
    }

    public virtual bool ShouldShowOnAppStart => false;
}
