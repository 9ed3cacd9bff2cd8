using System.Globalization;

namespace Harness.Damage;

/// <summary>The cases of a damage run; it passes when none lost anything or failed otherwise.</summary>
public sealed record DamageResult(IReadOnlyList<DamageCase> Cases)
{
    public int Lost => Cases.Count(c => c.Lost.Count > 0);

    public int Failed => Cases.Count(c => c.Failures.Count > 0);

    public bool Passed => Lost == 0 && Failed == 0;

    public string Summary => string.Create(CultureInfo.InvariantCulture, $"{Cases.Count} cases, {Lost} lost");
}
