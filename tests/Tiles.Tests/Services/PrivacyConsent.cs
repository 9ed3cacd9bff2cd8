using Harness;
using Tiles.Screens.Privacy;

namespace Tiles.Tests.Services;

/// <summary>The shipped popups ask for the privacy consent before the first game of a first run; journeys that play accept it.</summary>
public static class PrivacyConsent
{
    public static void Accept(AppHarness harness)
    {
        harness.WaitFor<PPTCScreen>(maxFrames: 60 * 10);
        harness.StepSeconds(0.5);
        var button = harness.Find<Engine.UI.Widgets.Button>(b => b.GameObject.Name == "AcceptButton")
            ?? throw new InvalidOperationException("The privacy popup has no accept button");
        harness.Click(button.GameObject);
        harness.Until(() => harness.Find<PPTCScreen>() is null, "the privacy popup to close", 600);
    }
}
