/*
 * Brings pooled units onto the field for an enemy's skills, and shows a few pooled abilities where
 * the enemy stands. Every summon ends in SummonAt, which picks the pool by the Summon value.
 * SummonBeside places units relative to the caster and keeps them from appearing below
 * LowestSummon, while walls, ranks and the single units from the top use field coordinates that
 * ignore where the caster stands.
 */
namespace Tarquel.Game;

// The units that skills and bosses call up, and what an enemy's death leaves behind.
public sealed partial class EnemyBuffEffects
{
    private const float TopOfField = 6;

    /// <summary>At or below this line a summoner has no room in front of it.</summary>
    private const float AtTheWall = -2;

    /// <summary>A unit that appeared any lower would fight unseen from behind the keep's wall.</summary>
    private const float LowestSummon = -2;

    private bool IsAtTheWall => Position.Y <= AtTheWall;

    public void SummonBuble() => SummonBeside(Summon.Bubble, (0, 0));

    public void SummonFenrir() => SummonBeside(Summon.Fenrir, (0.7f, 0));

    public void SummonGriffin() => SummonBeside(Summon.Griffin, (0.5f, 0), (-0.5f, 0), (0, -0.5f), (0, 0.5f));

    public void SummonBandit()
    {
        // The same offset is passed twice, so both bandits appear on one spot. A caster at Y -1
        // aims for -3 and the clamp in SummonBeside brings them to -2; at the wall they appear at
        // X + 1 instead.
        var offset = IsAtTheWall ? (1, 0) : (0, -2);
        SummonBeside(Summon.Bandit, offset, offset);
    }

    public void SummonGolem()
    {
        var (x, y) = IsAtTheWall ? (1, 0) : (0.5f, -2);
        // The pair is mirrored around the caster's X, wider apart at the wall, where both appear
        // level with it.
        SummonBeside(Summon.Golem, (x, y), (-x, y));
    }

    public void SummonIceWall() => RaiseWall(Summon.IceWall);

    public void SummonWall()
    {
        RaiseWall(Summon.StoneWall);
        Log.Write("Summon Wall");
    }

    public void SummonDarkWall() => SummonAt(Summon.DarkWall, 0, -1);

    public void SummonPleseosaur() => SummonRank(Summon.Plesiosaur, 4);

    public void SummonAntlionSoldier() => SummonRank(Summon.AntlionSoldier, 5);

    public void SummonSoldier() => SummonAt(Summon.Soldier, Rng.Game.Range(-1f, 1f), TopOfField);

    public void SummonMiniSerpant() => SummonAt(Summon.Serpentling, Rng.Game.Range(-1f, 1f), TopOfField);

    public void Split() => SplitInto(Summon.Slimelet);

    public void SplitChimera() => SplitInto(Summon.ChimeraCub);

    public void Drain() => ShowAbility(AbilityPool.Drain);

    public void Doom() => ShowAbility(AbilityPool.Doom);

    public void AttackDrain() => ShowAbility(AbilityPool.SpiritHarvest);

    /// <summary>
    /// Unlike ShowAbility this passes no position, and it does nothing when the pool hands out no
    /// object.
    /// </summary>
    public void LightCurse() => AbilityPool.At(AbilityPool.LightCurse).GetPooledObject()?.SetActive(true);

    private void ShowAbility(int pool) => AbilityPool.At(pool).Show(Position);

    private void SplitInto(Summon unit) => SummonBeside(unit, (0.5f, 0), (-0.5f, 0));

    private void RaiseWall(Summon wall) => SummonAt(wall, 0, Rng.Game.Range(-1.5f, 2.5f));

    /// <summary>A line of units above the field, one apart.</summary>
    private void SummonRank(Summon unit, int count)
    {
        // The first unit is at X -1.5, so four units span -1.5 to 1.5 and five reach 2.5.
        for (int i = 0; i < count; i++)
            SummonAt(unit, i - 1.5f, TopOfField);
    }

    private void SummonBeside(Summon unit, params ReadOnlySpan<(float X, float Y)> offsets)
    {
        foreach (var (x, y) in offsets)
            SummonAt(unit, Position.X + x, MathF.Max(Position.Y + y, LowestSummon));
    }

    /// <summary>
    /// Replacing only X and Y keeps the caster's depth.
    /// </summary>
    private void SummonAt(Summon unit, float x, float y) => ObjectPooler.At(Pools.Summons, (int)unit).Show(Position with { X = x, Y = y });
}
