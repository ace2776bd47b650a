/*
 * Public state of an ability's object: its health, speed, reach, health bar and a target that may
 * be null.
 */
namespace Tarquel.Game;

public sealed class HeroAbilityUniqueBehaviour : Behaviour
{
    public int uniqueAbilityID;
    public float speed;
    public float hp;
    public float maxHp;
    public float slyphAttackRadius;
    public SceneObject Obj_hpBar = null!;
    public SceneObject? targetTransform;

    public void SetHealthBar() => Pending.Body();

    public void CheckHp() => Pending.Body();
}
