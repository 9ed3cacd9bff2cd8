/*
 * Has no members, so a parsed badge is known only by its map key.
 */
namespace Quorvex.Ads.Config;

public sealed class Badge;
