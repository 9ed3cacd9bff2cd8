/*
 * What the consent flow needs from a platform: the requirement, the form and the update's state.
 */
namespace Quorvex.Consent;

public interface IGoogleCMP
{
    bool ConsentRequired();

    void ShowPopup();

    bool RequestConsentInfoUpdateFinished();
}
