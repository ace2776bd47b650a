/*
 * Checks the data files in three ways: GameData.Load must refuse broken ones with a DataException,
 * DataCheck.Problems must find those that load but spoil the game, and the days, items and records
 * built from them must come out right. LoadWith swaps one value in a shipped file and loads the
 * result. GameData holds what was loaded last beyond the life of a test, so Dispose loads the
 * shipped files again, and a test must call Fill after a load to see its effect.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Tarquel.Game;
using Tarquel.Tools;

namespace Tarquel.Tests;

public sealed class GameDataTests : IDisposable
{
    public void Dispose() => GameData.Load();

    [Fact]
    public void TheShippedDataKeepsEveryRule() => Assert.Equal("", string.Join('\n', DataCheck.Problems()));

    // A save that names one piece or item past these is refused, so they must be the lists' own lengths.
    [Fact]
    public void EquipmentAndItemsAreCountedAsTheirListsAreMade()
    {
        var lists = new DefinitionsList();
        GameData.Fill(lists);
        var (equipment, items, _) = GameData.Counts();
        Assert.Equal((lists.allEquips.Count, lists.allItems.Count), (equipment, items));
    }

    /// <summary>
    /// Paths count from 0 and messages name the entry by its number, so days/6 is day 7 and
    /// items/12 is item 13, while expeditions and quests use the index as it is. A path to a field
    /// that does not exist, like levle, adds it.
    /// </summary>
    [Theory]
    [InlineData("campaign.json", "days/6/enemies/0", "400", "campaign.json, day 7: there is no enemy 400")]
    [InlineData("campaign.json", "days/6/enemies", "[]", "campaign.json, day 7: it has no enemies")]
    [InlineData("campaign.json", "days/6/boss", "1", "campaign.json, day 7: enemy 1 is no boss")]
    [InlineData("campaign.json", "days/6/day", "9", "campaign.json, day 7: it is numbered 9")]
    [InlineData("campaign.json", "days", "[]", "campaign.json, days: 135 entries are needed")]
    [InlineData("campaign.json", "days/6", "null", "campaign.json, $.days: null")]
    [InlineData("campaign.json", "days/6/bos", "4", "campaign.json, line ")]
    [InlineData("campaign.json", "days/6/pace/seconds", "0", "campaign.json, day 7: its pace must be above 0")]
    [InlineData("campaign.json", "days/6/pace/hp", "0", "campaign.json, day 7: its pace must be above 0")]
    [InlineData("campaign.json", "days/6/pace/mostEnemies", "0", "campaign.json, day 7: its pace must be above 0")]
    [InlineData("enemies.json", "enemies/3/role", "\"wizard\"", "enemies.json, enemy 3: there is no role \"wizard\"")]
    [InlineData("enemies.json", "enemies/3/element", "\"mud\"", "enemies.json, line ")]
    [InlineData("balance.json", "normal/hp/5", "0", "A curve needs")]
    [InlineData("balance.json", "waves/count/60", "9", "balance.json, waves: a day has 1 to 5 waves")]
    [InlineData("items.json", "items/12/contents/1", "3", "items.json, item 13: its weights must add up to 10")]
    [InlineData("hunting.json", "expeditions/3/minutes/2", "1440", "hunting.json, expedition 3: it needs three rising times")]
    [InlineData("hunting.json", "bounties/2/difficulty", "0", "hunting.json, bounty 2: it needs gold for each drop and a difficulty")]
    [InlineData("quests.json", "quests/2/reward/items/99", "1", "quests.json, quest 2: there is no item 99")]
    [InlineData("gifts.json", "dailyGifts/1/mostKinds", "0", "gifts.json, daily gift 1: a gift must be able to hold something")]
    [InlineData("shop.json", "offers/limitedOffers/0/gold", "5", "shop.json, limited offer 1: it can hold only items")]
    [InlineData("new-player.json", "levle", "1", "new-player.json, levle: the save record has no such field")]
    [InlineData("new-player.json", "level", "\"one\"", "Cannot read \"level\"")]
    [InlineData("new-player.json", "playerNewItemTracker/length", "56", "new-player.json, playerNewItemTracker: the list is too short")]
    public void BrokenDataIsRefusedWithFileRowAndReason(string file, string path, string value, string message)
    {
        var refusal = Assert.Throws<DataException>(() => LoadWith(file, path, value));

        // Checked apart because some expected texts, such as "A curve needs", do not hold the file
        // name.
        Assert.StartsWith(file, refusal.Message);
        Assert.Contains(message, refusal.Message);
        // A refused load must leave the earlier data in force, so the shipped data is still there
        // to pass the check.
        Assert.Empty(DataCheck.Problems());
    }

    /// <summary>
    /// Load accepts these values, and their fault shows only against other data or the rules of
    /// play. The expected text is just the start of a problem and need only be among those found,
    /// as one change can cause several.
    /// </summary>
    [Theory]
    [InlineData("enemies.json", "enemies/1/skills", "[\"Berserk\"]", "enemy 1: Berserk does nothing in slot 1")]
    [InlineData("enemies.json", "enemies/1/skills", "[\"Meteor\"]", "enemy 1 has a skill that only a ranged enemy can use")]
    [InlineData("enemies.json", "enemies/1/skills", "[\"None\", \"None\", \"None\", \"EnemySlow\"]", "enemy 1 starts a slow")]
    [InlineData("enemies.json", "enemies/71/skills", "[]", "no enemy has ThrowSnowBall in slot 1")]
    [InlineData("enemies.json", "summons/0/skills", "[\"Split\"]", "summon 0 must be killable and summon nothing")]
    [InlineData("enemies.json", "enemies/10/skills", "[\"Agility\"]", "enemy 10: its boss behaviour never uses Agility")]
    [InlineData("enemies.json", "enemies/44/skills", "[\"None\", \"Purify\"]", "enemy 44: its boss behaviour never uses Purify")]
    [InlineData("enemies.json", "enemies/5/skills", "[\"None\", \"None\", \"None\", \"EnemySlow\"]", "enemy 5: only enemy 14")]
    [InlineData("hunting.json", "bounties/0/enemy", "10", "bounty 0 summons units")]
    [InlineData("spells.json", "spells/9/hits", "2", "spell 9 hits 2 times, and its description must say so")]
    [InlineData("spells.json", "spells/9/status", "\"FREEZE\"", "spell 9: its description must say \"Freezes.\"")]
    [InlineData("items.json", "items/0/max", "0", "item 1 gives nothing when it is used")]
    [InlineData("items.json", "items/1/max", "9001", "item 2 gives 5000 to 9000, and its description must say so")]
    [InlineData("items.json", "items/25/min", "2", "item 26 gives 20, and its description must say so")]
    [InlineData("items.json", "items/24/value", "0", "item 25 gives nothing when it is used")]
    [InlineData("items.json", "items/56/min", "0", "item 57 gives nothing when it is used")]
    [InlineData("balance.json", "hell/hp/135", "200000", "day 135 must grow harder")]
    [InlineData("balance.json", "rewards/experience/1", "10", "day 1 leads to level 1")]
    [InlineData("shop.json", "catalogue/11/item", "1", "item 30 cannot be obtained anywhere")]
    [InlineData("quests.json", "ladders/stars", "[]", "the achievement ladder NormalStar is empty")]
    [InlineData("unlocks.json", "unlockDefendDifficultlyByStars/2", "600", "the difficulties must open in turn")]
    [InlineData("gifts.json", "redeemCodes/0/code", "\"SECRET\"", "redeem code SECRET is not in the README")]
    [InlineData("prologue-preset.json", "towerMp", "100", "the prologue preset lacks the mana")]
    public void TheCheckFindsDataThatLoadsButSpoilsTheGame(string file, string path, string value, string problem)
    {
        LoadWith(file, path, value);

        Assert.Contains(DataCheck.Problems(), found => found.StartsWith(problem, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("campaign.json")]
    [InlineData("new-player.json")]
    public void AFileThatIsNotJsonIsRefusedWithTheLineWhereItBreaks(string file)
    {
        string text = Content.ReadText($"data/{file}");
        // Half of a JSON object is never closed, so reading must fail at some line; the pattern
        // leaves its number open.
        string cut = text[..(text.Length / 2)];

        var refusal = Assert.Throws<DataException>(() => GameData.Load(name => name == file ? cut : Content.ReadText($"data/{name}")));

        Assert.Matches($@"^{Regex.Escape(file)}, line \d+: ", refusal.Message);
    }

    [Fact]
    public void AStrongerKindKeepsItsCreatureAndItsSummonsKeepUp()
    {
        // Index 12 is day 13 in both lists. The last kind of the day is its boss, and the hell day
        // may name a stronger kind under another number, so enemyID and picture must still lead to
        // creature 10.
        var levels = new GameLevel();
        GameData.Fill(levels);
        var (normalDay, hellDay) = (levels.days[12], levels.veryHardDays[12]);

        var normal = GameData.EnemyKind(normalDay.kindOfEnemiesID[^1]);
        var hell = GameData.Enemies()[hellDay.kindOfEnemiesID[^1]];

        Assert.Equal((10, "creatures/10", true), (hell.enemyID, hell.picture, hell.isBoss));
        Assert.True(hell.maxHp > normal.maxHp * 5);
        Assert.True(GameData.Summons(hellDay)[1].maxHp > GameData.Summons(normalDay)[1].maxHp * 5);
    }

    [Fact]
    public void ThePaceOfADayChangesItsWavesOnNormalAlone()
    {
        // Fills a new GameLevel on each call, as the waves are made from the data loaded last.
        // Index 1 is day 2.
        static (int[][] Normal, int[][] Hard, float[] Intervals, float[] Factors) Day2()
        {
            var levels = new GameLevel();
            GameData.Fill(levels);
            int[][] Counts(GameLevelData day) => [.. day.wave.Select(wave => wave.kindOfEnemies)];
            var (normal, hard) = (levels.days[1], levels.hardDays[1]);
            return (Counts(normal), Counts(hard), [.. hard.wave.Select(wave => wave.generateTime)],
                [normal.enemyHpFactor, normal.enemyAttackFactor, hard.enemyHpFactor, hard.enemyAttackFactor]);
        }

        // The two loads differ only in the pace, so whatever differs between the results comes
        // from it. Strength 1 with nothing else is the neutral case, whose factors are all 1.
        LoadWith("campaign.json", "days/1/pace", "{ \"strength\": 2, \"seconds\": 5, \"hp\": 3, \"attack\": 1.5 }");
        var paced = Day2();
        LoadWith("campaign.json", "days/1/pace", "{ \"strength\": 1 }");
        var plain = Day2();

        Assert.Equal(plain.Hard, paced.Hard);
        // The intervals come from the hard day, so a pace of 5 seconds must not show in them.
        Assert.Equal(plain.Intervals, paced.Intervals);
        Assert.True(paced.Normal.Sum(wave => wave.Sum()) > plain.Normal.Sum(wave => wave.Sum()) * 1.5);
        Assert.Equal([3, 1.5f, 1, 1], paced.Factors);
        Assert.Equal([1, 1, 1, 1], plain.Factors);
    }

    [Fact]
    public void APaceMayLetMoreEnemiesIntoAWaveThanTheUsualLimit()
    {
        static int[] Sizes()
        {
            var levels = new GameLevel();
            GameData.Fill(levels);
            return [.. levels.days[6].wave.Select(wave => wave.kindOfEnemies.Sum())];
        }

        // Both loads use strength 6, so only mostEnemies differs: the usual limit holds the waves
        // to between 20 and 40, and 60 lets them reach about 60.
        LoadWith("campaign.json", "days/6/pace", "{ \"strength\": 6 }");
        var limited = Sizes();
        LoadWith("campaign.json", "days/6/pace", "{ \"strength\": 6, \"mostEnemies\": 60 }");
        var crowded = Sizes();

        Assert.All(crowded, size => Assert.InRange(size, 58, 62));
        Assert.All(limited, size => Assert.InRange(size, 20, 40));
    }

    [Fact]
    public void EveryPackageGivesSomethingOnTheHighestDraw()
    {
        var definitions = new DefinitionsList();
        GameData.Fill(definitions);

        var packages = definitions.allItems.Where(item => item.numberOfItemGiveToPlayer > 0).ToList();

        // Assert.All passes on an empty list, so this makes sure that there are packages to look
        // at.
        Assert.NotEmpty(packages);
        // The weights must reach 10, or the highest draw would find no item. Aggregate adds in
        // float step by step, while Sum adds floats in double and could hide what rounding loses.
        Assert.All(packages, item => Assert.InRange(item.packagesItemChance.Aggregate((sum, weight) => sum + weight), 10, 10.001f));
    }

    [Fact]
    public void RecordsShareNothingWithEachOther()
    {
        var (first, second) = (new PlayerPref_Player(), new PlayerPref_Player());
        GameData.ApplyNewPlayer(first);
        // The first record is changed before the second is made ready, so a default array shared
        // between them would carry the change over. The check of hero1Ability covers sharing
        // within one record.
        first.hero0Ability[1] = first.normalTask0Stars[0] = true;
        first.shopLimitTime[0] = 0;

        GameData.ApplyNewPlayer(second);

        Assert.False(first.hero1Ability[1] || second.hero0Ability[1]);
        Assert.Equal((1, 0), (first.GetStars(0), second.GetStars(0)));
        Assert.True(second.shopLimitTime[0] > 0);
    }

    /// <summary>Loads the shipped files with one value of one file replaced.</summary>
    private static void LoadWith(string file, string path, string value)
    {
        var root = JsonNode.Parse(Content.ReadText($"data/{file}"))!;
        string[] steps = path.Split('/');
        // Walks to the node that holds the last step, by number in a list and by name in an
        // object: days/6/enemies/0 stops at the enemies list, and its entry 0 is replaced.
        var parent = steps[..^1].Aggregate(root, (node, step) => (node is JsonArray ? node[int.Parse(step)] : node[step])!);
        // A list takes only an index it already has, but an object also takes a new name, which is
        // how unknown fields get in. The text null parses to a null node and is written as JSON
        // null.
        if (parent is JsonArray)
            parent[int.Parse(steps[^1])] = JsonNode.Parse(value);
        else
            parent[steps[^1]] = JsonNode.Parse(value);

        GameData.Load(name => name == file ? root.ToJsonString() : Content.ReadText($"data/{name}"));
    }
}
