/*
 * Raises the player's spells and towers, counts stars and spells, and clears the shop's sold-out
 * marks, all directly on the record's own fields. A tower upgrade raises the stored level first,
 * then recomputes that tower's figures from it. The base tower also gains a point of resistance.
 */
namespace Tarquel.Game;

public partial class PlayerPref_Player
{
    public void UnlockNewPlayerSkill(int skillID)
    {
        if (playerSkills[skillID])
        {
            Log.Write("Something went wrong, Player Skill was already unlocked");
            return;
        }

        playerSkills[skillID] = true;
        playerNewSkillTracker[skillID] = true;
        playerSkillLevel[skillID] = 1;
    }

    /// <summary>
    /// A locked spell is silently left alone; an unlocked one rises by one level with no upper
    /// limit checked here.
    /// </summary>
    public void UpgradePlayerSkill(int skillID)
    {
        if (playerSkills[skillID])
            playerSkillLevel[skillID]++;
    }

    public void UpgradeTowerLevel(int towerTypeID)
    {
        if (towerLevel[towerTypeID] >= towerMaxLevel)
            return;

        int newLevel = ++towerLevel[towerTypeID];
        if (towerTypeID == TowerId.Base)
        {
            SetBaseTowerValues(newLevel);
            RaiseOneResistance();
        }
        else
        {
            SetSideTowerValues(towerTypeID, newLevel);
        }
    }

    /// <summary>With 0, the stars earned on all difficulties; with 1, 2 or 3, those of Hard, Abyss or Hell alone.</summary>
    public int GetStars(int starID)
    {
        if (starID is < 0 or >= numberOfDifficulties)
            return 0;

        int stars = 0;
        for (int difficulty = 0; difficulty < numberOfDifficulties; difficulty++)
        {
            // Since 0 asks for the sum, Normal's stars cannot be had alone.
            if (starID != 0 && difficulty != starID)
                continue;
            for (int task = 0; task < numberOfTasks; task++)
                stars += TaskStars(difficulty, task).AsSpan().Count(true);
        }

        return stars;
    }

    /// <summary>With 0, the spells learned; otherwise those not learned.</summary>
    public int GetNumberOfSpell(int skillType) => playerSkills.AsSpan().Count(skillType == 0);

    /// <summary>
    /// Sets each entry to false in the same array, so its length stays.
    /// </summary>
    public void RefreshShopIsSoldOut() => Array.Clear(shopIsSoldOut);

    private void SetSideTowerValues(int tower, int newLevel)
    {
        towerBaseAtk[tower] = (int)GrowthCurves.Tower(1500, 0.06f, newLevel);
        towerMaxAtk[tower] = (int)GrowthCurves.Tower(2000, 0.06f, newLevel);
        towerAtkSpeed[tower] = GrowthCurves.Tower(9, 0.025f, newLevel);
        // The float divisor keeps the fraction: level 1 gives 4.55, level 70 gives 8.
        towerAtkRadius[tower] = newLevel / 20f + 4.5f;
    }

    private void SetBaseTowerValues(int newLevel)
    {
        towerDef = (int)GrowthCurves.Tower(450, 0.055f, newLevel);
        // Assigning the maximum and the current value together means an upgrade also refills hit
        // points, as the next line does for mana.
        towerMaxHp = towerHp = (int)GrowthCurves.Tower(22500, 0.034f, newLevel);
        towerMaxMp = towerMp = (int)GrowthCurves.Tower(6750, 0.034f, newLevel);
        towerHpRegen = (int)GrowthCurves.Tower(225, 0.05f, newLevel);
        towerMpRegen = (int)GrowthCurves.Tower(115, 0.05f, newLevel);
    }

    private void RaiseOneResistance()
    {
        int element = Rng.Game.Range(0, towerElementResist.Length);
        // A maxed pick falls to the first element below the cap: with 50, 50, 12, 50 and a cap of
        // 50, picking entry 0 raises entry 2 to 13. If all are maxed, FindIndex gives -1 and
        // nothing rises.
        if (towerElementResist[element] >= towerElementResistMaxLevel)
            element = Array.FindIndex(towerElementResist, resistance => resistance < towerElementResistMaxLevel);
        if (element >= 0)
            towerElementResist[element]++;
    }
}
