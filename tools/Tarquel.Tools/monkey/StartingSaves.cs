/*
 * Builds the player records that outings and other verbs begin with. Grown takes a new player to a
 * given day and level, largely through the record's own methods, and Dress then hands out
 * equipment. Late, MidGame and Early choose the ranges and adjust the result, and FillBags can top
 * up the inventories. Everything random comes from the Rng passed in, so the same seed and the
 * same order of draws give the same record.
 */
using Tarquel.Game;

namespace Tarquel.Tools;

/// <summary>The records that the monkey starts from. They are grown by the game's own rules, so a game must be running.</summary>
public static class StartingSaves
{
    /// <summary>The first has no save at all.</summary>
    public static readonly (string Name, Func<Rng, PlayerPref_Player?> Make)[] All =
    [
        ("new", _ => null),
        ("mid-game, full bags", random => FillBags(MidGame(random), random)),
        ("late, full bags", random => FillBags(Late(random), random)),
        ("mid-game, empty bags", MidGame),
        ("late, empty bags", Late),
        ("early, lessons to come", Early),
        ("late, half-full bags", random => FillBags(Late(random), random, cells: 18)),
        ("mid-game, half-full bags", random => FillBags(MidGame(random), random, cells: 18)),
    ];

    public static PlayerPref_Player Late(Rng random)
    {
        // The day is drawn from 110 to 159, but goes no further than one past the last day.
        var record = Grown(random, Math.Min(random.Range(110, 160), Chapters.LastDay + 1), level: 45, wealth: 3_000_000);
        CampaignSaves.OnDay(record.day)(record);
        SampleSaves.AllWizards(record);
        record.level = 45;
        // Starts at 1, since progress on difficulty 0 is carried by the day itself.
        for (int difficulty = 1; difficulty < PlayerPref_Player.numberOfDifficulties; difficulty++)
            record.UnlockedDay(difficulty) = random.Range(1, 40);
        return record;
    }

    private static PlayerPref_Player MidGame(Rng random) => Grown(random, random.Range(9, 60), random.Range(6, 20), wealth: 30_000);

    private static PlayerPref_Player Early(Rng random)
    {
        var record = Grown(random, random.Range(1, 8), random.Range(1, 5), wealth: 1000);
        // With a draw of 2, lessons 0 and 1 stay as Grown left them and the rest are still to
        // come. A draw beyond the end of the list leaves them all alone.
        int lessonsTaken = random.Range(0, record.day + 1);
        for (int lesson = lessonsTaken; lesson < record.mainMenuTutorials.Count; lesson++)
            record.mainMenuTutorials[lesson] = false;
        SampleSaves.Fill(record.huntingMenuTutorials, false);
        return record;
    }

    /// <summary>Whatever the day, the stars and the level have unlocked is still to be announced.</summary>
    private static PlayerPref_Player Grown(Rng random, int day, int level, int wealth)
    {
        var record = PlayerPref_Player.NewPlayer();
        SampleSaves.PastTutorials(record);
        (record.day, record.majorDay, record.isHeroAutoAttack) = (day, Chapters.Of(Math.Min(day, Chapters.LastDay)), true);
        // On day 20, task 0 has its first 19 stars and each other task its first 10 to 19. On day
        // 1 there are none.
        for (int task = 0; task < PlayerPref_Player.numberOfTasks; task++)
            Array.Fill(record.TaskStars(0, task), true, 0, task == 0 ? day - 1 : random.Range(day / 2, day));
        while (record.level < level)
            record.AddPlayerExperiences(record.baseExperience);
        // Gold ranges up to the wealth and the others up to a twentieth of it: for 30,000, below
        // 1,500.
        for (int resource = Resource.Gold; resource <= Resource.Gems; resource++)
            record.playerResources[resource] = random.Range(0, resource == Resource.Gold ? wealth : wealth / 20);

        for (int hero = 0; hero < PlayerPref_Player.numberOfHeroes; hero++)
        {
            // At player level 10 a wizard gets 9 to 18 rounds of experience, and at level 1 none.
            for (int levels = random.Range(level, 2 * level) - 1; levels > 0; levels--)
                record.AddHeroExperiences(hero, record.heroBaseExperience[hero]);
        }

        for (int upgrades = 4 * (level - 1); upgrades > 0; upgrades--)
            record.UpgradeTowerLevel(random.Range(0, record.towerLevel.Length));
        for (int spell = 0; spell < PlayerPref_Player.emptySpellSlot; spell++)
        {
            // The draw runs from 5 to 59, so up to level 5 no spell is unlocked, while at level 45
            // each has 40 chances in 55.
            if (random.Range(5, 60) < level)
                record.UnlockNewPlayerSkill(spell);
        }

        Dress(record, random, tries: 2 * level);
        return record;
    }

    private static void Dress(PlayerPref_Player record, Rng random, int tries)
    {
        var definitions = new DefinitionsList();
        GameData.Fill(definitions);
        for (; tries > 0; tries--)
        {
            // Entry 0 is passed over. A piece above the wizard's level is a wasted try, and a
            // later piece replaces an earlier one in the same slot.
            var (piece, hero) = (definitions.allEquips[random.Range(1, definitions.allEquips.Count)], random.Range(0, record.heroLevel.Length));
            if (record.heroLevel[hero] >= piece.requireLevel)
                record.EquipSlot(piece.equipType)[hero] = piece.equipID;
        }
    }

    private static PlayerPref_Player FillBags(PlayerPref_Player record, Rng random, int cells = 35)
    {
        // Counts filled cells, not additions, since more of an item already held takes no new
        // cell. The bags must be able to reach this number, or the loops would not end.
        while (record.playerEquipInventory.Count(id => id != 0) < cells)
            record.AddEquipToInventory(random.Range(1, record.playerNewEquipTracker.Length));
        // Items are numbered from 1, so the upper bound, which is not drawn itself, is one past
        // the length.
        while (record.playerItemsInventory.Count(id => id != 0) < cells)
            record.AddItemsToInventory(random.Range(1, record.playerItemsInventoryNumbers.Length + 1), random.Pick([1, 1, 2, 5, 30, 400]));
        return record;
    }
}
