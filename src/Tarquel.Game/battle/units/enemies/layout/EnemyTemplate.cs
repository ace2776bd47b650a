/*
 * Assembles a complete enemy from its definition. Build first makes the Enemy component, because
 * the sprite's size determines the figure, and the figure in turn places the marks, the plate and
 * the collider. The child objects are then attached in a fixed order, followed by the components
 * that drive them. EnemyBuffEffects and EnemyMarks are created before the tree, since the marks
 * are registered with them while it is being built.
 */
namespace Tarquel.Game;

/// <summary>An enemy of any kind. Its first children are those of <see cref="EnemyChild"/>.</summary>
public static class EnemyTemplate
{
    /// <summary>How far the shape reaches below the feet, so that the battlements do not hide an attacker.</summary>
    private const float Reach = 0.3f;

    /// <summary>
    /// The definition is only read, so one kind can serve for many enemies.
    /// </summary>
    public static SceneObject Build(EnemyDefinition kind)
    {
        var enemy = Stats(kind);
        var figure = new EnemyFigure(enemy.enemySprite.Size);
        var marks = new EnemyMarks();
        // The skill marks are held here by slot and also attached below as children, so showing a
        // slot changes the object that the enemy wears.
        var effects = new EnemyBuffEffects
        {
            enemySlowamount = kind.enemySlowamount,
            skillFXs = EnemySkillMarks.Of(kind, figure),
            blinkTrace = EnemyEffects.BlinkTrace,
        };

        // Body and the timed marks must stay first and in this order: EnemyBuffEffects looks up
        // the slow, freeze and stun children by index, and a child inserted before them would make
        // it switch on the wrong one.
        return new SceneObject(kind.enemyName).Tagged(Tags.Enemy)
            .With(Body(enemy, figure))
            .With(EnemyStatusMarks.Timed(figure, marks))
            .With(EnemyStatusMarks.Lasting(figure, marks))
            .With(EnemyPlate.Build(enemy, figure).ShownWhile(marks, e => !e.hasVanished))
            .With(effects.skillFXs)
            .With(enemy)
            .With(effects)
            .With(marks)
            .With(Shape(kind, figure));
    }

    /// <summary>
    /// A wall gets a wide, centred box. For others the box runs from the head to Reach below the
    /// feet, and its offset is the midpoint of the two. With the head at 0.5 and the feet at -0.5,
    /// the height is 1.3 and the offset -0.15, so the box spans -0.8 to 0.5.
    /// </summary>
    private static Collider Shape(EnemyDefinition kind, EnemyFigure figure) => kind.enemyStatus == Enemy.EnemyStatus.Wall
        ? new BoxCollider { Group = ContactGroup.Enemies, Size = new Vector2(figure.Width * 0.95f, figure.Height * 0.6f) }
        : new BoxCollider
        {
            Group = ContactGroup.Enemies,
            Size = new Vector2(figure.Width * 0.58f, figure.Head - figure.Feet + Reach),
            Offset = new Vector2(0, (figure.Head + figure.Feet - Reach) / 2),
        };

    private static SceneObject Body(Enemy enemy, EnemyFigure figure)
    {
        // Both rigs share sprite, order and height sorting so that the additive shine lies exactly
        // over the figure. A change to one of these must be made to both.
        var animation = new EnemyAnimation
        {
            figure = new Rig { Sprite = enemy.enemySprite, Order = DrawOrder.Enemies, SortsByHeight = true },
            shine = new Rig { Sprite = enemy.enemySprite, Order = DrawOrder.Enemies, SortsByHeight = true, Additive = true },
        };
        var body = new SceneObject("Body").With(animation.figure).With(animation.shine).With(animation);

        // Summons appear in plain view, so they spring up out of smoke.
        return enemy.enemyStatus == Enemy.EnemyStatus.Normal
            ? body
            : body.With(EnemyEffects.SummonSmoke(figure)).Animated(o => new Clip(0.3f).Scale(o, (0, 0.3f), (0.2f, 1.1f), (0.3f, 1)));
    }

    /// <summary>
    /// Health starts full. Speed, defence, evasion and attack speed are later changed on this Enemy
    /// by its skills, which leaves the definition's own numbers as they were for the next one
    /// built.
    /// </summary>
    private static Enemy Stats(EnemyDefinition kind) => new()
    {
        enemyID = kind.enemyID,
        enemyElementID = kind.enemyElementID,
        enemyName = kind.enemyName,
        enemySprite = Art.Get(kind.picture),
        hp = kind.maxHp,
        maxHp = kind.maxHp,
        moveSpeed = kind.moveSpeed,
        enemyAtkSpeed = kind.enemyAtkSpeed,
        enemyBaseAtk = kind.enemyBaseAtk,
        enemyMaxAtk = kind.enemyMaxAtk,

        // What a thorn totem gives back to an enemy that has not struck the tower yet.
        enemyDamage = kind.enemyBaseAtk,
        enemyDef = kind.enemyDef,
        enemyExperience = kind.enemyExperience,
        evasion = kind.evasion,
        isBoss = kind.isBoss,
        isFirstTimeBoss = kind.isFirstTimeBoss,
        isCantBeTargeted = kind.isCantBeTargeted,
        enemySkill1 = kind.enemySkill1,
        enemySkill2 = kind.enemySkill2,
        enemySkill3 = kind.enemySkill3,
        enemySkill4 = kind.enemySkill4,
        enemyStatus = kind.enemyStatus,
        itemsDrop = kind.itemsDrop,
        itemsDropNumber = kind.itemsDropNumber,
        itemsDropChance = kind.itemsDropChance,
        equipsDrop = kind.equipsDrop,
        equipsDropNumber = kind.equipsDropNumber,
        equipsDropChance = kind.equipsDropChance,
        resourcesDrop = kind.resourcesDrop,
        resourcesDropNumber = kind.resourcesDropNumber,
        resourcesDropChance = kind.resourcesDropChance,
        isRange = kind.isRange,
        rangeID = kind.rangeID,
        bulletSpeed = kind.bulletSpeed,
        attackRadius = kind.attackRadius,
    };
}
