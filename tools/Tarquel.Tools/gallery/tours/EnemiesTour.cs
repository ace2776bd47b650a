/*
 * Photographs enemies in two ways. RealDay lets wizards fight a real day until a given condition
 * holds, in a session of its own. The staged scenes share one later session: each calls Reopen,
 * directly or through LineUp, to start a new battle on the same day, then spawns enemies, forces a
 * state or a move on them and takes the picture after a short settle.
 */
using Tarquel.Game;

namespace Tarquel.Tools;

/// <summary>Two real days, then the marks, shots and boss moves that a real day shows only by chance.</summary>
internal sealed class EnemiesTour : ITour
{
    private const float Long = 20;

    public void Run(Gallery gallery)
    {
        // The moment is when at least 12 enemies are below height 4, which leaves out those still
        // high up the road.
        RealDay(gallery, "crowd", day: 57, strength: 0.25f, game => game.Enemies.Count(enemy => enemy.Object.Position.Y < 4) >= 12);
        RealDay(gallery, "boss-fight", day: 21, strength: 0.5f, game => game.Enemies.Any(IsWoundedBoss));

        using var game = GameSession.AtBattle(day: 20, language: gallery.Language);
        Statuses(gallery, game);
        Skills(gallery, game);
        BossMoves(gallery, game);
        Loot(gallery, game);
    }

    /// <summary>
    /// Below 80 percent of its hit points and under height 2.5: a boss with a maximum of 1000
    /// counts from just under 800.
    /// </summary>
    private static bool IsWoundedBoss(Enemy enemy) => enemy.isBoss && enemy.hp < enemy.maxHp * 0.8f && enemy.Object.Position.Y < 2.5f;

    /// <summary>Three wizards hold a day, each shot taking that share of an ordinary enemy's hit points.</summary>
    private static void RealDay(Gallery gallery, string name, int day, float strength, Func<GameSession, bool> isTheMoment)
    {
        using var game = GameSession.AtBattle(day, language: gallery.Language, prepare: record =>
        {
            record.isHeroAutoAttack = true;
            SampleSaves.Fill(record.isHeroUnlocked, true);
        });
        game.BareTower(hp: 90_000);
        int[] wizards = [HeroId.Rozur, HeroId.Vizo, HeroId.Vuriz];
        for (int slot = 0; slot < wizards.Length; slot++)
        {
            var wizard = game.Level.obj_Player.heroes[wizards[slot]].Get<Hero>();
            // The day's first enemy kind is the yardstick: if it has 200 hit points, a strength of
            // 0.25 makes the attack 50. Base and maximum are set together, so neither keeps its
            // ordinary value.
            wizard.heroBaseAtk = wizard.heroMaxAtk = GameData.EnemyKind(game.Level.CurrentLevel.kindOfEnemiesID[0]).maxHp * strength;
            game.PlaceHero(wizards[slot], slot);
        }

        game.WaitUntil(() => isTheMoment(game), 300);
        WaitForHit(game);
        gallery.Shot(game, name, settle: 0.1f);
    }

    /// <summary>Until an enemy's shine shows that it has just been struck.</summary>
    private static void WaitForHit(GameSession game)
    {
        // Any shine under way must fade first, or the second wait would end at once on an old hit.
        game.WaitUntil(() => !game.Enemies.Any(IsFlashing));
        game.WaitUntil(() => game.Enemies.Any(IsFlashing));

        static bool IsFlashing(Enemy enemy) => enemy.EnemyAnimation.shine.Color.A > 0;
    }

    private static void Statuses(Gallery gallery, GameSession game)
    {
        Action<EnemyBuffEffects>[] effects =
        [
            _ => { },
            e => e.Slow(Long, 50, Element.Water),
            e => e.Freeze(Long),
            e => e.Stun(Long),
            e => e.Burn(0, 0, Long),
            e => e.MindControl(Long),
            e => e.ArcaneEnergy(10),
            e => e.DivinerEye(10),
            e => e.CurseOfDeath(),
            e => e.Enemy.SetEnemyHp(1),
        ];
        int[] kinds = [0, 1, 5, 21, 13, 30, 52, 79, 100, 43];
        var enemies = LineUp(game, kinds);
        // Paired by position, so both lists must keep the same order and length; Zip drops what
        // has no partner.
        foreach (var (enemy, effect) in enemies.Zip(effects))
        {
            enemy.hp *= 0.6f;
            enemy.SetHealthBar();
            effect(enemy.EnemyBuffEffects);
        }

        game.Wait(0.25f);
        // Set once more after the wait, so that the last enemy is at 1 hit point just before the
        // picture.
        enemies[^1].SetEnemyHp(1);
        gallery.Shot(game, "statuses", settle: 0.02f);
    }

    private static void Skills(Gallery gallery, GameSession game)
    {
        (int Kind, Action<EnemyBuffEffects>? Use)[] skills =
        [
            (2, e => e.Agility()), (9, e => e.Protect()), (22, e => e.Berserk1()), (16, e => e.Evasion()),
            (25, e => e.Stone()), (59, e => e.Protect2()), (69, null), (29, null),
            (24, null), (56, e => e.SummonBuble()), (15, e => e.ThrowMiniAxe()), (71, e => e.ThrowSnowBall()),
        ];
        // The kinds with a null skill are only lined up, and nothing is triggered on them.
        foreach (var (enemy, skill) in LineUp(game, [.. skills.Select(skill => skill.Kind)]).Zip(skills))
            skill.Use?.Invoke(enemy.EnemyBuffEffects);
        gallery.Shot(game, "skills", settle: 0.35f);
    }

    private static void BossMoves(Gallery gallery, GameSession game)
    {
        (string Name, int Boss, float Seconds, Action<EnemyBuffEffects> Move)[] moves =
        [
            ("barrier-and-axe", CreatureId.Gorehorn, 0.4f, e => { e.Barrier(10); e.ThrowAxe(); }),
            ("charge", CreatureId.Morgrath, 0.15f, e => e.Berserk(isThrowAxe: true)),
            ("blink", CreatureId.Redeye, 1.2f, e => { e.SummonGriffin(); e.Blink(isThrowAxe: false); }),
            ("slow-and-wall", CreatureId.Elderroot, 1.5f, e => { e.EnemySlow(); e.SummonDarkWall(); }),
            ("blizzard", CreatureId.Tidecoil, 0.75f, e => e.Blizzard(1)),
            ("meteor", CreatureId.WarlordVane, 0.6f, e => e.Meteor()),
            ("meteor-impact", CreatureId.KingAnkhet, 0.98f, e => e.Meteor()),
            ("breath", CreatureId.Pyrrhax, 0.5f, e => game.WaitUntil(() => !e.isDragonBreath)),
        ];
        // The seconds run from the end of the move to the picture. The move for "breath" triggers
        // nothing: it plays the game on until isDragonBreath is false, and the 0.5 starts there.
        foreach (var (name, boss, seconds, move) in moves)
        {
            Reopen(game);
            var enemy = game.Spawn(boss, 0.4f, 1.8f);
            // A frame passes before the move is forced, so it does not fall in the frame of the
            // spawn.
            game.Frame();
            move(enemy.EnemyBuffEffects);
            gallery.Shot(game, name, seconds);
        }
    }

    private static void Loot(Gallery gallery, GameSession game)
    {
        Reopen(game);
        int[] kinds = [1, 3, 5, 8, 9];
        for (int i = 0; i < kinds.Length; i++)
            game.Spawn(kinds[i], i - 2, -1.6f);
        // This enemy drops to zero 0.8 seconds before the next one, so the picture shows them 1
        // and 0.2 seconds on.
        game.Spawn(CreatureId.Mossback, -1.2f, 2).hp = 0;
        game.Wait(0.8f);
        game.Spawn(0, 1.5f, 2).hp = 0;
        gallery.Shot(game, "wall-and-loot", settle: 0.2f);
    }

    private static List<Enemy> LineUp(GameSession game, int[] kinds)
    {
        const int perRow = 4;
        Reopen(game);
        // Four to a row, with whole-number division giving the row: index 5 stands in column 1 of
        // row 1, at x -0.65 and y 1.3.
        List<Enemy> enemies = [.. kinds.Select((kind, i) => game.Spawn(kind, (i % perRow * 1.3f) - 1.95f, 3 - (i / perRow * 1.7f)))];
        game.Frame();
        return enemies;
    }

    private static void Reopen(GameSession game)
    {
        game.OpenBattle(game.Level.day);
        game.BareTower(hp: 9000);
        // Hidden so that the notice of the next wave stays out of the pictures.
        game.Level.ui_GamePlay.UI_PnlNextWaveComing.SetActive(false);
    }
}
