/*
 * Edits one line of text held in a StringBuilder and mirrors it into a label, a placeholder and a
 * caret. Focus belongs to the input system: the field asks for it or gives it up through SetFocus,
 * and its own state changes when OnSelect and OnDeselect arrive. Typed characters and text set
 * from code both pass the Accepts filter and the character limit. Edits change the buffer and
 * caret first, then call Show, then raise OnValueChanged, so listeners find the display up to
 * date. Update only blinks the caret.
 */
using System.Numerics;
using System.Text;
using Engine.Input;
using Engine.Loop;
using Engine.Text;
using Engine.UI.Graphics;

namespace Engine.UI.Widgets;

/// <summary>
/// A one-line text field: a tap gives it keyboard focus, typed text goes in at the caret, Backspace, Delete,
/// arrows, Home and End edit, Enter submits, and losing focus ends the edit. What is typed is shown as plain text,
/// never read as markup.
/// </summary>
public class InputField : Selectable, IPointerClickHandler, ISelectHandler, IDeselectHandler, IKeyDownHandler, ITextInputHandler
{
    private const float BlinkSeconds = 0.5f;
    /// <summary>
    /// The real text, also for a Pin field, where only the display is replaced by dots.
    /// </summary>
    private readonly StringBuilder buffer = new();
    private Label? textComponent;
    /// <summary>
    /// Seconds since the caret was last made solid; edits and focus set it back to 0.
    /// </summary>
    private float blink;

    /// <summary>Shows the text. Rich text is turned off on it.</summary>
    public Label? TextComponent
    {
        get => textComponent;
        set
        {
            textComponent = value;
            if (value is not null)
                value.Style = value.Style with { RichText = false };
            Show();
        }
    }

    /// <summary>Shown while the field is empty.</summary>
    public Graphic? Placeholder { get; set; }

    /// <summary>A thin bar at the caret, blinking while focused.</summary>
    public Graphic? Caret { get; set; }

    /// <summary>0 is no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>
    /// Checked as characters arrive; changing it does not filter text already in the buffer.
    /// </summary>
    public ContentType ContentType { get; set; }

    public bool ReadOnly { get; set; }

    public bool IsFocused { get; private set; }

    /// <summary>
    /// An index from 0 to the buffer's length. Show slices the text at it, so a value past the end
    /// would throw.
    /// </summary>
    public int CaretPosition { get; private set; }

    public UIEvent<string> OnValueChanged { get; } = new();

    public UIEvent<string> OnEndEdit { get; } = new();

    public UIEvent<string> OnSubmit { get; } = new();

    public string Text
    {
        get => buffer.ToString();
        set => SetText(value ?? string.Empty, notify: true);
    }

    public void SetTextWithoutNotify(string value) => SetText(value ?? string.Empty, notify: false);

    public void ActivateInputField() => Input.Input.SetFocus(GameObject);

    public void DeactivateInputField()
    {
        // Without this check the call would take focus away from whichever object holds it.
        if (IsFocused)
            Input.Input.SetFocus(null);
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (IsActiveAndEnabled && IsInteractable())
            ActivateInputField();
    }

    public void OnSelect()
    {
        IsFocused = true;
        CaretPosition = buffer.Length;
        blink = 0;
        Show();
    }

    public void OnDeselect()
    {
        if (!IsFocused)
            return;
        // Cleared before the event, so OnEndEdit listeners already see an unfocused field.
        IsFocused = false;
        Show();
        OnEndEdit.Invoke(Text);
    }

    public void OnKeyDown(KeyEventData eventData)
    {
        if (!IsFocused)
            return;
        var changed = false;
        switch (eventData.Key)
        {
            // When the guard fails, as at the start of the text, the key falls to the default case
            // and is left unused for others.
            case Key.Backspace when !ReadOnly && CaretPosition > 0:
                // The caret steps back first and that index is removed: "abc" with the caret at 2
                // becomes "ac" with the caret at 1.
                buffer.Remove(--CaretPosition, 1);
                changed = true;
                break;
            case Key.Delete when !ReadOnly && CaretPosition < buffer.Length:
                // The caret stays, because the following text moves up to it.
                buffer.Remove(CaretPosition, 1);
                changed = true;
                break;
            case Key.Left:
                CaretPosition = Math.Max(0, CaretPosition - 1);
                break;
            case Key.Right:
                CaretPosition = Math.Min(buffer.Length, CaretPosition + 1);
                break;
            case Key.Home:
                CaretPosition = 0;
                break;
            case Key.End:
                CaretPosition = buffer.Length;
                break;
            case Key.Enter:
                // Raised while the field still has focus, so a submit comes before the end of the
                // edit. It also works on a read-only field.
                OnSubmit.Invoke(Text);
                DeactivateInputField();
                break;
            case Key.Escape:
                DeactivateInputField();
                break;
            default:
                return;
        }
        // Keys the field used are not the back key or anyone else's.
        eventData.Use();
        blink = 0;
        Show();
        if (changed)
            OnValueChanged.Invoke(Text);
    }

    public void OnTextInput(string text)
    {
        if (!IsFocused || ReadOnly)
            return;
        var inserted = 0;
        foreach (var c in text)
        {
            // Tested for each character, so a paste fills the room left: with a limit of 5 and 4
            // present, one accepted character goes in. Rejected characters use up no room.
            if (CharacterLimit > 0 && buffer.Length >= CharacterLimit)
                break;
            if (!Accepts(c, buffer, CaretPosition))
                continue;
            buffer.Insert(CaretPosition++, c);
            inserted++;
        }
        // If every character was refused, neither the display nor the listeners are touched.
        if (inserted == 0)
            return;
        blink = 0;
        Show();
        OnValueChanged.Invoke(Text);
    }

    protected internal override void Update()
    {
        base.Update();
        if (!IsFocused || Caret is null)
            return;
        // Unscaled time keeps the caret blinking when game time is slowed or stopped.
        blink += Time.UnscaledDeltaTime;
        // One cycle lasts a second: at 0.3 the caret is on, at 0.7 off, at 1.2 on again.
        Caret.Enabled = blink % (2 * BlinkSeconds) < BlinkSeconds;
    }

    /// <summary>
    /// Rebuilds the buffer through the filter, so "1a2" in an IntegerNumber field becomes "12". The
    /// event compares the filtered result with the old text, so a set that ends in the same text is
    /// silent.
    /// </summary>
    private void SetText(string value, bool notify)
    {
        var before = buffer.ToString();
        buffer.Clear();
        foreach (var c in value)
        {
            if (CharacterLimit > 0 && buffer.Length >= CharacterLimit)
                break;
            if (Accepts(c, buffer, buffer.Length))
                buffer.Append(c);
        }
        // The caret keeps its index where it can and moves back only if the new text is shorter.
        CaretPosition = Math.Min(CaretPosition, buffer.Length);
        Show();
        if (notify && before != buffer.ToString())
            OnValueChanged.Invoke(Text);
    }

    /// <summary>
    /// Decides on one character at its insertion index. A minus passes only at index 0 and once:
    /// "5" with the caret at the start can become "-5", but not "5-". Control characters such as
    /// tab and line breaks are refused for every content type.
    /// </summary>
    private bool Accepts(char c, StringBuilder current, int at)
    {
        if (char.IsControl(c))
            return false;
        return ContentType switch
        {
            ContentType.IntegerNumber => char.IsAsciiDigit(c) || (c == '-' && at == 0 && !Contains(current, '-')),
            ContentType.DecimalNumber => char.IsAsciiDigit(c) || (c == '-' && at == 0 && !Contains(current, '-')) || (c == '.' && !Contains(current, '.')),
            ContentType.Alphanumeric => char.IsLetterOrDigit(c),
            ContentType.Name => char.IsLetter(c) || c is ' ' or '\'' or '-',
            ContentType.Email => !char.IsWhiteSpace(c),
            ContentType.Pin => char.IsAsciiDigit(c),
            _ => true,
        };
    }

    private static bool Contains(StringBuilder text, char c)
    {
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == c)
                return true;
        }
        return false;
    }

    /// <summary>
    /// One dot per character keeps the length equal to the buffer's, so the caret index fits either
    /// form.
    /// </summary>
    private string Shown => ContentType == ContentType.Pin ? new string('\u2022', buffer.Length) : buffer.ToString();

    private void Show()
    {
        var shown = Shown;
        if (textComponent is not null)
            textComponent.Text = shown;
        // The placeholder goes away on focus, even before anything is typed.
        Placeholder?.GameObject.SetActive(buffer.Length == 0 && !IsFocused);
        if (Caret is null)
            return;
        Caret.Enabled = IsFocused;
        if (!IsFocused || textComponent is null)
            return;
        // Single line: the caret sits after the shown prefix, from the text's aligned start.
        var style = textComponent.Style with { AutoSize = false, Wrap = false };
        // The whole width is needed to find where right-aligned or centred text starts; the prefix
        // width then gives the caret's distance from there.
        var whole = TextLayout.Measure(shown, style).Width;
        var prefix = TextLayout.Measure(shown[..CaretPosition], style).Width;
        var rect = textComponent.RectTransform.Rect;
        // For centred text 80 wide around x = 0 the start is -40, and a prefix of 30 puts the
        // caret at -10.
        var start = style.Alignment switch
        {
            TextAlignment.Left => rect.XMin,
            TextAlignment.Right => rect.XMax - whole,
            _ => rect.Center.X - (whole / 2),
        };
        // Goes through world space because the caret may have a different parent from the label.
        var world = textComponent.RectTransform.TransformPoint(new Vector3(start + prefix, rect.Center.Y, 0));
        var caretRect = Caret.RectTransform;
        var local = caretRect.Parent is { } parent ? parent.InverseTransformPoint(world) : world;
        caretRect.LocalPosition = new Vector3(local.X, local.Y, caretRect.LocalPosition.Z);
    }
}
