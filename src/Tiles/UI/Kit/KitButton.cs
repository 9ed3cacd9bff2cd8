using Engine.UI.Widgets;

namespace Tiles.UI.Kit;

/// <summary>
/// A chunky kit button: a slab with a face on it (label or icon) that sinks when pressed. Disabled buttons take
/// their disabled look (grey unless set) rather than fading, so they stay readable.
/// </summary>
public sealed class KitButton : Behaviour
{
    private ButtonStyle style = ButtonStyle.Green;
    private ButtonStyle disabledStyle = ButtonStyle.Grey;
    private bool shownDisabled;

    public Button Button => GetComponent<Button>()!;

    public RectTransform RectTransform => (RectTransform)Transform;

    public Image Slab { get; internal set; } = null!;

    public Image Face { get; internal set; } = null!;

    public Label? Label { get; internal set; }

    public Image? Icon { get; internal set; }

    internal bool Round { get; set; }

    public UIEvent OnClick => Button.OnClick;

    public ButtonStyle Style
    {
        get => style;
        set
        {
            style = value;
            Show(Shown);
        }
    }

    /// <summary>The look while the button cannot be pressed; a tab that shows its page is disabled and highlighted.</summary>
    public ButtonStyle DisabledStyle
    {
        get => disabledStyle;
        set
        {
            disabledStyle = value;
            Show(Shown);
        }
    }

    /// <summary>The look the button wears now.</summary>
    public ButtonStyle Shown => shownDisabled ? disabledStyle : style;

    public string Text
    {
        get => Label?.Text ?? string.Empty;
        set
        {
            if (Label is not null)
                Label.Text = value;
        }
    }

    public bool Interactable
    {
        get => Button.Interactable;
        set => Button.Interactable = value;
    }

    protected override void Start()
    {
        if (GetComponent<Button>() is null)
            return;
        Button.StateChanged += OnStateChanged;
        OnStateChanged(Button.CurrentState, true);
    }

    protected override void OnDestroy()
    {
        if (GetComponent<Button>() is { } button)
            button.StateChanged -= OnStateChanged;
    }

    private void OnStateChanged(SelectionState state, bool instant)
    {
        var disabled = state == SelectionState.Disabled;
        if (disabled == shownDisabled)
            return;
        shownDisabled = disabled;
        Show(Shown);
    }

    private void Show(ButtonStyle look)
    {
        // A bundle's tree may name this on an object that is no kit button: it then has no look to change.
        if (Slab is null || Face is null)
            return;
        var art = KitArt.ForCurrentRun;
        Slab.Sprite = Round ? art.RoundSlab(look) : art.ButtonSlab(look);
        Face.Sprite = Round ? art.RoundFace(look) : art.ButtonFace(look);
        if (Label is not null)
            Label.Style = TextStyles.ButtonLabel(look, Label.Style.Size);
    }
}
