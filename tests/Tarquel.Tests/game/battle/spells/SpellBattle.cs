using Tarquel.Game;
using Tarquel.Tools;

namespace Tarquel.Tests;

/// <summary>A battle in which nothing but a spell does harm: one wizard who holds fire, and one enemy held in place.</summary>
internal sealed class SpellBattle : IDisposable
{
    public const float EnemyHp = 100_000;

    public SpellBattle(Action<PlayerPref_Player>? prepare = null, int hero = HeroId.Rozur)
    {
        Game = GameSession.AtBattle(prepare: LearnEverySpell + prepare);
        Game.PlaceHero(hero);
        Wizard(hero).attackRadius = 0;
        Game.WaitUntil(() => Scenes.FindWithTag(Tags.Enemy) != null);
        Game.Level.StopSpawning();
        Enemy = Scenes.FindWithTag(Tags.Enemy)!.Get<Enemy>();
        Enemy.hp = Enemy.maxHp = EnemyHp;
        (Tower, Caster, Ui) = (Game.Get<TowerHealth>(), Game.Get<PlayerSkill>(), Game.Get<UI_GamePlay>());
        (Tower.towerMaxMp, Tower.towerMp, Tower.towerMpRegen, Tower.towerHpRegen) = (1000, 1000, 0, 0);
    }

    public GameSession Game { get; }

    public Enemy Enemy { get; }

    public TowerHealth Tower { get; }

    public PlayerSkill Caster { get; }

    public UI_GamePlay Ui { get; }

    private static Action<PlayerPref_Player> LearnEverySpell => record => SampleSaves.Fill(record.playerSkills, true);

    public Hero Wizard(int hero) => Game.Get<Player>().heroes[hero].Get<Hero>();

    public Skill Definition(int spell) => Game.Get<DefinitionsList>().allSkills[spell];

    /// <summary>Plays on with the enemy near the wall at the edge of its lane. Gives each loss of hit points it took.</summary>
    public List<float> Play(float seconds, Action? everyFrame = null)
    {
        List<float> hits = [];
        for (double end = Time.Now + seconds; Time.Now < end;)
        {
            float before = Enemy.hp;
            Enemy.Object.Position = new(1.8f, -1.6f, 0);
            Game.Frame();
            everyFrame?.Invoke();
            if (Enemy.hp < before)
                hits.Add(before - Enemy.hp);
        }

        return hits;
    }

    /// <summary>Puts an effect that covers the whole field into the scene for a moment.</summary>
    public List<float> Touch(PlayerSkills effect)
    {
        var area = Scenes.Add(new SceneObject().With(effect).With(new CircleCollider { Radius = 9 }));
        var hits = Play(0.1f);
        area.SetActive(false);
        return hits;
    }

    public void Dispose() => Game.Dispose();
}
