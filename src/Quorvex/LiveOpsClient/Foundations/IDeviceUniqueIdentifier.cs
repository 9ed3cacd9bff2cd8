/*
 * Supplies the device id as text, whatever its source.
 */
namespace Quorvex.LiveOpsClient.Foundations;

public interface IDeviceUniqueIdentifier
{
    string GetDeviceUniqueIdentifier();
}
