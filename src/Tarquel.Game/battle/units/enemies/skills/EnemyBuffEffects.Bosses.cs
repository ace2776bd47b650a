/*
 * Gives bosses their behaviour. SetUpBoss starts a repeating check and, for some bosses, one extra
 * opening skill or a second repeating call. Each check goes through CheckBossState to the method
 * for that boss, which may heal first and then lets PlayOneOf draw a move. Moves that take time,
 * such as blinks and axe throws, run on as routines or scheduled calls after the check has
 * returned.
 */
using static Tarquel.Game.CreatureId;

namespace Tarquel.Game;

// Every few seconds a boss picks one of its moves at random. A move that is listed twice comes twice as often.
public sealed partial class EnemyBuffEffects
{
    /// <summary>
    /// Checks come at 2, 4.5, 7 seconds and so on.
    /// </summary>
    private const float FirstBossCheck = 2;
    private const float BossCheckInterval = 2.5f;
    private const float ChargeBoost = 9;
    /// <summary>
    /// Equal to the two one-second waits of a blink, so the extra speed ends at about the moment
    /// the boss reappears at the top.
    /// </summary>
    private const float ChargeSeconds = 2;
    private const float ChargeFxSeconds = 1.5f;
    private const float WindUpSeconds = 1;
    private const float BlinkReach = 1.6f;

    public void CheckBossState()
    {
        // The first matching arm wins, so Morgrath must stand before the minotaur test to keep a
        // move list of its own. An id without an arm gives null, and the check does nothing.
        Action? behaviour = Enemy.enemyID switch
        {
            Morgrath => CheckTutorialMinotourState,
            var id when IsMinotaur(id) => CheckMinotourState,
            Redeye or Stormwing => CheckRedEyedGriffing,
            Mossback or Gatekeeper or Slagheart => CheckArmoredGolem,
            Elderroot or Hoarfather or AshTitan or GraveTitan => CheckTitan,
            Leviathan or AbyssalLeviathan => CheckLeviathan,
            AntlionQueen or EmberQueen => CheckAntilonQueen,
            Tidecoil => CheckGiantSerpant,
            WarlordVane => CheckWarlord,
            HollowKing => CheckCharon,
            _ => null,
        };
        behaviour?.Invoke();
    }

    /// <summary>Absorbs that many shots.</summary>
    public void Barrier(int barrierAmount)
    {
        ShowFx(SkillFx.Barrier);
        // A new barrier replaces what is left of the old one and does not add to it: with 3 shots
        // left, a barrier of 10 leaves 10. CheckBarrier counts it down and hides the mark at zero.
        isBarrier = barrierAmount;
    }

    /// <summary>Charges the tower, then blinks back to the top of the field.</summary>
    public void Berserk(bool isThrowAxe)
    {
        Enemy.moveSpeed = defaultMoveSpeed + ChargeBoost;
        // A restore still pending from an earlier charge would cut this one short. The test has to
        // come before Ready, which sets the flag.
        if (isBerserk)
            Cancel(_restoreMoveSpeed);
        Enemy.ShakeGround();
        EnemyAnimation.Tint = Color.Red;
        Ready(out isBerserk, SkillFx.First);
        Schedule(HideFirstFx, ChargeFxSeconds);
        Schedule(_restoreMoveSpeed, ChargeSeconds);
        Blink(isThrowAxe);
    }

    /// <summary>Vanishes, and returns at the top of the field.</summary>
    public void Blink(bool isThrowAxe) => StartRoutine(Vanish(isThrowAxe));

    /// <summary>Jumps to anywhere in the upper half of the field.</summary>
    public void Blink1() => StartRoutine(ShortBlink());

    /// <summary>A null among the moves is a turn in which the boss does nothing.</summary>
    private static void PlayOneOf(params ReadOnlySpan<Action?> moves) => moves[Rng.Game.Range(0, moves.Length)]?.Invoke();

    private void SetUpBoss()
    {
        Repeat(CheckBossState, FirstBossCheck, BossCheckInterval);
        // Only one case runs, on top of the repeating check. Pyrrhax takes its second skill slot
        // from the definition, and those that pass UsesFirstSkill take the first.
        switch (Enemy.enemyID)
        {
            case Elderroot or Hoarfather or AshTitan:
                Schedule(EnemySlow, 3);
                break;
            case Tidecoil:
                Repeat(SummonMiniSerpant, 2, 2);
                break;
            case var id when UsesFirstSkill(id):
                CheckSkill1();
                break;
            case Pyrrhax:
                CheckSkill2();
                break;
            case WarlordVane:
                Repeat(Meteor, 3, 3);
                break;
        }
    }

    /// <summary>
    /// Grumbold has no axe, so two of its four entries are null and it idles in half of its checks.
    /// </summary>
    private void CheckMinotourState() => PlayOneOf(
        null,
        () => Berserk(isThrowAxe: false),
        Enemy.enemyID == Grumbold ? null : WindUpAxe,
        () => Barrier(Enemy.enemyID is Brazenhorn or Rimehorn or Cinderhorn ? 65 : 10));

    private void CheckTutorialMinotourState() => PlayOneOf(null, () => Berserk(isThrowAxe: true), WindUpAxe, () => Barrier(50));

    private void CheckRedEyedGriffing() => PlayOneOf(FeatherStromDirect, SummonGriffin, () => Blink(isThrowAxe: false), FeatherStromDirect);

    private void CheckArmoredGolem() => PlayOneOf(ThrowStone, SummonGolem, Blink1, Blink1, ThrowStone);

    /// <summary>
    /// Healing does not use up the turn, because a move is drawn afterwards in either case.
    /// </summary>
    private void CheckTitan()
    {
        RegenerateWhenLow(percent: 20, seconds: 0.5f);
        PlayOneOf(ThrowStone, SummonWall, Blink1, Blink1, null);
    }

    private void CheckLeviathan()
    {
        RegenerateWhenLow(percent: 20, seconds: 1);
        PlayOneOf(BubbleAtk, SummonPleseosaur, Blink1, Blink1, () => Blizzard(0));
    }

    private void CheckAntilonQueen()
    {
        RegenerateWhenLow(percent: 25, seconds: 1);
        PlayOneOf(() => Acid(100), SummonAntlionSoldier, Blink1, Blink1);
    }

    private void CheckGiantSerpant()
    {
        RegenerateWhenLow(percent: 20, seconds: 1);
        PlayOneOf(BubbleAtk, Blink1, () => Blizzard(1), null);
    }

    private void CheckWarlord() => PlayOneOf(SummonSoldier, null);

    private void CheckCharon() => PlayOneOf(null, SummonDarkWall, null, null, null);

    /// <summary>
    /// The limit itself counts as low: with 500 maximum health and 20 percent, healing starts at
    /// 100 or less. The durations passed in are shorter than the 2.5 seconds between checks, so
    /// healing begun by one check is over before the next.
    /// </summary>
    private void RegenerateWhenLow(float percent, float seconds)
    {
        if (Enemy.hp > Enemy.maxHp * percent / 100)
            return;
        InvokeHpRegen(seconds);
        ShowFx(SkillFx.Barrier);
    }

    /// <summary>
    /// ThrowAxe follows one second later and also puts the walking animation back.
    /// </summary>
    private void WindUpAxe()
    {
        EnemyAnimation.PlayAnimation(EnemyAnimation.Throw, Enemy.enemyAtkSpeed);
        Schedule(ThrowAxe, WindUpSeconds);
    }

    /// <summary>
    /// First half of the long blink: after a second it leaves a trace at the muzzle and plays the
    /// disappearance. DelayBlink waits another second before the move, so the boss stays where it
    /// is for two seconds in all.
    /// </summary>
    private IEnumerator<Wait> Vanish(bool isThrowAxe)
    {
        yield return Wait.Seconds(WindUpSeconds);
        blinkTrace.Instantiate(Enemy.Muzzle);
        EnemyAnimation.PlayAnimation(EnemyAnimation.Disappear, 1);
        StartRoutine(DelayBlink(isThrowAxe));
    }

    private IEnumerator<Wait> DelayBlink(bool isThrowAxe)
    {
        yield return Wait.Seconds(WindUpSeconds);
        Reappear(TopOfField);
        if (isThrowAxe)
            ThrowAxe();
    }

    private IEnumerator<Wait> ShortBlink()
    {
        yield return Wait.Seconds(WindUpSeconds);
        // The upper bound is exclusive, hence the + 1. The height is a whole number: a top of 5.5
        // would allow 0 to 5.
        Reappear(Rng.Game.Range(0, (int)TopOfField + 1));
    }

    private void Reappear(float y)
    {
        ShowFx(SkillFx.Blink);
        Position = Position with { X = Rng.Game.Range(-BlinkReach, BlinkReach), Y = y };
        Enemy.ResetEnemyState();
    }
}
