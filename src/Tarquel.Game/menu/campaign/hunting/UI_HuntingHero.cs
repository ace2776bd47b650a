namespace Tarquel.Game;

/// <summary>Makes a waiting hero restless: now and then the figure walks on the spot for a moment.</summary>
public sealed class UI_HuntingHero : Behaviour
{
    public const string Idle = "IdleRight";

    private const string Walk = "MoveRight";

    protected override void OnEnable()
    {
        Cancel(RandomBehaviour);
        Repeat(RandomBehaviour, Rng.Cosmetic.Range(1f, 2f), Rng.Cosmetic.Range(3f, 4f));
    }

    protected override void OnDisable() => Cancel(RandomBehaviour);

    private void RandomBehaviour()
    {
        Get<Rig>().Play(Rng.Cosmetic.Pick([Idle, Walk]));
        Schedule(ResetBehaviour, Rng.Cosmetic.Range(2f, 3f));
    }

    private void ResetBehaviour() => Get<Rig>().Play(Idle);
}
