namespace Harness.Damage;

/// <summary>
/// One stored file damaged one way (or none, for the control) and replayed: what was lost of what the save had earned (at the start, and
/// after the levels played and a restart), and anything else that went wrong (stuck, an error no damage explains).
/// </summary>
public sealed record DamageCase(string? File, FileDamage? Damage, IReadOnlyList<string> Lost, IReadOnlyList<string> Failures)
{
    public bool Passed => Lost.Count == 0 && Failures.Count == 0;

    public override string ToString() =>
        (File is null || Damage is null ? "undamaged" : $"{File} {Damages.Name(Damage.Value)}") + ": " + (Passed ? "kept" : string.Join("; ", Lost.Select(l => "lost " + l).Concat(Failures)));
}
