/*
 * Shows a number in a label, either at once or by counting towards it for duration seconds.
 * SetValue stores the target and, when animating on an active object, starts Count unless one is
 * already running. Count reads the shared start, target and elapsed fields on each frame, so a new
 * value redirects the running count instead of starting a second one. Text is written through
 * UpdateText, which skips a number that is already shown.
 */
using System.Globalization;
using System.Text;
using Engine.Scenes;
using Engine.Tasks;
using Engine.UI;
using Engine.UI.Graphics;

namespace Quorvex.UI.Controls;

/// <summary>A number label that counts to its new value, optionally with a floating difference beside it.</summary>
public sealed class QuorvexValueLabel : Behaviour
{
    /// <summary>
    /// Marks that no number has been written yet, so that a first value of 0 still counts as a
    /// change and gets its text.
    /// </summary>
    private const long NothingShown = int.MinValue;

    private Label? label;
    private bool displayNotification;
    private long initialValue;
    private long startingValue;
    private long previousValue = NothingShown;
    private long currentValue;
    private long targetValue;
    private bool isUpdating;
    private float elapsedTime;
    private string currentValueString = string.Empty;

    public QuorvexValueNotificationLabel? notificationLabel { get; set; }

    public float duration { get; set; } = 0.2f;

    public bool monospaceFont { get; set; }

    public bool useCommaSeparatorFormat { get; set; }

    public float monospaceWidth { get; set; } = 0.6f;

    public float commaSeparatorMonospaceWidth { get; set; } = 0.3f;

    /// <summary>Raised after each text change but the first.</summary>
    public UIEvent onValueChanged { get; } = new();

    public Label? Label => label ??= GetComponent<Label>();

    protected override void Awake()
    {
        // Decided once: a notification label assigned after Awake is not asked to show
        // differences.
        displayNotification = notificationLabel is not null;
        previousValue = NothingShown;
    }

    protected override void OnEnable()
    {
        // A count that died with its object lands on its target.
        if (!isUpdating)
            return;
        currentValue = targetValue;
        UpdateText();
        isUpdating = false;
    }

    public void SetValue(int value, bool animate) => SetValue((long)value, animate);

    public void SetValue(long value, bool animate)
    {
        targetValue = value;
        // A count redirected halfway goes on from the number now shown, without a jump.
        startingValue = currentValue;
        if (animate && GameObject.ActiveInHierarchy)
        {
            if (displayNotification)
            {
                // The base of the difference stays put while a count runs, so changes add up.
                // Going from 100 to 150 shows +50; a new target of 180 before the count ends shows
                // +80.
                if (!isUpdating)
                    initialValue = startingValue;
                notificationLabel!.ShowValue(targetValue - initialValue);
            }
            elapsedTime = 0f;
            if (!isUpdating)
                Count().Forget("Counting a value failed");
            return;
        }
        currentValue = value;
        UpdateText();
    }

    /// <summary>Jumps to the target value.</summary>
    public void SetTargetValue()
    {
        currentValue = targetValue;
        UpdateText();
    }

    private async Task Count()
    {
        isUpdating = true;
        var lifetime = Lifetime;
        // With a duration of 0 the loop is skipped, and the target appears one frame later.
        while (elapsedTime < duration)
        {
            // Floor rounds towards the lower number in both directions. A quarter of the way from
            // 10 to 20 gives 10 + 2 = 12, and from 20 to 10 it gives 20 - 3 = 17.
            currentValue = startingValue + (long)Math.Floor(elapsedTime / duration * (targetValue - startingValue));
            UpdateText();
            await Wait.NextFrame(lifetime);
            elapsedTime += Engine.Loop.Time.DeltaTime;
        }
        notificationLabel?.HideValue();
        await Wait.NextFrame(lifetime);
        currentValue = targetValue;
        UpdateText();
        isUpdating = false;
    }

    private void UpdateText()
    {
        if (currentValue == previousValue)
            return;
        currentValueString = Format(currentValue);
        if (Label is { } target)
            target.Text = currentValueString;
        if (previousValue != NothingShown)
            onValueChanged.Invoke();
        previousValue = currentValue;
    }

    private string Format(long value)
    {
        var text = useCommaSeparatorFormat
            ? string.Format(CultureInfo.InvariantCulture, "{0:n0}", value)
            : string.Format(CultureInfo.InvariantCulture, "{0}", value);
        if (!monospaceFont)
            return text;
        // The invariant culture groups digits with commas, so splitting there finds the groups;
        // without separators there is one group. With the default widths, 1,234 becomes 1 at
        // 0.6em, the comma at 0.3em and 234 at 0.6em.
        var groups = text.Split(',');
        var builder = new StringBuilder();
        for (var i = 0; i < groups.Length; i++)
        {
            if (i > 0)
                builder.Append("<mspace=").Append(commaSeparatorMonospaceWidth.ToString(CultureInfo.InvariantCulture)).Append("em>,");
            builder.Append("<mspace=").Append(monospaceWidth.ToString(CultureInfo.InvariantCulture)).Append("em>").Append(groups[i]);
        }
        return builder.ToString();
    }
}
