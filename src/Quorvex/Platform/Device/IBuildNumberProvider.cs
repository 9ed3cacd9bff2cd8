/*
 * Lets BuildNumberProvider keep its source of the number behind one property.
 */
namespace Quorvex.Platform.Device;

public interface IBuildNumberProvider
{
    string BuildNumber { get; }
}
