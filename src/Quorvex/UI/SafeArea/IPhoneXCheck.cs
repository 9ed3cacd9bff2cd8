/*
 * Shifts one layout property of its own object by Padding while the chosen safe area exists. Start
 * subscribes to the ScreenManager and runs OnScreenChanged, which asks about the area and passes
 * the answer to UpdateAdjustment; that calls DoAdjustment when the state flips. AdjustmentEnabled
 * remembers whether the shift is in place, which keeps repeated screen changes from adding it
 * twice.
 */
using System.Numerics;
using Engine.Logging;
using Engine.Scenes;
using Engine.UI;
using Engine.UI.Layout;

namespace Quorvex.UI.SafeArea;

/// <summary>
/// Adds a fixed shift to one layout property while a top or bottom safe area exists, and takes it back when it goes.
/// For a screen template's header or footer that must clear a notch; no template carries it yet.
/// </summary>
public class IPhoneXCheck : Behaviour
{
    public enum Mode
    {
        Position = 0,
        PreferredHeight = 1,
        TopPadding = 2,
        BottomPadding = 3,
        LayoutGroupTopPadding = 4,
        LayoutGroupBottomPadding = 5,
        Height = 6,
        MinHeight = 7,
        Width = 8,
    }

    public enum SafeArea
    {
        Unset = 0,
        Top = 1,
        Bottom = 2,
    }

    /// <summary>
    /// Kept from Start so that OnDestroy unsubscribes from the same manager, even if Instance has
    /// since moved to another one. Without a manager no safe area is assumed.
    /// </summary>
    private ScreenManager? manager;

    public Mode AdjustmentMode { get; set; }

    public SafeArea Area { get; set; } = SafeArea.Top;

    /// <summary>Signed, in canvas units.</summary>
    public float Padding { get; set; }

    public bool AdjustmentEnabled { get; private set; }

    protected override void Start()
    {
        manager = ScreenManager.Instance;
        if (manager is not null)
            manager.ScreenChanged += OnScreenChanged;
        OnScreenChanged();
    }

    protected override void OnDestroy()
    {
        if (manager is not null)
            manager.ScreenChanged -= OnScreenChanged;
    }

    private void OnScreenChanged()
    {
        bool need;
        switch (Area)
        {
            case SafeArea.Top:
                need = manager?.HasTopSafeArea() ?? false;
                break;
            case SafeArea.Bottom:
                need = manager?.HasBottomSafeArea() ?? false;
                break;
            default:
                // An unset area counts as no need, so a shift already in place is taken back.
                Log.Error("[IPhoneXCheck] Please update safe area value to either Top or Bottom");
                need = false;
                break;
        }
        UpdateAdjustment(need);
    }

    /// <summary>Adds or removes the padding by hand; nothing when it already stands so.</summary>
    public void UpdateAdjustment(bool newValue)
    {
        if (newValue == AdjustmentEnabled)
            return;
        // Removal subtracts the current Padding, so Padding and AdjustmentMode must not change
        // while the shift is in place: -80 goes on as -80 and comes off as +80.
        DoAdjustment(newValue ? Padding : -Padding);
        AdjustmentEnabled = newValue;
    }

    /// <summary>Adds the padding to every active check of the loaded scenes that has it off.</summary>
    public void ForceApply()
    {
        // The shift is not pinned: the next ScreenChanged asks about the safe area again and may
        // take it off.
        foreach (var check in SceneManager.ForCurrentRun.FindObjectsOfType<IPhoneXCheck>())
            check.UpdateAdjustment(true);
    }

    protected virtual void DoAdjustment(float paddingOffset)
    {
        if (Transform is not RectTransform rect)
            return;
        var element = GetComponent<LayoutElement>();
        var group = GetComponent<LayoutGroup>();
        switch (AdjustmentMode)
        {
            case Mode.Position:
                rect.AnchoredPosition += new Vector2(0, paddingOffset);
                break;
            // Modes that need a LayoutElement or LayoutGroup match no case when the component is
            // absent, and nothing is changed.
            case Mode.PreferredHeight when element is not null:
                element.PreferredHeight += paddingOffset;
                break;
            case Mode.TopPadding:
                rect.OffsetMax += new Vector2(0, paddingOffset);
                break;
            case Mode.BottomPadding:
                rect.OffsetMin += new Vector2(0, paddingOffset);
                break;
            case Mode.LayoutGroupTopPadding when group is not null:
                // The cast cuts toward zero for both signs, so 44.7 adds 44 and its removal takes
                // off 44, leaving no remainder.
                group.Padding = group.Padding with { Top = group.Padding.Top + (int)paddingOffset };
                break;
            case Mode.LayoutGroupBottomPadding when group is not null:
                group.Padding = group.Padding with { Bottom = group.Padding.Bottom + (int)paddingOffset };
                break;
            case Mode.Height:
                rect.SizeDelta += new Vector2(0, paddingOffset);
                break;
            case Mode.MinHeight when element is not null:
                element.MinHeight += paddingOffset;
                break;
            case Mode.Width:
                rect.SizeDelta += new Vector2(paddingOffset, 0);
                break;
        }
    }
}
