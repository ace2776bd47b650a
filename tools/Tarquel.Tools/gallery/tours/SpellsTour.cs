/*
 * Runs one battle in which the tower is healed and the enemies are kept at huge hit points, so the
 * same crowd can take spell after spell. The bar is pictured first, then each spell is put in slot
 * 0, cast and caught at its time in Peaks, and last come four hero abilities. Endure stands in for
 * a plain wait wherever fighting goes on, and ScatterEnemies resets the crowd before each effect.
 */
using Tarquel.Game;

namespace Tarquel.Tools;

/// <summary>The spell bar, and every spell at its peak over a crowd that cannot fall.</summary>
public sealed class SpellsTour : ITour
{
    private const int Day = 9;
    private const float Endless = 1e7f;

    /// <summary>Seconds after the cast, by spell.</summary>
    private static readonly float[] Peaks =
    [
        1.6f, 0.9f, 1.5f, 1.05f, 2.15f, 1.7f, 1.1f,
        0.85f, 1.2f, 1.7f, 2, 1.5f, 1.7f, 0.9f,
        2.3f, 1.15f, 1.7f, 2.25f, 1.8f, 1.6f, 1.1f,
        1.05f, 1.05f, 1.25f, 2.25f, 1.15f, 1.25f, 1.1f,
        1.5f, 1.95f, 2, 1, 1.3f, 0.95f, 12.4f,
    ];

    public void Run(Gallery gallery)
    {
        using var game = GameSession.AtBattle(Day, LearnEverySpell, language: gallery.Language);
        game.PlaceHero();
        // Gives the crowd time to gather while nobody falls.
        Endure(game, 14);
        ShowBar(gallery, game);

        // The spell number is also the index into Peaks, so a new spell needs an entry there at
        // the same position.
        for (int spell = 0; spell < SpellId.Count; spell++)
        {
            game.Record.playerSkillSlots[0] = spell;
            game.Get<UI_GamePlay>().UpdatePlayerSkillSlotsButtonUI();
            // Spells cool down separately, and a click on one still cooling would spoil the
            // picture.
            game.WaitUntil(() => !game.Get<PlayerSkill>().isOnColdDownSkill[spell]);
            ScatterEnemies();
            // Exactly the price of one cast, whatever the casts before have used up.
            game.Get<TowerHealth>().towerMp = game.Get<DefinitionsList>().allSkills[spell].mpCost;
            game.Click("SpellSlot0");
            Endure(game, Peaks[spell]);
            gallery.Shot(game, $"{spell:00}", settle: 0);
            // Peak and rest together make the staging time plus 3.2 seconds. A spell with its peak
            // at 1.6 gets the staging time plus 1.6 here.
            Endure(game, SpellStaging.Of(spell).Seconds + 3.2f - Peaks[spell]);
        }

        int[] abilities = [AbilityEffect.FallingStar, AbilityEffect.WindSlash, AbilityEffect.HolyBlessing, AbilityEffect.EyeOfMedusa];
        foreach (int ability in abilities)
        {
            ScatterEnemies();
            // Called directly, without the bar, so neither slot nor mana needs preparing.
            game.Get<PlayerSkill>().UseHeroAbility(ability, 100);
            gallery.Shot(game, $"ability-{ability}", settle: 0.45f);
            Endure(game, 2);
        }
    }

    private static void LearnEverySpell(PlayerPref_Player record)
    {
        SampleSaves.Fill(record.playerSkills, true);
        (record.playerSkillSlots[0], record.playerSkillSlots[1], record.playerSkillSlots[2]) =
            (SpellId.SuperNova, SpellId.Heal, SpellId.Tornado);
    }

    private static void ShowBar(Gallery gallery, GameSession game)
    {
        game.Get<TowerHealth>().towerMp = Endless;
        game.Click("SpellSlot1");
        // The first click on Heal had mana in plenty. Emptying it now lets the picture show the
        // bar after a click made when mana was short.
        game.Get<TowerHealth>().towerMp = 0;
        Endure(game, 6);
        game.Click("SpellSlot1");
        game.ClickAll("Elements", "Element0", "Element0", "Element2");
        gallery.Shot(game, "composing");
        game.Click("Element2");
        gallery.Shot(game, "composed", settle: 0.2f);
    }

    private static void Endure(GameSession game, float seconds)
    {
        var tower = game.Get<TowerHealth>();
        // The condition never comes true, so this runs for the full time, and each check tops up
        // the tower and the enemies.
        game.TryWaitUntil(
            () =>
            {
                tower.towerHp = tower.towerMaxHp;
                foreach (var enemy in Scenes.Tagged(Tags.Enemy))
                    enemy.Get<Enemy>().hp = enemy.Get<Enemy>().maxHp = Endless;
                return false;
            },
            seconds);
    }

    private static void ScatterEnemies()
    {
        const int kept = 9;
        foreach (var (number, enemy) in Scenes.FindAllWithTag(Tags.Enemy).Index())
        {
            // Three columns, each enemy half a unit above the last: number 4 lands at x 0, y 1.
            // From number 9 on they are switched off.
            enemy.Position = new(number % 3 * 1.5f - 1.5f, number * 0.5f - 1, enemy.Position.Z);
            enemy.SetActive(number < kept);
        }
    }
}
