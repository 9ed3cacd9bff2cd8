/*
 * Drives text fields and a dropdown with simulated taps, keys and typed text, then checks their
 * values, labels and events. Field builds an input field with an image and a child label that
 * shows its text. Input is sent through ui.Input and takes effect over the following Step, while
 * Tap steps frames by itself. A field takes typed text only while focused, whether a tap or
 * ActivateInputField gave it the focus.
 */
using System.Numerics;
using Engine.Input;
using Engine.UI;
using Engine.UI.Graphics;
using Engine.UI.Widgets;

namespace Engine.Tests.UI;

public sealed class TextEntryTests
{
    /// <summary>
    /// The field covers (100, 100) to (700, 200), so taps at (300, 150) land on it. A limit of 0
    /// means no limit.
    /// </summary>
    private static InputField Field(UITestScope ui, ContentType type = ContentType.Standard, int limit = 0)
    {
        var rect = UITestScope.Child(ui.Root, "field").Place(Alignment.BottomLeft, new Vector2(600, 100), new Vector2(100, 100));
        rect.GameObject.AddComponent<Image>();
        var label = UITestScope.Child(rect, "text").Stretch().GameObject.AddComponent<Label>();
        var field = rect.GameObject.AddComponent<InputField>();
        field.TextComponent = label;
        field.ContentType = type;
        field.CharacterLimit = limit;
        return field;
    }

    [Fact]
    public void ATapFocusesTheFieldTypedTextGoesInAtTheCaretAndIsNeverMarkup()
    {
        using var ui = new UITestScope();
        var field = Field(ui);
        var ended = new List<string>();
        var submitted = new List<string>();
        field.OnEndEdit.AddListener(ended.Add);
        field.OnSubmit.AddListener(submitted.Add);
        ui.Step();
        // Nothing is focused yet, so this text must not appear in the field later.
        ui.Input.TextInput("ignored");
        ui.Tap(new Vector2(300, 150));
        Assert.True(field.IsFocused);
        ui.Input.TextInput("<b>hi</b>");
        ui.Step();
        Assert.Equal("<b>hi</b>", field.Text);
        Assert.False(field.TextComponent!.Style.RichText);
        Assert.Equal("<b>hi</b>", field.TextComponent.Text);

        // All five inputs are handled in order within one frame: Delete at the start removes "<",
        // Backspace at the end removes ">", and "!" is then added at the end.
        ui.Input.KeyDown(Key.Home);
        ui.Input.KeyDown(Key.Delete);
        ui.Input.KeyDown(Key.End);
        ui.Input.KeyDown(Key.Backspace);
        ui.Input.TextInput("!");
        ui.Step();
        Assert.Equal("b>hi</b!", field.Text);

        ui.Input.KeyDown(Key.Enter);
        ui.Step();
        Assert.False(field.IsFocused);
        Assert.Equal(["b>hi</b!"], submitted);
        // Enter both submits and ends the edit, so each event fires once.
        Assert.Equal(["b>hi</b!"], ended);

        // Tapping elsewhere ends an edit too.
        ui.Tap(new Vector2(300, 150));
        ui.Tap(new Vector2(900, 900));
        Assert.False(field.IsFocused);
        // The second edit changed nothing, yet its end is still reported.
        Assert.Equal(2, ended.Count);
    }

    /// <summary>
    /// A minus is kept only at the front and a decimal point only once, and a name drops digits but
    /// keeps its trailing space. Letters in a pin are dropped before the limit counts: "12ab3456"
    /// gives "1234", not "12".
    /// </summary>
    [Theory]
    [InlineData(ContentType.IntegerNumber, 0, "-12-3a4", "-1234")]
    [InlineData(ContentType.DecimalNumber, 0, "3.1.4", "3.14")]
    [InlineData(ContentType.Name, 0, "Ann-Marie O'Neil 2", "Ann-Marie O'Neil ")]
    [InlineData(ContentType.Pin, 4, "12ab3456", "1234")]
    [InlineData(ContentType.Standard, 5, "abcdefgh", "abcde")]
    public void ContentTypesAndLimitsFilterTypedText(ContentType type, int limit, string typed, string kept)
    {
        using var ui = new UITestScope();
        var field = Field(ui, type, limit);
        ui.Step();
        field.ActivateInputField();
        ui.Input.TextInput(typed);
        ui.Step();
        Assert.Equal(kept, field.Text);
        // The label shows one bullet for each digit while Text keeps the digits themselves.
        if (type == ContentType.Pin)
            Assert.Equal(new string('\u2022', kept.Length), field.TextComponent!.Text);
    }

    [Fact]
    public void DropdownOpensItsListChoosesByTapAndClosesOnATapOutside()
    {
        using var ui = new UITestScope();
        var rect = UITestScope.Child(ui.Root, "dropdown").Place(Alignment.BottomLeft, new Vector2(400, 100), new Vector2(100, 1000));
        rect.GameObject.AddComponent<Image>();
        var caption = UITestScope.Child(rect, "caption").Stretch().GameObject.AddComponent<Label>();
        var dropdown = rect.GameObject.AddComponent<Dropdown>();
        dropdown.CaptionText = caption;
        dropdown.SetOptions([new("English"), new("Deutsch"), new("Français")]);
        var chosen = new List<int>();
        dropdown.OnValueChanged.AddListener(chosen.Add);
        ui.Step();
        Assert.Equal("English", caption.Text);

        ui.Tap(new Vector2(300, 1050));
        Assert.True(dropdown.IsExpanded);
        // Collects every toggle under the canvas root, so it relies on the open list holding the
        // only ones. The option now selected is the one marked.
        var marks = ui.Root.GameObject.GetComponentsInChildren<Toggle>().Select(t => t.IsOn).ToList();
        Assert.Equal([true, false, false], marks);
        // Items of 90 below the dropdown, after 12 of padding: the second is centred 12 + 135 under its bottom edge.
        ui.Tap(new Vector2(300, 1000 - 8 - 12 - 135));
        ui.Step();
        Assert.False(dropdown.IsExpanded);
        Assert.Equal([1], chosen);
        Assert.Equal("Deutsch", caption.Text);

        ui.Tap(new Vector2(300, 1050));
        Assert.True(dropdown.IsExpanded);
        ui.Tap(new Vector2(900, 300));
        ui.Step();
        Assert.False(dropdown.IsExpanded);
        // Closing by a tap outside must not report a choice, so the list of choices is unchanged.
        Assert.Equal([1], chosen);
    }
}
