using System.Numerics;
using Engine.Scenes;
using Engine.Tasks;
using Engine.UI.Graphics;
using Quorvex.UI.Screens;
using Tiles.UI.Text;

namespace Tiles.Aids.Timer.Intro;

/// <summary>Shows how long a timed level lasts; it closes itself once its opening has played.</summary>
public sealed class PopupTimerIntro : UIScreen<PopupTimerIntroIntent>
{
    public Label? RemainingTime { get; set; }

    public Transform? HourGlassTransform { get; set; }

    /// <summary>Where the game screen shows its hourglass, when it has one.</summary>
    public Func<Vector3?>? HourGlassPosition { get; set; }

    protected override void OnScreenLoading()
    {
        if (RemainingTime is not null)
            RemainingTime.Text = TimeFormatHelper.FromSecondsToFlexibleTimeFormat(Intent?.TotalTimeSeconds ?? 0);
        if (HourGlassTransform is not null && HourGlassPosition?.Invoke() is { } position)
            HourGlassTransform.Position = new Vector3(position.X, position.Y, 0);
    }

    public override async Task StartOpenAnimation()
    {
        await base.StartOpenAnimation();
        await Wait.Seconds(1.2);
        Close();
    }
}
