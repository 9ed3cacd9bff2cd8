using System.Numerics;
using Engine.Scenes;
using Engine.Tasks;
using Engine.UI.Graphics;
using Quorvex.UI.Screens;
using Tiles.Screens.Game;
using Tiles.UI.Text;

namespace Tiles.Aids.Timer.Intro;

/// <summary>Shows how long a timed level lasts; it closes itself once its opening has played.</summary>
public sealed class PopupTimerIntro : UIScreen<PopupTimerIntroIntent>
{
    public Label? RemainingTime { get; set; }

    public Transform? HourGlassTransform { get; set; }


    protected override void OnScreenLoading()
    {
        if (RemainingTime is not null)
            RemainingTime.Text = TimeFormatHelper.FromSecondsToFlexibleTimeFormat(Intent?.TotalTimeSeconds ?? 0);
        // The hourglass sits where the countdown will be, so the player knows where to look.
        if (HourGlassTransform is not null && Navigation?.Stack.OfType<GameScreen>().FirstOrDefault()?.HourGlassPosition is { } target)
            HourGlassTransform.Position = new Vector3(target.Position.X, target.Position.Y, 0);
    }

    public override async Task StartOpenAnimation()
    {
        await base.StartOpenAnimation();
        await Wait.Seconds(1.2);
        Close();
    }
}
