/*
 * Turns a creative's model into the object that handles interactions with its layout.
 */
using Quorvex.LiveOpsClient.Creatives;

namespace Quorvex.LiveOpsClient.Layouts;

public interface ILayoutInteractivityFabric
{
    ILayoutInteractivity CreateLayoutInteractivity(CreativeModel creativeModel);
}
