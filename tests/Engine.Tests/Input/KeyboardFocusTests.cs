using System.Numerics;
using Engine.Input;
using Engine.Scenes;
using Engine.Tests.Drawing;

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
        Assert.Equal("é", fixture.Input.TextThisFrame);
        fixture.Input.PointerDown(new Vector2(10, 10));
        fixture.Input.TextInput("x");
        fixture.Step();
        Assert.Equal(["select", "text é", "key Backspace", "key Escape", "deselect"], field.Calls);
        Assert.Null(fixture.Input.Focused);
    }
}
