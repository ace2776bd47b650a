namespace Tarquel.Game;

/// <summary>The pools of the enemies and of all that comes from them. A pool makes nothing until it is drawn from.</summary>
public static class EnemiesLayout
{
    private static IEnumerable<EnemyDefinition> Summons => GameData.Summons(GameLevel.Current.CurrentLevel);

    public static void Build(BattleScene scene)
    {
        foreach (int id in Enumerable.Range(0, GameData.EnemyKindCount))
            scene.Pool(Pools.Enemies, id, () => EnemyTemplate.Build(GameData.EnemyKind(id))).Object.Hidden();
        foreach (int range in Enumerable.Range(0, EnemyDefinition.ArrowRangeID + 1))
            scene.Pool(Pools.EnemyShots, range, () => EnemyShotTemplates.Bullet(range));
        foreach (var unit in Enum.GetValues<Summon>())
            scene.Pool(Pools.Summons, (int)unit, () => Summoned(unit));
        foreach (var shot in Enum.GetValues<SkillShot>())
            scene.Pool(Pools.EnemySkills, (int)shot, () => EnemyShotTemplates.Skill(shot));
        scene.Pool(Pools.Loot, 0, DropTemplate.Build);
        scene.Pool(Pools.Deaths, 0, EnemyEffects.DeathPuff);
    }

    /// <summary>The creatures that the coming battle can show.</summary>
    public static IEnumerable<string> Pictures() =>
        GameLevel.Current.CurrentLevel.kindOfEnemiesID.Select(GameData.EnemyKind).Concat(Summons).Select(kind => kind.picture);

    private static SceneObject Summoned(Summon unit)
    {
        var kind = Summons.ElementAt((int)unit);
        return unit == Summon.Bubble ? EnemyEffects.Bubble(kind.picture) : EnemyTemplate.Build(kind);
    }
}
