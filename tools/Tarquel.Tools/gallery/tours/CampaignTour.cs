/*
 * Walks the campaign screens, the hunting screens, and the tower and spells, starting each of its
 * six scenes from a save made for it. Where a save has several parts, they are delegates joined
 * with +, which run from left to right, so a later part can change what an earlier one set. Each
 * scene then clicks forward from the menu, and Back returns it to the screen that the next click
 * needs.
 */
using Tarquel.Game;

namespace Tarquel.Tools;

public sealed class CampaignTour : ITour
{
    public void Run(Gallery gallery)
    {
        FirstDay(gallery);
        Journey(gallery);
        JourneysEnd(gallery);
        Expeditions(gallery);
        HuntingModes(gallery);
        TowerAndSpells(gallery);
    }

    private static void FirstDay(Gallery gallery)
    {
        using var game = gallery.AtMenu(record => record.level = 4);
        game.Get<UI_MainMenu>().InvokeCheckNotification(0);
        gallery.Shot(game, "unlocked", settle: 0.8f);
        // Campaign is clicked only after every pending unlock notice has cleared its flag and a
        // further 4 seconds have passed.
        game.WaitUntil(() => !game.Get<UI_MainMenuLockTracker>().unlockByPlayerLevelForNotif.Contains(true));
        game.Wait(4);
        game.Click("Campaign");
        gallery.Shot(game, "first-day");
    }

    private static void Journey(Gallery gallery)
    {
        using var game = gallery.AtMenu(CampaignSaves.OnDay(31) + (record =>
        {
            (record.majorDay, record.normalDay) = (8, 8);
            // Both entries have their task stars, but only entry 27 is marked as claimed here,
            // which leaves the reward of entry 28 for the DayReward29 click below.
            record.normalTask3Stars[27] = record.normalTask3Stars[28] = record.is4StarsRewardClaimedEasy[27] = true;
        }));
        game.Click("Campaign");
        gallery.Shot(game, "new-chapter");
        game.Click("DayReward29");
        gallery.Shot(game, "four-stars");
        game.Back();
        game.Click("CampaignHard");
        gallery.Shot(game, "hard");
        game.Click("Day8");
        gallery.Shot(game, "day");
        // The first icons are fixed, so they are skipped, and inactive ones are passed over: the
        // click lands on the last reward that is shown.
        var rewards = game.Get<UI_MainMenu>().UI_PnlListOfPossibleRewardContainer.Children.Skip(GameLevel.FixedRewardIcons);
        game.Click(rewards.Last(icon => icon.ActiveSelf));
        gallery.Shot(game, "reward-info");
    }

    private static void JourneysEnd(Gallery gallery)
    {
        // One day beyond the last chapter, to show the map and the day panel when no campaign day
        // is left.
        int pastTheEnd = Chapters.LastDay + 1;
        using var game = gallery.AtMenu(
            CampaignSaves.OnDay(pastTheEnd) + (record => (record.normalDay, record.hardDay, record.veryHardDay) = (116, 57, 100)));
        game.Click("Campaign");
        gallery.Shot(game, "end");
        game.Click($"Day{pastTheEnd}");
        gallery.Shot(game, "after-the-end");
        game.Back();
        game.Click("CampaignHard");
        gallery.Shot(game, "end-of-hard");
        game.Click("CampaignAbyss");
        gallery.Shot(game, "abyss");
        game.Click("CampaignHell");
        gallery.Shot(game, "hell");
        game.Click("Day100");
        gallery.Shot(game, "late-day");
    }

    private static void Expeditions(Gallery gallery)
    {
        using var game = gallery.AtMenu(
            CampaignSaves.OnDay(31) + CampaignSaves.OnExpedition(HeroId.Vizo, 0, 0) + CampaignSaves.OnExpedition(HeroId.Zedodedu, 1, 1500));
        game.Click("Hunting");
        gallery.Shot(game, "expeditions");
        game.Click("Map3");
        gallery.Shot(game, "expedition-hero");
        game.Click("StartExpedition");
        game.Click("Collect0");
        gallery.Shot(game, "expedition-loot", settle: 1);
    }

    private static void HuntingModes(Gallery gallery)
    {
        using var game = gallery.AtMenu(CampaignSaves.OnDay(60) + (record => record.isZuduCaveFree[HeroId.Vizo] = false));
        game.Click("HuntingModes");
        gallery.Shot(game, "modes");
        game.Click("OpenZuduCavePanel");
        gallery.Shot(game, "cave");
        game.Click("CaveLevel1");
        gallery.Shot(game, "cave-heroes");
        // Two steps back, from the heroes to the cave and from the cave to the modes, where the
        // bounty button is.
        game.Back();
        game.Back();
        game.Click("OpenBountyHunterPanel");
        gallery.Shot(game, "bounty");
    }

    private static void TowerAndSpells(Gallery gallery)
    {
        // Gold and 20 fire elements are given in advance, so that the upgrade and the unlocking
        // below can go through.
        using var game = gallery.AtMenu(CampaignSaves.OnDay(12) + CampaignSaves.Holding(ItemId.FireElement, 20) + (record =>
        {
            record.playerResources[Resource.Gold] = 1000;
            record.UnlockNewPlayerSkill(6);
        }));
        game.Click("Tower");
        gallery.Shot(game, "tower");
        game.Click("TowerTab0");
        game.Click("UpgradeTower0");
        gallery.Shot(game, "side-tower", settle: 0.2f);

        game.Click("SpellsTab");
        game.Click("UnlockSpell0");
        gallery.Shot(game, "learn-spell");
        game.Click("CommitUnlockSpell");
        gallery.Shot(game, "spells", settle: 1);
        game.Click("SortSpells");
        gallery.Shot(game, "spell-filters");
        game.Back();
        game.Click("SpellSlots");
        game.Click("SpellSlot1");
        gallery.Shot(game, "slot-list");
        game.Click("SlotSpell0");
        gallery.Shot(game, "slots");
        game.Back();
        // Removes the whole stock of fire elements, so that the "Ready to learn" filter comes up
        // empty; a spell is learnt above, so this has to come after it.
        game.Record.RemoveItemFromInventoryByItemID(ItemId.FireElement, game.Record.GetItemsFromPlayerInventory(ItemId.FireElement));
        game.Click("SortSpells");
        game.Click("Ready to learn");
        gallery.Shot(game, "no-spell-listed");
    }
}
