/*
 * Holds the tower's hit points and mana through a battle and decides when the tower is lost. At
 * the start it adds the owned heroes' stats to those in the player's record and begins two
 * regeneration timers. TakeHit reduces a blow and passes it to Lose, which lowers towerHp and the
 * bar but does not end the battle. That is left to the frame check, which either spends the aegis
 * or calls Fall. TowerBuffEffects on the same object also writes towerHp and towerMaxHp, and calls
 * SetTowerHealthBar after each change.
 */
using System.Runtime.CompilerServices;

namespace Tarquel.Game;

/// <summary>The tower's hit points, mana and defence: its own and those of every hero that the player owns.</summary>
public sealed class TowerHealth : TowerBase
{
    /// <summary>The first children of the tower hold the side towers, by <see cref="TowerId"/>.</summary>
    public const int SideTowers = 2;

    private const int RegenTicksPerSecond = 10;
    private const float AegisPercent = 20;

    /// <summary>
    /// Indexed by the number of the battle's difficulty, so the order here must follow that enum.
    /// </summary>
    private static readonly int[] DefeatEvents =
    [
        AnalyticsEvent.TotalDefendEasyLose, AnalyticsEvent.TotalDefendNormalLose,
        AnalyticsEvent.TotalDefendHardLose, AnalyticsEvent.TotalDefendVeryHardLose,
    ];

    public HeroStatsForTower heroStatusForTower = new();

    public float towerMaxHp;
    public float towerHp;
    public float towerMaxMp;
    public float towerMp;
    public float towerHpRegen;
    public float towerMpRegen;
    public int towerDef;

    /// <summary>
    /// These three are null until OnStart has run; hits and bar updates depend on them.
    /// </summary>
    private GameLevel obj_GameLevel = null!;
    private UI_GamePlay _hud = null!;
    private PlayerPref_Player playerPref_Player = null!;

    public static TowerHealth Current => Scenes.Get<TowerHealth>(ObjectNames.Tower);

    public bool HasFallen { get; private set; }

    /// <summary>An enemy's blow or shot that no barrier stopped.</summary>
    public void TakeHit(float amount)
    {
        // Protection is taken off before defence. With a protection of 25, a blow of 40 becomes
        // 30; a defence of 12 then leaves 18, while a defence of 35 leaves the scratch of 5.
        if (HeroStands.Lends(playerPref_Player, HeroId.Ziziv, LightAbility.Protection))
            amount -= amount * playerPref_Player.AbilityValue(HeroId.Ziziv, LightAbility.Protection) / 100;
        Lose(Damage.AfterDefence(amount, towerDef));
        TowerBuffEffects.TowerAttackedEffects();
    }

    /// <summary>Shots that land after the battle has ended change nothing, not even the stars.</summary>
    public void Lose(float hitPoints)
    {
        if (HasFallen || obj_GameLevel.isBattleOver)
            return;
        towerHp -= hitPoints;
        SetTowerHealthBar();
    }

    public void SetTowerHealthBar()
    {
        // Zero and anything below it become -1, which the regeneration and the fall check both
        // treat as a spent tower. The bar clamps the share, so it shows empty.
        if (towerHp <= 0)
            towerHp = -1;
        ShowShare(_hud.UI_ImgHealthBarGreen, towerHp / towerMaxHp);
    }

    public void SetTowerMpBar() => ShowShare(_hud.UI_ImgMpBarGreen, towerMp / towerMaxMp);

    /// <summary>
    /// The record must be set before the stats are read, and the stats before the timers start,
    /// since the ticks work on them.
    /// </summary>
    protected override void OnStart()
    {
        obj_GameLevel = GameLevel.Current;
        _hud = UI_GamePlay.Current;
        playerPref_Player = PlayerPref_Player.ForBattle;
        GetTowerStatusFromPlayerPref();

        const float tick = 1f / RegenTicksPerSecond;
        Repeat(TowerMpRegenSystem, tick, tick);
        Repeat(TowerHpRegenSystem, tick, tick);
        CheckTowerUnlocked();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected override void OnFrame()
    {
        // In the prologue the tower holds until the last wave is out.
        bool canFall = playerPref_Player.isFirstTime
            ? obj_GameLevel.gameIsStarting && obj_GameLevel.isGameStarting
            : obj_GameLevel.gameIsStarting || obj_GameLevel.isGameStarting;
        if (canFall && !HasFallen && !obj_GameLevel.isBattleOver)
            CheckTowerHealth();
    }

    private static void ShowShare(SceneObject bar, float share) => bar.LocalScale = bar.LocalScale with { X = Maths.Clamp01(share) };

    /// <summary>
    /// Heroes add their full hit points even if the tower's own are not full: 300 of 400 with 250
    /// from heroes starts at 550 of 650.
    /// </summary>
    private void GetTowerStatusFromPlayerPref()
    {
        var (record, heroes) = (playerPref_Player, heroStatusForTower = GetHeroStatusForTower());
        towerMaxHp = record.towerMaxHp + heroes.heroMaxHp;
        towerHp = record.towerHp + heroes.heroHp;
        towerMaxMp = record.towerMaxMp + heroes.heroMaxMp;
        towerMp = record.towerMp + heroes.heroMp;
        towerHpRegen = record.towerHpRegen + heroes.heroHpRegen;
        towerMpRegen = record.towerMpRegen + heroes.heroMpRegen;
        towerDef = record.towerDef + heroes.heroDef;
    }

    private HeroStatsForTower GetHeroStatusForTower()
    {
        var sums = new HeroStatsForTower();
        var owned = Enumerable.Range(0, PlayerPref_Player.numberOfHeroes).Where(playerPref_Player.OwnsHero);
        foreach (var hero in owned.Select(HeroStands.HeroOf))
        {
            // Hit points and their maximum get the same running sum: heroes with 100 and 150 give
            // 250 for both.
            sums.heroHp = sums.heroMaxHp += hero.heroMaxHp;
            sums.heroMp = sums.heroMaxMp += hero.heroMaxMp;
            sums.heroDef += hero.heroDef;
            sums.heroHpRegen += hero.heroHpRegen;
            sums.heroMpRegen += hero.heroMpRegen;
        }

        return sums;
    }

    private void TowerHpRegenSystem()
    {
        // A tick that falls between a fatal blow and the next check must not undo the blow.
        if (towerHp <= 0 || towerHp >= towerMaxHp)
            return;
        // The regeneration stats are per second, so a tick pays a tenth: 5 a second adds 0.5.
        towerHp += towerHpRegen / RegenTicksPerSecond;
        SetTowerHealthBar();
    }

    private void TowerMpRegenSystem()
    {
        if (towerMp >= towerMaxMp)
            return;
        towerMp += towerMpRegen / RegenTicksPerSecond;
        SetTowerMpBar();
    }

    private void CheckTowerUnlocked()
    {
        if (playerPref_Player.isFirstTime)
            return;
        // Relies on the side towers being the first children of this object, as TowerLayout adds
        // them.
        for (int side = 0; side < SideTowers; side++)
            Object.Child(side).SetActive(playerPref_Player.unlockByPlayerLevel[MenuUnlock.Tower]);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void CheckTowerHealth()
    {
        // While an aegis is lent and unspent, the test for a fall is not reached, so even a fatal
        // blow sets off the aegis first. With a maximum of 500 it triggers at 100 or less; an
        // aegis of 30 lifts -1 to 149. Later checks take the other branch.
        if (!TowerBuffEffects.isAegisShield && HeroStands.Lends(playerPref_Player, HeroId.Ziziv, LightAbility.Aegis))
        {
            if (towerHp <= towerMaxHp * AegisPercent / 100)
                TowerBuffEffects.AegisShield();
        }
        else if (towerHp <= 0)
        {
            Fall();
        }
    }

    private void Fall()
    {
        // The mana tick has no test for a fall, so the timers have to be cancelled here.
        CancelAll();
        (HasFallen, towerHp) = (true, 0);
        // Draws the bar directly, because SetTowerHealthBar would turn the 0 into -1.
        ShowShare(_hud.UI_ImgHealthBarGreen, 0);
        (obj_GameLevel.isLose, obj_GameLevel.isGameStarting) = (true, false);
        obj_GameLevel.StopSpawning();
        obj_GameLevel.ShowDefeatPanel();
        _hud.UI_ImgHeaderComplete.SetActive(false);
        _hud.UI_ImgHeaderDefeat.SetActive(true);
        Services_AnalyticsEvents.RecordEvent(DefeatEvents[(int)obj_GameLevel.defendDifficultly]);
        Services_AnalyticsEvents.RecordEvent(AnalyticsEvent.TotalLose);
    }
}
