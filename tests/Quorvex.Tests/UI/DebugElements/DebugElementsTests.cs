/*
 * Tests the debug rows in two halves: plain models that raise an event when a property changes,
 * and views that bind to a model through SetModel, show it and write user input back. The model
 * tests need no run. The tests of single views assign the engine widgets by hand and step a frame
 * before binding. The tab test puts tabs, list and rows together from templates registered under
 * test names, and private helpers build the pieces and count an event's subscribers by reflection.
 */
using System.Reflection;
using Engine.Scenes;
using Engine.Templates;
using Engine.UI;
using Engine.UI.Layout;
using Quorvex.Platform.Plugins;
using Quorvex.Tests.UI.Support;
using Quorvex.UI.DebugElements;
using Button = Quorvex.UI.DebugElements.Button;
using Dropdown = Quorvex.UI.DebugElements.Dropdown;
using InputField = Quorvex.UI.DebugElements.InputField;
using Label = Quorvex.UI.DebugElements.Label;
using Toggle = Quorvex.UI.DebugElements.Toggle;

namespace Quorvex.Tests.UI.DebugElements;

/// <summary>The debug rows: models that raise only on change, views that follow them and hand the user's changes back.</summary>
public sealed class DebugElementsTests
{
    [Fact]
    public void Setting_a_value_raises_once_when_it_changes_and_never_when_it_stays()
    {
        var raised = new List<string>();
        var toggle = new Toggle();
        toggle.OnValueChanged += v => raised.Add("IsOn " + v);
        var field = new InputField { Text = "a" };
        field.OnValueChanged += v => raised.Add("Text " + v);
        var button = new Button { LabelText = "x" };
        button.OnLabelTextChanged += v => raised.Add("Label " + v);
        button.OnInteractableChanged += v => raised.Add("Interactable " + v);

        // These four assignments repeat the value already held. For IsOn and Interactable that is
        // the starting value, false and true, which the models have without being told.
        toggle.IsOn = false;
        field.Text = "a";
        button.LabelText = "x";
        button.Interactable = true;
        Assert.Empty(raised);
        toggle.IsOn = true;
        field.Text = "b";
        button.LabelText = "y";
        button.Interactable = false;
        Assert.Equal(["IsOn True", "Text b", "Label y", "Interactable False"], raised);
    }

    [Fact]
    public void A_label_shows_its_format_with_the_copy_text_and_a_literal_keeps_server_braces()
    {
        Assert.Equal("Seed: 12", new Label { LabelTextFormat = "Seed: {0}", TextToCopy = "12" }.Text);
        // With neither a format nor a copy text the result is an empty string, not null.
        Assert.Equal(string.Empty, new Label().Text);
        // Literal keeps the braces from being read as a placeholder, so {gold} comes out
        // unchanged.
        Assert.Equal("product {gold}", new Label { LabelTextFormat = Label.Literal("product {gold}") }.Text);
    }

    [Fact]
    public void The_toggle_view_calls_the_handler_before_the_model_and_follows_changes_made_in_code()
    {
        using var run = new UIRun();
        var (view, control) = NewToggleView(run);
        var calls = new List<string>();
        // Both halves of this entry come from the handler's argument. It is the order of the
        // entries in calls that shows which side ran first.
        var model = new Toggle { LabelText = "Gestures", OnValueChangedHandler = on => calls.Add($"handler {on}, model {!on}") };
        model.OnValueChanged += on => calls.Add("model " + on);
        view.SetModel(model);
        run.Step();

        control.IsOn = true;
        // Set from code, the model raises its event first. The test's listener subscribed before
        // SetModel and so is heard before the view moves the control, and that move calls the
        // handler in turn.
        model.IsOn = false;
        Assert.Equal(["handler True, model False", "model True", "model False", "handler False, model True"], calls);
        Assert.False(control.IsOn);
    }

    [Fact]
    public void Binding_a_view_again_leaves_one_subscription_and_a_destroyed_view_none()
    {
        using var run = new UIRun();
        var (view, _) = NewToggleView(run);
        var model = new Toggle { LabelText = "first" };
        view.SetModel(model);
        // Binding must let go of the previous model first, even when it is the same one, or each
        // change would be handled twice.
        view.SetModel(model);
        Assert.Equal(1, Subscribers(model, nameof(Toggle.OnValueChanged)));
        Assert.Equal(1, Subscribers(model, nameof(BaseElementModelWithLabelText.OnLabelTextChanged)));
        // Destroys at once instead of at a later step, so the subscriptions can be counted on the
        // next line without running a frame.
        EngineObject.DestroyImmediate(view.GameObject);
        Assert.Equal(0, Subscribers(model, nameof(Toggle.OnValueChanged)));
        Assert.Equal(0, Subscribers(model, nameof(BaseElementModelWithLabelText.OnLabelTextChanged)));
        // Must pass quietly: a subscription left on the destroyed view would be called here.
        model.LabelText = "after";
    }

    [Fact]
    public void A_label_tap_copies_only_a_text_and_the_input_field_reports_every_end_of_edit()
    {
        using var run = new UIRun();
        var clipboard = new RecordingClipboard();
        PlatformPlugins.Current.Clipboard = clipboard;
        var go = GameObject.Create<RectTransform>("Label");
        var labelView = go.AddComponent<LabelElementView>();
        labelView.Button = go.AddComponent<Engine.UI.Widgets.Button>();
        labelView.Text = Engine.Scenes.GameObject.Create<RectTransform>("Text").AddComponent<Engine.UI.Graphics.Label>();
        run.Step();
        labelView.SetModel(new Label { LabelTextFormat = "{0}", TextToCopy = string.Empty });
        // The copy text is empty, so this tap leaves the clipboard alone and abc stays the only
        // entry.
        labelView.Button.OnClick.Invoke();
        labelView.SetModel(new Label { LabelTextFormat = "IDFV: {0}", TextToCopy = "abc" });
        // Copies the bare TextToCopy, abc, although the label shows it inside its format.
        labelView.Button.OnClick.Invoke();
        Assert.Equal(["abc"], clipboard.Texts);
        Assert.Equal("IDFV: abc", labelView.Text.Text);

        var fieldObject = GameObject.Create<RectTransform>("Field");
        var fieldView = fieldObject.AddComponent<InputFieldElementView>();
        fieldView.Field = fieldObject.AddComponent<Engine.UI.Widgets.InputField>();
        run.Step();
        var ends = new List<string>();
        var field = new InputField { Text = "7", OnEndEditHandler = ends.Add };
        fieldView.SetModel(field);
        // The model already holds 7 and the handler still runs, so the end of an edit is reported
        // whether or not the text changed. The 8 that follows also reaches the model.
        fieldView.Field.OnEndEdit.Invoke("7");
        fieldView.Field.OnEndEdit.Invoke("8");
        Assert.Equal(["7", "8"], ends);
        Assert.Equal("8", field.Text);
    }

    [Fact]
    public void A_picked_option_reaches_the_tab_and_an_index_set_in_code_moves_the_control_silently()
    {
        using var run = new UIRun();
        var go = GameObject.Create<RectTransform>("Dropdown");
        var view = go.AddComponent<DropdownElementView>();
        view.Control = go.AddComponent<Engine.UI.Widgets.Dropdown>();
        run.Step();
        var picked = new List<(int, string)>();
        var followed = 0;
        var model = new Dropdown { Options = ["a", "b", "c"], OnValueChanged = (i, text) => picked.Add((i, text)) };
        view.SetModel(model);
        model.CurrentIndexChanged += () => followed++;
        // Setting the control stands for the user's pick. It updates the model's index and calls
        // OnValueChanged, but CurrentIndexChanged stays quiet because the change came from the
        // control.
        view.Control.Value = 2;
        Assert.Equal([(2, "c")], picked);
        Assert.Equal(2, model.CurrentIndex);
        Assert.Equal(0, followed);
        // In the other direction the control follows, and no second pick is reported, which keeps
        // the two from calling each other in a loop.
        model.CurrentIndex = 1;
        Assert.Equal(1, view.Control.Value);
        Assert.Single(picked);
    }

    [Fact]
    public void Tabs_show_the_first_tab_disable_its_button_and_a_switch_rebuilds_the_rows_from_the_same_models()
    {
        using var run = new UIRun();
        Template.Registry.Register("Test Tab", root =>
        {
            var view = root.AddComponent<ButtonElementView>();
            view.Button = root.AddComponent<Engine.UI.Widgets.Button>();
        });
        Template.Registry.Register("Test Row", root =>
        {
            var cell = root.AddComponent<ElementView>();
            cell.LayoutElement = root.AddComponent<LayoutElement>();
            // The three child views have different heights, so the row's preferred height tells
            // which of them was chosen for its model.
            cell.LabelView = Child<LabelElementView>(root, 40);
            cell.ButtonView = Child<ButtonElementView>(root, 90);
            cell.ToggleView = Child<ToggleElementView>(root, 70);
        });
        var canvas = Canvas.CreateScreenCanvas("Canvas");
        var tabs = new DebugListViewWithTabs(NewRect(canvas.Transform), "Test Tab", new DebugListView(NewRect(canvas.Transform), "Test Row"));
        var c = new List<IElementModel> { new Label { LabelTextFormat = "c" }, new Button { LabelText = "press" }, new Toggle(), new Unknown() };
        tabs.BindModelsToTab([new("A", [new Label()]), new("B", [new Toggle()]), new("C", c)]);
        Assert.Equal("A", tabs.CurrentTab);
        // The tab being shown is the one whose button cannot be pressed.
        Assert.Equal([false, true, true], tabs.TabModels.Select(t => t.Interactable));
        // Goes through the tab button's own handler, so C's button turns off and A's turns on
        // again.
        tabs.TabModels[2].OnClick!();
        Assert.Equal([true, true, false], tabs.TabModels.Select(t => t.Interactable));
        var cells = tabs.ListView.Cells;
        // Read without a step: the switch has already replaced A's single row with one for each of
        // C's four models.
        Assert.Equal(4, cells.Count);
        Assert.Equal([40f, 90f, 70f], cells.Take(3).Select(cell => cell.LayoutElement!.PreferredHeight));
        // Single fails on no match as well as on two, so each row must show exactly one of its
        // child views.
        Assert.All(cells.Take(3), cell => Assert.Single(new Behaviour?[] { cell.LabelView, cell.ButtonView, cell.ToggleView }, v => v!.GameObject.ActiveSelf));
        // A model that no view handles still gets a row, but none of the row's views is switched
        // on.
        Assert.Null(cells[3].ActiveView);
    }

    private static (ToggleElementView View, Engine.UI.Widgets.Toggle Control) NewToggleView(UIRun run)
    {
        var go = GameObject.Create<RectTransform>("Toggle");
        var view = go.AddComponent<ToggleElementView>();
        view.Toggle = go.AddComponent<Engine.UI.Widgets.Toggle>();
        // The frame runs after the widget is assigned, so the view's first frame finds it in
        // place.
        run.Step();
        return (view, view.Toggle);
    }

    private static T Child<T>(GameObject root, float height) where T : Behaviour, new()
    {
        var child = GameObject.Create<RectTransform>(typeof(T).Name);
        child.Transform.SetParent(root.Transform, false);
        var view = child.AddComponent<T>();
        var size = child.AddComponent<LayoutElement>();
        size.PreferredHeight = height;
        // T is known here only as a Behaviour, so the property is looked up by name. A view type
        // without a LayoutElement property would fail with a null reference.
        typeof(T).GetProperty("LayoutElement")!.SetValue(view, size);
        // Starts hidden, so a view found active later was switched on by its row.
        child.SetActive(false);
        return view;
    }

    private static RectTransform NewRect(Transform parent)
    {
        var go = GameObject.Create<RectTransform>("Node");
        go.Transform.SetParent(parent, false);
        return (RectTransform)go.Transform;
    }

    /// <summary>
    /// Relies on an event declared without accessors keeping its delegate in a private field of the
    /// same name. Reflection does not return the private fields of base types, so the loop climbs
    /// from the model's own type until it finds the one that declares the event.
    /// </summary>
    private static int Subscribers(object model, string eventName)
    {
        for (var type = model.GetType(); type is not null; type = type.BaseType)
        {
            if (type.GetField(eventName, BindingFlags.Instance | BindingFlags.NonPublic) is { } field)
                return (field.GetValue(model) as Delegate)?.GetInvocationList().Length ?? 0;
        }
        // A wrong event name fails the test instead of passing as zero subscribers.
        throw new InvalidOperationException("No event " + eventName);
    }

    private sealed class Unknown : IElementModel;

    private sealed class RecordingClipboard : IClipboardPlugin
    {
        public List<string> Texts { get; } = [];

        public void SetText(string text) => Texts.Add(text);
    }
}
