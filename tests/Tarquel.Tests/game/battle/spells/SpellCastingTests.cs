using Tarquel.Game;
using Tarquel.Tools;

namespace Tarquel.Tests;

public sealed class SpellCastingTests
{
    /// <summary>Presses of fire, water, wind and earth, in spell order, then the hits and the status that an enemy takes.</summary>
    private static readonly string[] Spells =
    [
        "4000 1", "3100 1", "3010 1", "3001 1", "2011 3", "2101 1", "2110 0 power",
        "0400 1 freeze", "1300 1 freeze", "0310 3 slow", "0301 4 slow", "1201 1 slow", "0211 1 freeze", "1210 0 heal",
        "0040 4 slow", "1030 4", "0130 1", "0031 3", "0121 3 slow", "1021 1", "1120 0 haste",
        "0004 1 stun", "1003 1 stun", "0103 2", "0013 4", "1012 2", "0112 2 slow", "1102 0 barrier",
        "2020 3", "2002 4 stun", "0022 4 slow", "0202 1 freeze", "0220 2 slow", "2200 1", "1111 5 stun",
    ];

    public static TheoryData<int> EverySpell => [.. Enumerable.Range(0, SpellId.Count)];

    [Theory]
    [MemberData(nameof(EverySpell))]
    public void A_composed_spell_is_paid_for_acts_and_comes_back(int spell)
    {
        string[] row = Spells[spell].Split(' ');
        using var battle = new SpellBattle();
        var (game, definition) = (battle.Game, battle.Definition(spell));
        game.FrameSeconds = 0.05f;
        battle.Tower.towerMp = definition.mpCost;
        battle.Tower.towerHp = 10;

        game.Click("Elements");
        foreach (int element in Enumerable.Range(0, 4).SelectMany(element => Enumerable.Repeat(element, row[0][element] - '0')))
            game.Click($"Element{element}");
        game.Click("SpellSlot4");

        Assert.Equal(0, battle.Tower.towerMp);
        Assert.True(game.Sees(definition.skillName));
        bool locksBar = row[1] != "0";
        Assert.Equal(!locksBar, game.CanClick("SpellSlot0"));
        Assert.Equal(!locksBar, game.CanClick("Elements"));

        HashSet<string> seen = [];
        var hits = battle.Play(definition.coolDown - 1, () => seen.UnionWith(Statuses(battle)));
        Assert.Equal(int.Parse(row[1]), hits.Count);
        Assert.Equal(row[2..], seen);
        Assert.True(battle.Caster.isOnColdDownSkill[spell]);

        battle.Play(1.3f);
        Assert.False(battle.Caster.isOnColdDownSkill[spell]);
        Assert.True(game.CanClick("SpellSlot0"));
        Assert.True(game.CanClick("Elements"));
        Assert.Equal(!locksBar || spell is SpellId.FireBlast or SpellId.Ultimate, game.CanClick("SpellSlot4"));
        Assert.Equal(0, battle.Ui.UI_PnlChangeColor.Get<Image>().Color.A);

        // Only a pool may keep its effect, switched off.
        var left = Runtime.Current.Graph.Roots.SelectMany(root => root.FindAll<PlayerSkills>()).Where(effect => !effect.IsDestroyed);
        bool isPooled = spell is SpellId.FireBlast or SpellId.FrostNova or SpellId.BuffPower or SpellId.BuffHaste or SpellId.BuffBarrier;
        Assert.Equal(isPooled ? [false] : [], left.Where(effect => !effect.isHeroAbility).Select(effect => effect.IsRunning));
    }

    [Fact]
    public void Refusals_say_why_and_cost_nothing()
    {
        using var battle = new SpellBattle(record =>
        {
            new[] { SpellId.Heal, SpellId.Meteor, SpellId.Tornado, PlayerPref_Player.emptySpellSlot }.CopyTo(record.playerSkillSlots, 0);
            record.playerSkills[SpellId.Meteor] = false;
        });
        var game = battle.Game;
        game.Click("SpellSlot0");
        float mana = battle.Tower.towerMp = battle.Definition(SpellId.Tornado).mpCost - 1;

        foreach (var (slot, text) in new[] { "Spell On Cooldown", "Spell Not Learned", "Do Not Have Enough Mp", "Slot is Empty" }.Index())
        {
            game.Click($"SpellSlot{slot}");
            Assert.True(game.Sees(text), text);
        }

        game.ComposeSpell(SpellId.Meteor);
        Assert.True(game.Sees("Skill Not Learned"));
        Assert.False(game.CanClick("SpellSlot4"));
        Assert.Equal(SpellId.Meteor, game.Record.playerSkillSlots[PlayerSkill.ComposedSlot]);
        Assert.Equal(mana, battle.Tower.towerMp);
        battle.Play(2);
        Assert.False(game.Sees("Skill Not Learned"));
    }

    [Fact]
    public void A_spell_in_two_slots_covers_both()
    {
        using var battle = new SpellBattle(record => record.playerSkillSlots[1] = record.playerSkillSlots[4] = SpellId.Meteor);
        var covers = battle.Ui.UI_BtnSkillSlots.Select(slot => slot.Child(PlayerSkill.CoverChild)).ToArray();

        battle.Game.Click("SpellSlot1");
        battle.Play(battle.Definition(SpellId.Meteor).coolDown / 2);

        Assert.Equal([false, true, false, false, true], covers.Select(cover => cover.ActiveSelf));
        Assert.InRange(covers[1].Get<Image>().Fill, 0.48f, 0.52f);
    }

    [Theory]
    [InlineData(HeroId.Vizo, true)]
    [InlineData(HeroId.Rozur, false)]
    public void Water_mastery_shortens_cooldowns_while_Vizo_is_on_the_tower(int hero, bool isShortened)
    {
        using var battle = new SpellBattle(
            record =>
            {
                SampleSaves.Fill(record.isHeroUnlocked, true);
                (record.hero1Ability[2], record.hero1AbilityLevel[2], record.playerSkillSlots[0]) = (true, 10, SpellId.Meteor);
            },
            hero);
        float cut = isShortened ? battle.Game.Record.AbilityValue(HeroId.Vizo, 2) : 0;
        Assert.Equal(isShortened, cut > 0);

        battle.Game.Click("SpellSlot0");
        var cover = battle.Ui.UI_BtnSkillSlots[0].Child(PlayerSkill.CoverChild).Get<Image>();
        Assert.InRange(cover.Fill, 0.98f, 1);
        battle.Play(battle.Definition(SpellId.Meteor).coolDown * (1 - cut / 100) - 0.3f);
        Assert.True(battle.Caster.isOnColdDownSkill[SpellId.Meteor]);
        battle.Play(0.5f);
        Assert.False(battle.Caster.isOnColdDownSkill[SpellId.Meteor]);
    }

    private static IEnumerable<string> Statuses(SpellBattle battle)
    {
        var (enemy, wizard) = (battle.Enemy.EnemyBuffEffects, battle.Wizard(HeroId.Rozur).HeroBuffEffects);
        (string Name, bool IsOn)[] statuses =
        [
            ("slow", enemy.isSlow), ("freeze", enemy.isFreeze), ("stun", enemy.isStun), ("power", wizard.isPower), ("haste", wizard.isHaste),
            ("barrier", battle.Tower.TowerBuffEffects.isBarrier), ("heal", battle.Tower.towerHp > 10),
        ];
        return statuses.Where(status => status.IsOn).Select(status => status.Name);
    }
}
