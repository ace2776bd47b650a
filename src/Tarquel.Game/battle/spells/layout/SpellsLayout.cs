/*
 * Wires up the battle's caster: its key presses, its interface and an effect for each spell field.
 * An effect pairs a spell id with a method that layers pictures on a SpellStage; the method is
 * passed on, not called here, and runs when the template builds an object. Spells cast on the
 * field as a whole get a plain template, and those placed on several targets get a pooler under
 * the caster's skills object.
 */
namespace Tarquel.Game;

/// <summary>The player's spells in a battle: the caster, its interface and the effects.</summary>
public static class SpellsLayout
{
    public static void Build(BattleScene scene)
    {
        var caster = scene.On<PlayerSkill>(ObjectNames.Player);
        // The index in this array is the spell id, from 0 to SpellId.Count - 1, and each entry is
        // that spell's presses joined by spaces.
        caster.slotSkillElements = [.. Enumerable.Range(0, SpellId.Count).Select(spell => string.Join(' ', GameData.SpellPresses(spell)))];
        // Must be set before AddPools, which hangs its poolers on this object.
        caster.obj_Skill = scene.Root(ObjectNames.Skills);

        SpellBarLayout.Build(scene);
        SpellNoticesLayout.Build(scene);
        AddTemplates(caster);
        AddPools(caster);
    }

    /// <summary>
    /// The id and the method on a line must belong together. The id selects the data row, which
    /// gives hits, target area, status and tint, while the method gives only pictures and timing. A
    /// mismatched pair would still compile, but show one spell and strike as another.
    /// </summary>
    private static void AddTemplates(PlayerSkill caster)
    {
        caster.Obj_SuperNova = SpellStage.Template(SpellId.SuperNova, FireSpells.SuperNova);
        caster.Obj_FireBlade = SpellStage.Template(SpellId.FireBlade, FireSpells.FireBlade);
        caster.Obj_Meteor = SpellStage.Template(SpellId.Meteor, FireSpells.Meteor);
        caster.Obj_TriangleBurn = SpellStage.Template(SpellId.TriangleBurn, FireSpells.TriangleBurn);
        caster.Obj_PhoenixFeather = SpellStage.Template(SpellId.PhoenixFeather, FireSpells.PhoenixFeather);
        caster.Obj_IceFlash = SpellStage.Template(SpellId.IceFlash, WaterSpells.IceFlash);
        caster.Obj_Blizzard = SpellStage.Template(SpellId.Blizzard, WaterSpells.Blizzard);
        caster.Obj_IceRain = SpellStage.Template(SpellId.IceRain, WaterSpells.IceRain);
        caster.Obj_BladeOfIce = SpellStage.Template(SpellId.BladeOfIce, WaterSpells.BladeOfIce);
        caster.Obj_IceSpike = SpellStage.Template(SpellId.IceSpike, WaterSpells.IceSpike);
        // Heal needs no pool although it helps the wizards' side, as its layers lie at fixed
        // places around the tower.
        caster.Obj_Heal = SpellStage.Template(SpellId.Heal, HelpingSpells.Heal);
        caster.Obj_Tornado = SpellStage.Template(SpellId.Tornado, WindSpells.Tornado);
        caster.Obj_EternalSlash = SpellStage.Template(SpellId.EternalSlash, WindSpells.EternalSlash);
        caster.Obj_WindLance = SpellStage.Template(SpellId.WindLance, WindSpells.WindLance);
        caster.Obj_ArrowStrike = SpellStage.Template(SpellId.ArrowStrike, WindSpells.ArrowStrike);
        caster.Obj_FairyDust = SpellStage.Template(SpellId.FairyDust, WindSpells.FairyDust);
        caster.Obj_EagleStrike = SpellStage.Template(SpellId.EagleStrike, WindSpells.EagleStrike);
        caster.Obj_EarthCrush = SpellStage.Template(SpellId.EarthCrush, EarthSpells.EarthCrush);
        caster.Obj_Heavy = SpellStage.Template(SpellId.Heavy, EarthSpells.Heavy);
        caster.Obj_EarthBlaze = SpellStage.Template(SpellId.EarthBlaze, EarthSpells.EarthBlaze);
        caster.Obj_EarthLaser = SpellStage.Template(SpellId.EarthLaser, EarthSpells.EarthLaser);
        caster.Obj_LionClaw = SpellStage.Template(SpellId.LionClaw, EarthSpells.LionClaw);
        caster.Obj_GravityRock = SpellStage.Template(SpellId.GravityRock, EarthSpells.GravityRock);
        caster.Obj_DragonBreath = SpellStage.Template(SpellId.DragonBreath, FireSpells.DragonBreath);
        caster.Obj_MeteorStrike = SpellStage.Template(SpellId.MeteorStrike, FireSpells.MeteorStrike);
        caster.Obj_SandStrom = SpellStage.Template(SpellId.SandStrom, EarthSpells.SandStrom);
        caster.Obj_IceWall = SpellStage.Template(SpellId.IceWall, WaterSpells.IceWall);
        caster.Obj_WaterFall = SpellStage.Template(SpellId.WaterFall, WaterSpells.WaterFall);
        // Kept with the fire looks, though its layers are half fire and half water; the spell's
        // own element still comes from its row.
        caster.Obj_PowerFullSlash = SpellStage.Template(SpellId.PowerFullSlash, FireSpells.PowerFullSlash);
        caster.Obj_Ultimate = SpellStage.Template(SpellId.Ultimate, UltimateSpell.Ultimate);
    }

    /// <summary>These spells put an effect on each enemy or wizard.</summary>
    private static void AddPools(PlayerSkill caster)
    {
        // The layers of these five are placed around the effect's own origin, so one template can
        // serve any enemy or wizard it is moved to.
        caster.Obj_FireBlast = Pool(SpellId.FireBlast, FireSpells.FireBlast);
        caster.Obj_FrostNova = Pool(SpellId.FrostNova, WaterSpells.FrostNova);
        caster.Obj_BuffPower = Pool(SpellId.BuffPower, HelpingSpells.Power);
        caster.Obj_BuffHaste = Pool(SpellId.BuffHaste, HelpingSpells.Haste);
        caster.Obj_BuffBarrier = Pool(SpellId.BuffBarrier, HelpingSpells.Barrier);

        // Being local, it can reach the caster's skills object without taking it as a parameter.
        ObjectPooler Pool(int spell, Action<SpellStage> layer)
        {
            var pool = new ObjectPooler { pooledObject = SpellStage.Template(spell, layer) };
            // Each pooler gets a scene object of its own, so the five stay apart beneath the
            // skills object.
            caster.obj_Skill.With(new SceneObject().With(pool));
            return pool;
        }
    }
}
