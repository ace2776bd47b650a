namespace Tarquel.Game;

public sealed class TouchAttack : Behaviour
{
    public int baseAtk;
    public int maxAtk;
    public float attackRadius = 7;
    public float touchDelay;
    public float touchDelayCount;
    public bool isCanAttack;

    public void Shoot() => Pending.Body();

    public void ResetCount() => Pending.Body();
}
