/*
 * DebugScreen refreshes these buttons repeatedly, so each call must fully replace the previous
 * text, click action and visibility.
 */
using Engine.Scenes;
using Engine.UI.Graphics;
using Engine.UI.Widgets;

namespace Quorvex.Ads.Debug;

/// <summary>One candidate's status with a click that shows it.</summary>
public sealed class DebugScreenAdUnitButton : Behaviour
{
    public Label? Title { get; set; }

    public Button? Button { get; set; }

    public void InitAsEnabled(string content, Action onClick)
    {
        GameObject.SetActive(true);
        if (Title is not null)
            Title.Text = content;
        // Without this, every refresh would stack one more handler and a click would run them all.
        Button?.OnClick.RemoveAllListeners();
        Button?.OnClick.AddListener(onClick);
    }

    public void InitAsDisabled() => GameObject.SetActive(false);
}
