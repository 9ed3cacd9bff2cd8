/*
 * Checks how keys and typed text reach the focused object, and how the host's key names become
 * keys. Field records its handler calls in one list, so a single comparison covers both delivery
 * and order. Input waits in a queue until the next Step, which is why the tests step before they
 * assert. The last test follows the whole path, from EngineHost into an InputField.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Input;
using Engine.Loop;
using Engine.Scenes;
using Engine.Tests.Drawing;
using Engine.UI.Widgets;

namespace Engine.Tests.Input;

public sealed class KeyboardFocusTests
{
    private sealed class Field : Behaviour, ISelectHandler, IDeselectHandler, IKeyDownHandler, ITextInputHandler
    {
        public List<string> Calls { get; } = [];

        public void OnSelect() => Calls.Add("select");
        public void OnDeselect() => Calls.Add("deselect");
        public void OnTextInput(string text) => Calls.Add($"text {text}");

        public void OnKeyDown(KeyEventData eventData)
        {
            Calls.Add($"key {eventData.Key}");
            // A field takes Escape to drop its focus, so it is not also a back press.
            if (eventData.Key == Key.Escape)
                eventData.Use();
        }
    }

    [Fact]
    public void TheFocusedObjectTakesKeysAndTextUntilAPressElsewhere()
    {
        using var fixture = new DrawFixture();
        Field field;
        using (fixture.Run.Enter())
        {
            field = new GameObject("field").AddComponent<Field>();
            fixture.Input.SetFocus(field.GameObject);
        }
        fixture.Input.TextInput("é");
        fixture.Input.KeyDown(Key.Backspace);
        fixture.Input.KeyDown(Key.Escape);
        fixture.Step();
        Assert.False(fixture.Input.BackPressed);
        // The frame's text stays readable here even though the focused field has received it.
        Assert.Equal("é", fixture.Input.TextThisFrame);
        // The press hits nothing and is queued ahead of the text, so the field is deselected first
        // and "x" reaches nobody.
        fixture.Input.PointerDown(new Vector2(10, 10));
        fixture.Input.TextInput("x");
        fixture.Step();
        Assert.Equal(["select", "text é", "key Backspace", "key Escape", "deselect"], field.Calls);
        Assert.Null(fixture.Input.Focused);
    }

    /// <summary>
    /// Case does not matter, and both Return and Keypad Enter mean Enter. Enum.TryParse alone would
    /// accept "4" as a value and "A, C" as a combination, so those rows hold the parser to single
    /// names.
    /// </summary>
    [Theory]
    [InlineData("Escape", Key.Escape)]
    [InlineData("Return", Key.Enter)]
    [InlineData("Keypad Enter", Key.Enter)]
    [InlineData("backspace", Key.Backspace)]
    [InlineData("F12", Key.F12)]
    [InlineData("A", Key.A)]
    // Digits and other names that are no key of ours are unknown, never the key with that number.
    [InlineData("1", Key.Unknown)]
    [InlineData("4", Key.Unknown)]
    [InlineData("0", Key.Unknown)]
    [InlineData("-1", Key.Unknown)]
    [InlineData("A, C", Key.Unknown)]
    [InlineData("Unknown", Key.Unknown)]
    [InlineData("Keypad 1", Key.Unknown)]
    public void HostKeyNamesAreReadByNameOnly(string name, Key key) => Assert.Equal(key, KeyNames.Parse(name));

    [Fact]
    public void DigitsTypedThroughTheHostGoIntoTheFieldAndEnterKeepsThem()
    {
        using var host = new EngineHost(new ManualClock(), new HostOptions());
        InputField field;
        using (host.Runtime.Enter())
        {
            field = new GameObject("field").AddComponent<InputField>();
            field.ContentType = ContentType.IntegerNumber;
            // The Backspace below has to remove this "0", or the digits would not end up as
            // exactly "14".
            field.SetTextWithoutNotify("0");
        }
        var submitted = new List<string>();
        field.OnSubmit.AddListener(submitted.Add);
        host.Step();
        using (host.Runtime.Enter())
            field.ActivateInputField();
        // As the window sends them: the key by its name, then the text it typed.
        host.KeyDown("Backspace");
        host.KeyUp("Backspace");
        foreach (var digit in new[] { "1", "4" })
        {
            host.KeyDown(digit);
            host.TextInput(digit);
            host.KeyUp(digit);
            host.Step();
            // A digit's key name is unknown, so only its text event may change the field. Checking
            // focus after each digit catches one that was taken for a key that ends the edit.
            Assert.True(field.IsFocused);
        }
        Assert.Equal("14", field.Text);
        host.KeyDown("Return");
        host.Step();
        Assert.False(field.IsFocused);
        Assert.Equal("14", field.Text);
        // A single entry shows that Return submitted once, with the final text.
        Assert.Equal(["14"], submitted);
    }
}
