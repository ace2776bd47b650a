using Tarquel.Game;

namespace Tarquel.Tools;

/// <summary>Steps that take a record along the campaign, with every unlock on the way already announced.</summary>
public static class CampaignSaves
{
    /// <summary>Normal is open up to that day, its chapter's story seen, and each day before it has that many stars.</summary>
    public static Action<PlayerPref_Player> OnDay(int day, int starsADay = 3) => record =>
    {
        (record.day, record.majorDay, record.level) = (day, Chapters.Of(day), 10);
        for (int task = 0; task < starsADay; task++)
            Array.Fill(record.TaskStars(0, task), true, 0, day - 1);

        var gates = GameData.Unlocks;
        SampleSaves.Fill(record.unlockByPlayerLevel, true);
        SampleSaves.Fill(record.unlockHeroByStars, true);
        SampleSaves.Fill(record.unlockDefendDifficultlyByStars, true);
        SampleSaves.Fill(record.unlockHuntingDifficultlyByStars, true);
        foreach (var (mode, opensOnDay) in gates.UnlockHuntingByStoryLevels.Index())
            record.unlockHuntingByStoryLevel[mode] = day >= opensOnDay;
    };

    public static Action<PlayerPref_Player> Holding(int item, int count) => record => Goods.OfItem(item, count).GiveTo(record);

    public static Action<PlayerPref_Player> OnExpedition(int hero, int map, float seconds, int difficulty = 0) => record =>
    {
        record.HuntingHeroes(difficulty)[map] = hero;
        record.HuntingTimes(difficulty)[map] = record.HuntingTimesForReset(difficulty)[map] = seconds;
        record.isHeroOnHunting[hero] = true;
    };
}
