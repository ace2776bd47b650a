namespace Tarquel.Game;

/// <summary>The battle scene: every feature adds its objects, pools and panels to a <see cref="BattleScene"/>.</summary>
public static class BattleLayout
{
    public static IEnumerable<string> Tunes => ((int[])[Music.Battle, Music.Victory, Music.Defeat]).Select(code => SoundTable.MusicClips[code]);

    public static IEnumerable<SceneObject> Build()
    {
        var scene = new BattleScene();
        BattleCameraLayout.Build(scene);
        BattleInterfaceLayout.Build(scene);
        SpellsLayout.Build(scene);
        HeroesLayout.Build(scene);
        TowerLayout.Build(scene);
        ProjectilesLayout.Build(scene);
        EnemiesLayout.Build(scene);
        BattleTutorialLayout.Build(scene);
        return scene.Roots;
    }

    /// <summary>The battle's own types whose methods are marked for <see cref="Engine.HotCode"/>: its crowd's work in every frame.</summary>
    public static IReadOnlyList<Type> HotCode { get; } =
    [
        typeof(Enemy), typeof(EnemyAnimation), typeof(EnemyMarks), typeof(EnemySearch), typeof(Hero), typeof(HeroTarget),
        typeof(HeroFigure), typeof(HeroHandRotation), typeof(Bullet), typeof(BulletCollider), typeof(ObjectPooler), typeof(PlayerSkills),
        typeof(PlayerSkillsColdDown), typeof(HeroAnimation), typeof(HeroHuntingAtkCollider), typeof(Tower), typeof(EnemyBase), typeof(Damage),
        typeof(UI_GamePlay), typeof(TouchAttack), typeof(CameraControl), typeof(TowerHealth), typeof(HeroAbilityUniqueBehaviour), typeof(GameLevel),
    ];

    /// <summary>What pools and code may put on screen later; what the layouts place themselves is prepared without being listed.</summary>
    public static SceneAssets Assets() => new(
        Stills: Art.Outside("scenery/", "creatures/", "wizards/figure/").Concat(Art.Under("scenery/story/"))
            .Concat(EnemiesLayout.Pictures()),
        Rigs: EnemiesLayout.Pictures(),
        Tunes);
}
