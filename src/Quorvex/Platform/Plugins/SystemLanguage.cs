/*
 * Tells two Chinese variants apart; Other is the default value.
 */
namespace Quorvex.Platform.Plugins;

public enum SystemLanguage
{
    Other,
    ChineseSimplified,
    ChineseTraditional,
}
