/*
 * Turns skills into bullets taken from the enemy skill pools. Load prepares a bullet with its
 * damage and weight, LoadSpell marks it as a skill as well, and Launch places and activates it.
 * Skills that wait behind a ready flag finish with Spend, which clears the flag and hides the mark
 * that Ready had shown. The bosses' move lists and the scheduled skills both call in here.
 */
namespace Tarquel.Game;

// What skills and bosses throw and cast at the tower.
public sealed partial class EnemyBuffEffects
{
    /// <summary>Where a meteor lands before it is shifted to either side.</summary>
    public static readonly Vector3 MeteorTarget = new(0, -2.6f, 0);

    /// <summary>The chance, in percent, that a repeating throw lets fly.</summary>
    private const float ThrowChance = 25;
    private const float DoubleAttackFxSeconds = 0.7f;
    private const float MeteorScatter = 0.5f;
    private const float BreathShareOfTower = 0.5f;

    /// <summary>
    /// For a boss this roll comes on top of the draw of the move. Leviathan has five moves, so a
    /// bubble flies in 1/5 * 1/4, or 5 percent, of its checks.
    /// </summary>
    public void BubbleAtk() => ThrowByChance(SkillShot.Bubble, ThrowChance);

    public void FeatherStrom() => ThrowByChance(SkillShot.Feathers, ThrowChance);

    public void ThrowMiniAxe() => ThrowByChance(SkillShot.MiniAxe, ThrowChance);

    public void Acid(float chanceForExecute) => ThrowByChance(SkillShot.Acid, chanceForExecute);

    public void FeatherStromDirect() => Throw(SkillShot.Feathers);

    public void ThrowSnowBall() => Throw(SkillShot.SnowBall);

    public void ThrowStone() => Throw(SkillShot.Stone, isHeavy: true);

    /// <summary>
    /// Leaves from the muzzle, not from the enemy's position. The rotation is set before Launch so
    /// that the axe is already turned when it becomes active, and the walk ends the throwing pose
    /// that WindUpAxe began.
    /// </summary>
    public void ThrowAxe()
    {
        var axe = Load(SkillShot.Axe, Enemy.RollDamage(), isHeavy: true);
        axe.Object.Rotation = Object.Rotation;
        Launch(axe, Enemy.Muzzle);
        EnemyAnimation.PlayAnimation(EnemyAnimation.Walk, Enemy.moveSpeed);
    }

    public void PowerAtk()
    {
        Launch(Load(SkillShot.Stone, 2 * Enemy.RollDamage(), isHeavy: true), Position);
        Spend(out isPowerAtk, SkillFx.First);
    }

    /// <summary>
    /// Only flashes the mark. The isDoubleAttack flag stays set, unlike the flags of the power and
    /// triple attacks, which are spent.
    /// </summary>
    public void DoubleAttack()
    {
        ShowFx(SkillFx.First);
        Schedule(HideFirstFx, DoubleAttackFxSeconds);
    }

    public void TripleAttack()
    {
        Enemy.MultiShoot(3);
        Spend(out isTripleAttack, SkillFx.First);
    }

    public void Meteor()
    {
        // WarlordVane calls this every 3 seconds and so gets a weaker meteor: a roll of 40 gives
        // 20 for it and 120 for others.
        var meteor = LoadSpell(SkillShot.Meteor, Enemy.RollDamage() * (Enemy.enemyID == CreatureId.WarlordVane ? 0.5f : 3));
        Launch(meteor, MeteorTarget + (Vector3.UnitX * Rng.Game.Range(-MeteorScatter, MeteorScatter)));
        Spend(out isMeteorReady, SkillFx.First);
    }

    public void DragonBreath()
    {
        // A fallen tower has left the scene, and there is nothing to breathe on.
        if (Scenes.Find(ObjectNames.Tower) is not { } tower)
            return;
        // Damage depends on the tower's maximum health and not on the enemy's attack: 1000 gives
        // 500. The early return above leaves the breath unspent.
        var breath = LoadSpell(SkillShot.DragonBreath, tower.Get<TowerHealth>().towerMaxHp * BreathShareOfTower);
        breath.enemyRealId = Enemy.enemyID;
        // Only X comes from the enemy; the height and depth are those the pooled object already
        // has.
        Launch(breath, breath.Object.Position with { X = Position.X });
        Spend(out isDragonBreath, SkillFx.Second);
    }

    /// <summary>
    /// Type 1 is the stronger one: a roll of 69 gives 69 / 2.3 = 30, against 23 for the other. The
    /// spell is activated where its pooled object already stands, without Launch.
    /// </summary>
    public void Blizzard(int typeID)
    {
        var (shot, divisor) = typeID == 1 ? (SkillShot.GreatBlizzard, 2.3f) : (SkillShot.Blizzard, 3);
        LoadSpell(shot, Enemy.RollDamage() / divisor).Object.SetActive(true);
    }

    /// <summary>
    /// The enum value is the pool's index, so the order of SkillShot must match the order of the
    /// enemy skill pools.
    /// </summary>
    private static ObjectPooler PoolOf(SkillShot shot) => ObjectPooler.At(Pools.EnemySkills, (int)shot);

    private static void Launch(Bullet bullet, Vector3 from)
    {
        bullet.Object.Position = from;
        bullet.Object.SetActive(true);
    }

    private void Spend(out bool isReady, int effect)
    {
        isReady = false;
        HideFx(effect);
    }

    /// <summary>
    /// A chance of 25 throws about one time in four, so a skill tried every 3 seconds throws about
    /// every 12. A chance of 100 covers the whole range and always throws.
    /// </summary>
    private void ThrowByChance(SkillShot shot, float chance)
    {
        if (Rng.Game.Range(0f, 100f) <= chance)
            Throw(shot);
    }

    private void Throw(SkillShot shot, bool isHeavy = false) => Launch(Load(shot, Enemy.RollDamage(), isHeavy), Position);

    private Bullet Load(SkillShot shot, float damage, bool isHeavy)
    {
        var bullet = Enemy.LoadBullet(PoolOf(shot), damage);
        // Written for light shots too, so that a reused bullet does not keep the weight of an
        // earlier one.
        bullet.isBossBullet = isHeavy;
        return bullet;
    }

    /// <summary>A heavy shot that does not fly: its own clip takes it to the tower and ends it.</summary>
    private Bullet LoadSpell(SkillShot shot, float damage)
    {
        var bullet = Load(shot, damage, isHeavy: true);
        bullet.isEnemySkill = true;
        return bullet;
    }
}
