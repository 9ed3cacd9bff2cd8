using Engine.Localization;

namespace Tiles.UI.Kit;

/// <summary>Labels whose text follows the language: a term, and its parameters where it has them.</summary>
public static class ScreenText
{
    public static Localize Term(Label label, string term)
    {
        var localize = label.GameObject.GetComponent<Localize>() ?? label.GameObject.AddComponent<Localize>();
        localize.Term = term;
        return localize;
    }

    public static void Param(Label label, string name, string value)
    {
        var parameters = label.GameObject.GetComponent<LocalizationParams>() ?? label.GameObject.AddComponent<LocalizationParams>();
        parameters.SetParameterValue(name, value);
    }
}
