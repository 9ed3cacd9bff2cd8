/*
 * Selects Adjust's test or live environment; AdjustManager uses Production unless the settings
 * enable the sandbox.
 */
namespace Quorvex.Analytics.Partners.Adjust;

public enum AdjustEnvironment
{
    Sandbox,
    Production,
}
