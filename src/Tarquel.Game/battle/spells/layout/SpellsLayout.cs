namespace Tarquel.Game;

/// <summary>The player's spells in a battle: the caster, its interface and the effects.</summary>
public static class SpellsLayout
{
    public static void Build(BattleScene scene)
    {
        var caster = scene.On<PlayerSkill>(ObjectNames.Player);
        caster.slotSkillElements = [.. Enumerable.Range(0, SpellId.Count).Select(spell => string.Join(' ', GameData.SpellPresses(spell)))];
        caster.obj_Skill = scene.Root(ObjectNames.Skills);

        SpellBarLayout.Build(scene);
        SpellNoticesLayout.Build(scene);
    }
}
