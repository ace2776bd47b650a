namespace Tarquel.Game;

public sealed class Tower : Behaviour
{
    public int towerType;
    public int TowerElementID;
    public int towerBaseAtk;
    public int towerMaxAtk;
    public float towerAtkSpeed;
    public float attackRadius;
    public bool isInRadius;
    public Vector3 enemyPosition;
}
