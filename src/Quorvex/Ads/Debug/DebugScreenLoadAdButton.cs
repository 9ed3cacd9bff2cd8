/*
 * Wraps a button and its caption so that DebugScreen can update both on each refresh; a part that
 * is not set is skipped.
 */
using Engine.Scenes;
using Engine.UI.Graphics;
using Engine.UI.Widgets;

namespace Quorvex.Ads.Debug;

public sealed class DebugScreenLoadAdButton : Behaviour
{
    public Button? Button { get; set; }

    public Label? Text { get; set; }

    public void SetInteractable(bool value)
    {
        if (Button is not null)
            Button.Interactable = value;
    }

    public void SetText(string value)
    {
        if (Text is not null)
            Text.Text = value;
    }
}
