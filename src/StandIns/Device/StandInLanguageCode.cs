using System.Globalization;
using Quorvex.Platform.Device;
using Quorvex.Platform.Plugins;

namespace StandIns.Device;

/// <summary>The system's UI language, or the one a test sets; a failure can be asked for.</summary>
public sealed class StandInLanguageCode : ILanguageCodePlugin
{
    public string Locale { get; set; } = CultureInfo.CurrentUICulture.Name is { Length: > 0 } name ? name : LanguageCode.EnglishDefaultCode;

    public Exception? FailWith { get; set; }

    public string GetDefaultLocale() => FailWith is { } failure ? throw failure : Locale;
}
