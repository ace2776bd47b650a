namespace Tarquel.Game;

/// <summary>An offer's "Take" button, and the mark that stands in its place once it is taken.</summary>
public sealed class OfferControl(Offer offer) : Behaviour
{
    public SceneObject button = null!;
    public SceneObject takenMark = null!;

    public void Take() => Services_SavedGame.Current.Services_Billing.GrantOffer(offer.Id);

    public void Redraw()
    {
        bool isTaken = offer.IsTaken(PlayerPref_Player.Live);
        button.SetActive(!isTaken);
        takenMark.SetActive(isTaken);
    }

    protected override void OnEnable() => Redraw();
}
