/*
 * Member names are sent as the reported text, so renaming one changes the data.
 */
namespace Quorvex.Analytics.Telemetry.Collectors;

public enum ThermalState
{
    Unknown = -1,
    Nominal = 0,
    Fair = 1,
    Serious = 2,
    Critical = 3,
}
