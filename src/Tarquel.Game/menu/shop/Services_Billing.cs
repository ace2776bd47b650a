/*
 * Declares the billing service's entry point for granting an offer by id.
 */
namespace Tarquel.Game;

public sealed partial class Services_Billing : ServicesBase
{
    public void GrantOffer(string offerID) => Pending.Body();
}
