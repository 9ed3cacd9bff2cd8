using Quorvex.UI.Screens;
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
        PlaceHourGlass();
    }

    // Kept there while the board pops in, whose scale would otherwise carry it off the countdown.
    protected override void LateUpdate()
    {
        base.LateUpdate();
        PlaceHourGlass();
    }

    /// <summary>The hourglass sits where the countdown will be, so the player knows where to look.</summary>
    private void PlaceHourGlass()
    {
        if (HourGlassTransform is not RectTransform hourGlass || Navigation?.Stack.OfType<IGameScreen>().FirstOrDefault()?.HourGlassPosition is not RectTransform target)
            return;
        // Centre on centre: the two pictures differ in size and pivot.
        var shift = target.WorldRect.Center - hourGlass.WorldRect.Center;
        hourGlass.Position += new Vector3(shift.X, shift.Y, 0);
    }

    public override async Task StartOpenAnimation()
    {
        await base.StartOpenAnimation();
        await Wait.Seconds(1.2);
        await CloseWhenOnTop();
    }
}
