/*
 * Tests the daily quests and the achievement ladders, from progress in the record to the claim
 * buttons on the menu. Each session starts at level 10, with the rest of the state written
 * straight into the record. A claim is checked by its flag or tier, by the reward, and by whether
 * its button can still be clicked.
 */
using Tarquel.Game;
using Tarquel.Tools;

namespace Tarquel.Tests;

public sealed class QuestTests
{
    [Fact]
    public void AllHooksAtTheirGoalsOpenTheLastQuestAndClaimAllPaysAllButTheHiddenOne()
    {
        using var game = GameSession.AtMenu(record => record.level = 10);
        // Gives the number of advances that quests 1 to 7 need, by index. Quest 0 is skipped and
        // quest 8 has no entry, yet both are claimed below, so they complete without a call to
        // Advance here.
        int[] events = [0, 3, 4, 100, 2, 1, 1, 1];
        foreach (var (quest, times) in events.Index().Skip(1))
        {
            for (int i = 0; i < times; i++)
            {
                // Checked before each advance, so a quest that finishes early fails the test:
                // quest 3 must still be open after 99 of its 100 advances.
                Assert.False(game.Record.isQuestCompleted[quest]);
                DailyQuests.Advance(game.Record, quest);
            }
        }

        game.Click("Quests");
        game.Click("BtnClaimAllQuest");
        // Quest 6 reached its goal but is the hidden one, so it stays unclaimed. It must not keep
        // the claim button or a badge alive afterwards.
        Assert.Equal([true, true, true, true, true, true, false, true, true], game.Saved.isQuestClaimed);
        game.Click("OK");
        Assert.False(game.CanClick("BtnClaimAllQuest"));
        Assert.DoesNotContain(true, game.Get<EventIndicatorList>().QuestIndicators);
    }

    [Fact]
    public void AQuestFinishedYesterdayCanBeClaimedOnce()
    {
        // Only the ready-to-claim flag is set, not today's completion, so the claim has to work
        // from that flag alone.
        using var game = GameSession.AtMenu(record => (record.level, record.isQuestReadyToClaim[QuestId.Defend]) = (10, true));
        int gold = game.Record.playerResources[Resource.Gold];
        game.Click("Quests");
        game.Click("BtnClaimQuestDefendCastke");
        game.Click("OK");

        Assert.True(game.Record.playerResources[Resource.Gold] > gold);
        Assert.False(game.CanClick("BtnClaimQuestDefendCastke"));
    }

    [Fact]
    public void AFullInventoryRefusesAClaimAndLeavesItOpen()
    {
        using var game = GameSession.AtMenu(record =>
        {
            (record.level, record.questProgress[QuestId.CompleteAll]) = (10, 7);
            record.isQuestCompleted[QuestId.SignIn] = true;
            SampleSaves.Fill(record.playerEquipInventory, 1);
        });
        game.Click("Quests");
        game.Click("BtnClaimQuestCompleteAllQuest");

        Assert.True(game.Sees("almost full"));
        // The claim stays open so that the player can make room and try again, and the completion
        // event must not be logged for a refused claim.
        Assert.False(game.Record.isQuestClaimed[QuestId.CompleteAll]);
        Assert.DoesNotContain(game.LogLines, line => line.Contains("All_Daily_Quest_Completed"));
    }

    [Fact]
    public void LaddersPayOneTierAClaimUntilTheTargetIsOutOfReach()
    {
        // Day 14 is enough for three tiers of the day ladder: one by its own button, one by
        // claim-all and one more by its button.
        using var game = GameSession.AtMenu(record => (record.level, record.day) = (10, 14));
        game.Click("Quests");
        game.Click("Achievements");
        game.Click("BtnClaimAchievementDay");
        game.Click("OK");
        Assert.Equal(1, game.Record.achievementDay);

        game.Click("BtnClaimAllAchivement");
        // Claim-all moves each of these ladders by one tier, so the day goes from 1 to 2 although
        // a third tier is already within reach.
        Assert.Equal((2, 1), (game.Saved.achievementDay, game.Saved.achievementPlayerLevel));
        game.Click("OK");
        game.Click("BtnClaimAchievementDay");
        game.Click("OK");
        Assert.False(game.CanClick("BtnClaimAchievementDay"));
    }
}
