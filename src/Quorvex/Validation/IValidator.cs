/*
 * Checks instances of T from outside, collecting errors in the result.
 */
namespace Quorvex.Validation;

public interface IValidator<in T>
{
    void Validate(T instance, ValidationResult result);
}
