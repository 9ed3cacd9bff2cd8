/*
 * Numbers the backend environments; a stored override is cast from these integers.
 */
namespace Quorvex.LiveOpsClient.Foundations;

public enum LiveOpsEnvironment
{
    Production = 0,
    Staging = 1,
    Development = 2,
}
