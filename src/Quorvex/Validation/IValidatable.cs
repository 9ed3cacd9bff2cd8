/*
 * Lets an object check itself, writing problems into a shared result.
 */
namespace Quorvex.Validation;

public interface IValidatable
{
    void Validate(ValidationResult result);
}
