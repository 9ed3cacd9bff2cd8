/*
 * Names four HTTP verbs with fixed numbers; an unset value is GET.
 */
namespace Quorvex.LiveOpsClient.Transport;

public enum HttpMethod
{
    GET = 0,
    POST = 1,
    PUT = 2,
    DELETE = 3,
}
