/*
 * Offers the tracking sequence as a popup: the remote trigger and an undetermined authorization
 * status must both hold, and Show delegates to IDFAPopupsHelper.
 */
using Quorvex.Platform.Callbacks;
using Quorvex.Platform.Logging;
using static Quorvex.Popups.PopupsTriggerConfigHelper;

namespace Quorvex.Popups;

/// <summary>The tracking-permission sequence; never due here, where tracking always counts as authorized.</summary>
public sealed class IDFAPopup : Popup
{
    public override string Name => "IDFA";

    /// <summary>
    /// Consulted only on a launch that did not count, so a launch without this popup in the remote
    /// order or triggers sets its counter back to 0.
    /// </summary>
    public override bool ResetAppStartCount() => true;

    public override bool ShouldShow(TriggerCondition condition)
    {
        if (!base.ShouldShow(condition))
            return false;
        var status = IDFAPlugin.AuthorizationStatus;
        Logger.Log($"[QVXSDK][Popups] > AuthorizationStatus: {status} == NotDetermined");
        return status == IDFAPlugin.Status.NotDetermined;
    }

    public override Task Show(string source) => IDFAPopupsHelper.ShowSequence(source);
}
