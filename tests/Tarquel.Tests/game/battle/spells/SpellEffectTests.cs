using Tarquel.Game;

namespace Tarquel.Tests;

public sealed class SpellEffectTests
{
    [Fact]
    public void Damage_is_a_share_of_the_live_attack_and_five_fold_in_the_prologue()
    {
        using var battle = new SpellBattle(record => record.playerSkillLevel[SpellId.Meteor] = 10);
        battle.Definition(SpellId.Meteor).damage = [50, 0, 0, 20];
        foreach (int hero in new[] { HeroId.Rozur, HeroId.Vizo, HeroId.Vuriz })
            battle.Wizard(hero).heroBaseAtk = battle.Wizard(hero).heroMaxAtk = 200;

        Assert.Equal([180], battle.Touch(new PlayerSkills { skillID = SpellId.Meteor }));
        battle.Game.Record.isFirstTime = true;
        Assert.Equal([900], battle.Touch(new PlayerSkills { skillID = SpellId.Meteor }));
        Assert.Equal([2 * battle.Game.Record.AbilityValue(HeroId.Rozur, 1)], battle.Touch(Ability(AbilityEffect.FallingStar)));
    }

    [Fact]
    public void Each_level_adds_a_fifth_of_a_second_to_a_buff()
    {
        using var battle = new SpellBattle(record => record.playerSkillLevel[SpellId.BuffHaste] = 7);
        var haste = new PlayerSkills { skillID = SpellId.BuffHaste };

        battle.Touch(haste);

        Assert.Equal(battle.Definition(SpellId.BuffHaste).buffDuration + 1.4f, haste.effectDuration, 0.001f);
    }

    [Fact]
    public void An_immune_enemy_absorbs_both_damage_and_status()
    {
        using var battle = new SpellBattle();
        battle.Enemy.EnemyBuffEffects.isSpellImmune = true;

        Assert.Empty(battle.Touch(new PlayerSkills { skillEffects = PlayerSkills.SkillEffects.STUN, effectDuration = 5 }));
        Assert.False(battle.Enemy.EnemyBuffEffects.isStun);
        Assert.True(battle.Game.Sees("ABSORB"));
    }

    [Fact]
    public void Execute_finishes_only_an_enemy_below_a_fifth_of_its_hit_points()
    {
        using var battle = new SpellBattle();
        battle.Enemy.hp = SpellBattle.EnemyHp / 5;

        Assert.InRange(battle.Touch(Ability(AbilityEffect.Execute)).Single(), 1, 1000);
        Assert.InRange(battle.Touch(Ability(AbilityEffect.Execute))[0], SpellBattle.EnemyHp / 6, SpellBattle.EnemyHp);
    }

    [Fact]
    public void Traps_spring_once_and_go()
    {
        using var battle = new SpellBattle();
        var snare = Ability(AbilityEffect.Snare);
        var frostTrap = Ability(AbilityEffect.FrostTrap);
        var trap = Scenes.Add(new SceneObject().With(new SceneObject().Hidden(), Everywhere(snare)));
        Scenes.Add(Everywhere(frostTrap));

        Assert.Single(battle.Play(0.1f));
        Assert.True(trap.Child(0).ActiveInHierarchy);
        Assert.False(frostTrap.IsRunning);
        battle.Play(0.5f);
        Assert.False(trap.ActiveSelf || trap.Child(0).ActiveSelf);

        static SceneObject Everywhere(PlayerSkills effect) => new SceneObject().With(effect).With(new CircleCollider { Radius = 9 });
    }

    [Fact]
    public void Fire_blast_reaches_at_most_eight_enemies()
    {
        using var battle = new SpellBattle(record => record.playerSkillSlots[0] = SpellId.FireBlast);
        for (int i = 0; i < 10; i++)
            battle.Game.Spawn(0, -2, 4);

        battle.Game.Click("SpellSlot0");
        battle.Play(2.9f);
        Assert.Equal(7, battle.Caster.Obj_FireBlast.pooledObjects.Count);
        battle.Play(3);
        Assert.Equal(8, battle.Caster.Obj_FireBlast.pooledObjects.Count);
    }

    [Theory]
    [InlineData(AbilityEffect.FallingStar, 1)]
    [InlineData(AbilityEffect.WindSlash, 1)]
    [InlineData(AbilityEffect.HolyBlessing, 1)]
    [InlineData(AbilityEffect.EyeOfMedusa, 2)]
    public void An_ability_cast_shows_its_own_effect_for_its_time(int ability, float seconds)
    {
        using var battle = new SpellBattle();

        battle.Caster.UseHeroAbility(ability, 99);

        var effect = battle.Caster.obj_Skill.FindAll<PlayerSkills>().Single();
        Assert.Equal((true, ability), (effect.isHeroAbility, effect.heroAbilityID));
        battle.Play(seconds - 0.1f);
        Assert.True(battle.Caster.obj_Skill.Children[^1].ActiveSelf);
        battle.Play(0.2f);
        Assert.False(effect.IsRunning);
    }

    private static PlayerSkills Ability(int id) => new() { isHeroAbility = true, heroAbilityID = id };
}
