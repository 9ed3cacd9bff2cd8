using Tiles.UI.Kit;

namespace Tiles.LiveOpsEvents.Looks;

/// <summary>
/// A label of a screen shared by every event kind whose term names the kind, such as "{0}/default_name"; the
/// screen gives it the kind when it loads.
/// </summary>
public sealed class LiveOpsEventTerm : Behaviour
{
    public string TermFormat { get; set; } = "{0}/default_name";

    public void Apply(string? eventType)
    {
        if (string.IsNullOrEmpty(eventType) || GetComponent<Label>() is not { } label)
            return;
        ScreenText.Term(label, string.Format(CultureInfo.InvariantCulture, TermFormat, eventType));
    }

    /// <summary>Gives every such label under <paramref name="root"/> its kind.</summary>
    public static void ApplyAll(GameObject root, string? eventType)
    {
        foreach (var term in root.GetComponentsInChildren<LiveOpsEventTerm>(true))
            term.Apply(eventType);
    }

    public static LiveOpsEventTerm On(Label label, string termFormat)
    {
        var term = label.GameObject.AddComponent<LiveOpsEventTerm>();
        term.TermFormat = termFormat;
        return term;
    }
}
