namespace Tarquel.Game;

public sealed class Bullet : BulletBase
{
    public float moveSpeed;
    public float damage;
    public bool isBossBullet;
    public int bulletElementID;
    public int callingObject;
    public int enemyID;
    public int enemyRealId;
    public bool isEnemySkill;
    public Vector3 movePosition;
    public int heroAttackID;
    public bool isHeroAbilityBullet;
}
