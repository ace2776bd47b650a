/*
 * Decides what a change in hit points leads to. CheckHP sends the enemy either to Die or, at half
 * health and below, to AnswerWounds, which sets off skills not yet used. Die pays out drops, quest
 * progress and experience, then runs the abilities of the heroes who hit it and its own death
 * skills, and switches the object off last.
 */
using System.Runtime.CompilerServices;

namespace Tarquel.Game;

public sealed partial class Enemy
{
    /// <summary>
    /// Roll.AtMost includes the limit, so this passes 11 times in a hundred.
    /// </summary>
    private const int DoomChance = 10;
    private const float WoundedShare = 0.5f;
    private const float NearDeathLossPercent = 80;
    private const float BossPuffScale = 2.2f;

    /// <summary>Dies with no hit points left, and otherwise sets off the skills that answer wounds.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void CheckHP()
    {
        if (!SceneIndex.IsInBattle || IsBounty)
            return;
        if (hp <= 0)
            Die();
        else if (hp <= maxHp * WoundedShare)
            AnswerWounds();
    }

    private void AnswerWounds()
    {
        var skills = EnemyBuffEffects;
        // A fifth or less is left: of 500 hit points, wounds are answered from 250 and this holds
        // from 100.
        bool isNearDeath = hp <= maxHp - (maxHp * NearDeathLossPercent / 100);
        // An ordinary enemy turns to stone at half health, a boss only near death.
        if (enemySkill1 == EnemySkill.Stone && !skills.isStoneUsed && (isNearDeath || !isBoss))
            skills.Stone();
        if (isBoss && enemyID == CreatureId.Tidecoil && !skills.isBersek1)
            skills.Berserk1();
        if (enemySkill1 == EnemySkill.Evasion1 && isNearDeath && !skills.isEvasion1)
            skills.Evasion1();
    }

    private void Die()
    {
        if (enemyStatus == EnemyStatus.Normal)
            gameLevel.obj_Indicator.IndicatorMove();
        DropItem();
        QuestKillEnemies();
        player.collectedExperience += enemyExperience;
        TriggerHeroAbilities();
        // The scale is set for ordinary enemies too, as a puff reused from the pool could still
        // have a boss's size.
        ObjectPooler.At(Pools.Deaths, 0).ShowForTheEye(Object.Position)?.LocalScale = new Vector3(isBoss ? BossPuffScale : 1);
        TriggerDeathSkills();
        Object.SetActive(false);
    }

    private void TriggerHeroAbilities()
    {
        var skills = EnemyBuffEffects;
        bool Learned(int hero, int ability) => playerPref_Player.Abilities(hero)[ability];

        // Drain asks for any earlier hit by this hero, while the abilities below ask for the last
        // one.
        if (skills.isHitByHero5 && Learned(HeroId.Ravize, DarkAbility.Drain))
            skills.Drain();
        if (lastHitHeroID == HeroId.Ravize && Roll.AtMost(DoomChance) && Learned(HeroId.Ravize, DarkAbility.Doom))
            skills.Doom();
        if (lastHitHeroID == HeroId.Zedodedu && Learned(HeroId.Zedodedu, WindAbility.SpiritHarvest))
            skills.AttackDrain();
        if (lastHitHeroID == HeroId.Ziziv && Learned(HeroId.Ziziv, LightAbility.LightCurse))
            skills.LightCurse();
    }

    private void TriggerDeathSkills()
    {
        var skills = EnemyBuffEffects;
        if (enemySkill1 == EnemySkill.Split)
            skills.Split();
        else if (enemyID == CreatureId.Elderroot && enemySkill4 == EnemySkill.EnemySlow)
            skills.RestoreEnemySlow();
        else if (enemyID == CreatureId.LandShark)
            EndSlowWithLastShark();

        // Checked apart from the chain above, since it sits in another slot and may come on top of
        // it.
        if (enemySkill3 == EnemySkill.SplitChimera)
            skills.SplitChimera();
    }

    private void EndSlowWithLastShark()
    {
        int sharks = Scenes.Tagged(Tags.Enemy).Count(other => other.Get<Enemy>().enemyID == CreatureId.LandShark);
        Log.Write($"LandShark {sharks}");
        Log.Write($"global slow {EnemyBuffEffects.isGlobalSlow}");
        // The dying shark is still active while they are counted, so 1 means that no other is
        // left.
        if (sharks <= 1)
            EnemyBuffEffects.RestoreEnemySlow();
    }
}
