namespace Tarquel.Game;

// What heroes, towers and spells put on an enemy. Effects on speed and colour overwrite each other: the latest start or end wins.
public sealed partial class EnemyBuffEffects
{
    private const float TeleportY = 5.5f;
    private const float FirstBurnDelay = 0.1f;
    private const float CurseDelay = 0.4f;
    private static readonly Color Blue = new(0, 0, 1);

    /// <summary>A wall cannot walk back: moved out of the wizards' reach, it would keep the battle from ending.</summary>
    private bool IsRooted => Enemy.enemyStatus == Enemy.EnemyStatus.Wall;

    // Magenta, light enough to read inside the lettering's dark outline.
    private static readonly Color CurseColor = Color.Hex("#f08cff");

    public bool IsCursed { get; private set => field = Marked(value); }

    private bool ResistsStun => isBersek1 || Enemy.isBoss || isPurify;

    private bool ResistsCold => ResistsStun || isStone;

    /// <summary>Slows to a percentage of the enemy's own speed, however slow it was already.</summary>
    public void Slow(float slowDuration, float slowAmount, int skillElementID)
    {
        if (ResistsCold)
            return;
        EnemyAnimation.Tint = skillElementID switch
        {
            Element.Fire => Color.Red,
            Element.Water => Blue,
            Element.Wind => Color.Green,
            _ => Color.Yellow,
        };
        RestartEffectChild(EnemyChild.Slow, slowDuration);
        Enemy.moveSpeed = defaultMoveSpeed * slowAmount / 100;
        if (isSlow)
            Cancel(_restoreMoveSpeed);
        isSlow = true;
        Schedule(_restoreMoveSpeed, slowDuration);
    }

    public void Freeze(float freezeDuration)
    {
        if (ResistsCold)
            return;
        EnemyAnimation.Tint = Blue;
        ShowEffectChild(EnemyChild.Freeze, freezeDuration);
        Stop();
        isFreeze = true;
        Reschedule(_restoreFreeze, freezeDuration);
    }

    public void Stun(float stunDuration)
    {
        if (ResistsStun)
            return;
        ShowEffectChild(EnemyChild.Stun, stunDuration);
        Stop();
        isStun = true;
        Reschedule(RestoreStun, stunDuration);
    }

    /// <summary>Takes a percentage of the hit's damage every second.</summary>
    public void Burn(float burnDamageFromHero, float burnPercentagesFromHero, float burnDuration)
    {
        EnemyAnimation.Tint = Color.Red;
        (burnDamage, burnPercentages, isBurn) = (burnDamageFromHero, burnPercentagesFromHero, true);
        Cancel(_burning);
        Repeat(_burning, FirstBurnDelay, 1);
        Reschedule(_restoreBurn, burnDuration);
    }

    public void KnockBack(float force)
    {
        if (IsRooted)
            return;
        Position += Vector3.UnitY * force;
        Enemy.ResetEnemyState();
    }

    /// <summary>Sends the enemy back to the top of the field.</summary>
    public void Teleport()
    {
        if (IsRooted)
            return;
        ShowAbility(AbilityPool.TimeWarp);
        Enemy.ResetEnemyState();
        Position = Position with { Y = TeleportY };
    }

    /// <summary>The enemy walks back the way it came.</summary>
    public void MindControl(float duration)
    {
        EnemyAnimation.Tint = Color.Yellow;
        RestartEffectChild(EnemyChild.Slow, duration);
        if (!isMindControl)
            Enemy.moveSpeed = -Enemy.moveSpeed;
        isMindControl = true;
        Reschedule(RestoreMindControl, duration);
    }

    public void DivinerEye(int evaAmountPercentage) => isDivinerEye = CutEvasionOnce(isDivinerEye, evaAmountPercentage);

    public void ArcaneEnergy(int evaAmountPercentage) => isArcaneEnergy = CutEvasionOnce(isArcaneEnergy, evaAmountPercentage);

    public void CurseOfDeath()
    {
        IsCursed = true;
        HitText.Show(BuffWord.InstantKill, CurseColor, Position);
        Schedule(RestoreCurseOfDeath, CurseDelay);
    }

    /// <summary>The boss barrier absorbs one hit.</summary>
    public void CheckBarrier()
    {
        if (--isBarrier <= 0)
            HideFx(SkillFx.Barrier);
    }

    /// <summary>True, once the cut has been made.</summary>
    private bool CutEvasionOnce(bool isCut, int percentage)
    {
        if (!isCut)
            Enemy.evasion -= percentage * Enemy.evasion / 100;
        return true;
    }

    private void ShowEffectChild(int child, float duration)
    {
        Object.Child(child).Get<ObjectsAutoDeactiveSelf>().durationForDisable = duration;
        Object.Child(child).SetActive(true);
    }

    private void RestartEffectChild(int child, float duration)
    {
        Object.Child(child).SetActive(false);
        ShowEffectChild(child, duration);
    }

    private void Stop()
    {
        Enemy.isInRadius = false;
        EnemyAnimation.StopAnimation();
        Enemy.CancelAll();
        if (Enemy.enemyState != Enemy.EnemyState.Stop)
            defaultEnemyState = Enemy.enemyState;
        Enemy.enemyState = Enemy.EnemyState.Stop;
    }

    private void Resume()
    {
        if (IsStopped)
            return;
        if (defaultEnemyState != Enemy.EnemyState.Attacking)
        {
            Enemy.Walk();
            return;
        }

        EnemyAnimation.PlayAnimation(EnemyAnimation.Attack, Enemy.enemyAtkSpeed);
        Enemy.enemyState = Enemy.EnemyState.Attacking;

        // An archer that a blocker holds far up the road goes on waiting for it to vanish.
        if (Enemy.IsInShootingRange)
            Enemy.StartShooting();
        else
            Enemy.EnemyInvokeAttacking();
    }

    private void RestoreMoveSpeed()
    {
        EnemyAnimation.Tint = defaultColor;
        Enemy.moveSpeed = defaultMoveSpeed;
        isSlow = isAgility = isBerserk = false;
    }

    private void RestoreFreeze()
    {
        isFreeze = false;
        EnemyAnimation.Tint = defaultColor;
        Resume();
    }

    private void RestoreStun()
    {
        isStun = false;
        Resume();
    }

    private void Burning() => Enemy.hp -= burnDamage * burnPercentages / 100;

    private void RestoreBurn()
    {
        isBurn = false;
        EnemyAnimation.Tint = defaultColor;
        Cancel(_burning);
    }

    private void RestoreMindControl()
    {
        EnemyAnimation.Tint = defaultColor;
        Enemy.moveSpeed = defaultMoveSpeed;
        isMindControl = false;
    }

    private void RestoreCurseOfDeath() => Enemy.hp = 0;
}
