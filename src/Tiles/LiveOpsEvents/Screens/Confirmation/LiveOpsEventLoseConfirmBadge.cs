/*
 * Shows the amount one event stands to lose and sizes the badge by how many children its parent
 * has. Inject has to run before Initialize, which writes the text from the intent once.
 * UpdateLayout works independently of the intent and reads the child count only when called, so it
 * must be called again after badges are added or removed.
 */
using Engine.UI.Layout;
using Tiles.LiveOpsEvents.Templates;

namespace Tiles.LiveOpsEvents.Screens.Confirmation;

/// <summary>One event's "+N" on the progress warning, sized for how many badges stand together.</summary>
public sealed class LiveOpsEventLoseConfirmBadge : Behaviour
{
    private LiveOpsEventLoseConfirmBadgeIntent? intent;

    public Transform? ScaleTransform { get; set; }

    public Transform? TextScaleTransform { get; set; }

    public LayoutElement? LayoutElement { get; set; }

    /// <summary>
    /// Keep entries in ascending ObjectCount, because ChooseConfig stops at the first one that is
    /// large enough.
    /// </summary>
    public ScalePerIndexConfig[] ScaleConfigs { get; set; } = new ScalePerIndexConfig[4];

    public Label? AmountText { get; set; }

    public string TextFormat { get; set; } = "+{0}";

    public LiveOpsEventLoseConfirmBadgeIntent? Intent => intent;

    [Inject]
    public void Inject([Inject(Optional = true)] LiveOpsEventLoseConfirmBadgeIntent? intent = null) => this.intent = intent;

    public void Initialize()
    {
        // A missing intent shows as zero. The number is already text when formatted, so numeric
        // specifiers in TextFormat do not affect it.
        if (AmountText is { } text)
            text.Text = string.Format(CultureInfo.InvariantCulture, TextFormat, (intent?.AmountToLose ?? 0).ToString(CultureInfo.InvariantCulture));
    }

    public void UpdateLayout()
    {
        // The fallback in ChooseConfig takes the last entry, which an empty array does not have.
        if (ScaleConfigs.Length == 0)
            return;
        // Counts this badge and its siblings of whatever kind; without a parent the badge counts
        // as one.
        var count = Transform.Parent?.ChildCount ?? 1;
        var config = ChooseConfig(ScaleConfigs, count);
        var scale = new Vector3(config.BodyScale);
        if (ScaleTransform is { } body)
            body.LocalScale = scale;
        if (TextScaleTransform is { } textScale)
            textScale.LocalScale = scale;
        if (LayoutElement is { } element)
        {
            element.MinWidth = config.MinWidth;
            element.MinHeight = config.MinHeight;
        }
    }

    /// <summary>The first entry meant for at least this many badges, or the last one with a warning.</summary>
    public static ScalePerIndexConfig ChooseConfig(IReadOnlyList<ScalePerIndexConfig> configs, int count)
    {
        foreach (var config in configs)
        {
            // With entries for 1, 2 and 4, three badges skip the first two and take 4, while five
            // badges match none and reach the fallback.
            if (config.ObjectCount >= count)
                return config;
        }
        Log.Warning(string.Format(CultureInfo.InvariantCulture, "LoseConfirmBadge: could not find a config for {0} objects. Returning last one.", count));
        return configs[^1];
    }
}
