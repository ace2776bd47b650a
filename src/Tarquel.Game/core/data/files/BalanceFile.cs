namespace Tarquel.Game;

/// <summary>balance.json: the curves from which every enemy, wave and battle reward follows.</summary>
internal sealed record BalanceFile(Threat Normal, Threat Hard, Threat Hell, EnemyRules Enemies, WaveRules Waves, RewardRules Rewards)
{
    public Threat Of(EnemyTier tier) => tier switch
    {
        EnemyTier.Hard => Hard,
        EnemyTier.Hell => Hell,
        _ => Normal,
    };

    public int RewardDay(EnemyTier tier, int day) => (int)MathF.Round(Of(tier).RewardDay.LinearAt(day));
}

/// <summary>Every creature exists once in each tier. Abyss has none of its own: it multiplies Hard's.</summary>
internal enum EnemyTier
{
    Normal,
    Hard,
    Hell,
}

/// <summary>The ordinary enemy of each day, and the Normal day whose rewards that day pays.</summary>
internal sealed record Threat(Curve Hp, Curve Attack, Curve Defence, Curve RewardDay);

internal sealed record EnemyRules(
    float[] HpByElement,
    float AttackSpread,
    Curve Coins,
    int BossCoins,
    float PurseShare,
    float BossPurseShare,
    float GoldChance,
    float EssenceChance,
    int BossEssences,
    float EquipmentChance,
    float BossRareChance,
    float BossLegendChance,
    Curve Experience,
    int BossExperienceFactor);

/// <summary><paramref name="Size"/> is a wave's strength, counted in ordinary enemies of its day.</summary>
internal sealed record WaveRules(
    Curve Count,
    Curve Size,
    Curve Seconds,
    float FirstWaveShare,
    float LastWaveShare,
    float EscortShare,
    int MostEnemies,
    float Pause);

internal sealed record RewardRules(Curve Energy, Curve Experience, Curve Gold, Curve Essences, RewardBand[] Bands);

internal sealed record RewardBand(int FromDay, Reward Loot, Reward BossLoot);
