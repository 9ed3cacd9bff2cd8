/*
 * Reports the default English code, whatever the system language is.
 */
using Quorvex.Platform.Device;

namespace Quorvex.Platform.Plugins;

public sealed class NullLanguageCodePlugin : ILanguageCodePlugin
{
    public string GetDefaultLocale() => LanguageCode.EnglishDefaultCode;
}
