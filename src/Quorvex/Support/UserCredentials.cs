/*
 * Pairs the name and e-mail for the support UI; both may be null.
 */
namespace Quorvex.Support;

public readonly record struct UserCredentials(string? UserName, string? UserEmail);
