/*
 * Pays out a finished expedition. ClaimHuntingReward checks that the map's slot is over and that
 * the bags have room, gets the loot through KeptRoll, and then either keeps that roll for later or
 * frees the hero and the map, grants the goods and offers a video to double them.
 * ClaimDoubleRewards is the second half of that offer and works from what the reward panel still
 * shows. Both save once the player's record has changed.
 */
namespace Tarquel.Game;

// Collecting a finished expedition, and the video that doubles it.
public sealed partial class GameLevel
{
    public void ClaimHuntingReward(int mapID)
    {
        var bags = uI_MainMenu.UI_MainMenuEquipInventory;
        if (!IsExpeditionOver(huntingDifficultly, mapID) || bags.MustWaitForRoom())
            return;

        // Loot that would not all fit leaves the expedition waiting, to be collected as rolled once there is room.
        var kept = playerPref_Player.expeditionLootRolled;
        int place = ExpeditionPlace(mapID);
        var loot = KeptRoll.Of(kept, place, () => RollLoot(ExpeditionOn(mapID)));
        if (bags.MustWaitForRoom(loot))
        {
            KeptRoll.Keep(kept, place, loot);
            Services_SavedGame.Current.SaveLocalGame();
            return;
        }

        KeptRoll.Forget(kept, place);
        int[] heroes = playerPref_Player.HuntingHeroes(huntingDifficultly);
        // The hero is found through the map's slot, so its flag must be cleared before the slot is
        // overwritten with the free marker.
        playerPref_Player.isHeroOnHunting[heroes[mapID]] = false;
        heroes[mapID] = PlayerPref_Player.freeHuntingSlot;

        uI_MainMenu.GrantReward(loot);
        uI_MainMenu.OfferDoubling();
        RewardedAds.adsIndexs = VideoReward.DoubleExpedition;
        foreach (var resource in uI_MainMenu.ShownRewards.Where(goods => goods.Kind == GoodsKind.Resource))
            Log.Write($"Resource ID added {resource.Id}");

        uI_MainMenu.RefreshResources();
        Services_SavedGame.Current.SaveLocalGame();
        uI_MainMenu.Badges.GetSpecifiAdventureIndicatorData(huntingDifficultly);
    }

    /// <summary>Gives the collection that the reward panel shows once more.</summary>
    public void ClaimDoubleRewards()
    {
        uI_MainMenu.DoubleShownRewards();
        Services_SavedGame.Current.SaveLocalGame();
    }

    /// <summary>
    /// Gives each difficulty its own run of places, one for each map. With 4 slots to a difficulty,
    /// map 1 on difficulty 2 has place 2 * 4 + 1 = 9.
    /// </summary>
    private int ExpeditionPlace(int map) => huntingDifficultly * playerPref_Player.normalHuntingHero.Length + map;

    private static List<Goods> RollLoot(GameLevelDataForHunting.MapDifficulty map) =>
    [
        .. RollLoot(GoodsKind.Resource, map.resourcesID, map.resourcesMinNumbers, map.resourcesMaxNumbers, map.resourcesPercentanges),
        .. RollLoot(GoodsKind.Item, map.itemID, map.itemMinNumbers, map.itemMaxNumbers, map.itemPercentanges),
        .. RollLoot(GoodsKind.Equipment, map.equipID, map.equipMinNumbers, map.equipMaxNumbers, map.equipPercentanges),
    ];

    /// <summary>
    /// The arrays run in parallel and ids sets the length, so the others must be at least as long.
    /// </summary>
    private static IEnumerable<Goods> RollLoot(GoodsKind kind, int[] ids, int[] least, int[] below, float[] percentages)
    {
        for (int line = 0; line < ids.Length; line++)
        {
            // Each line is rolled by itself, so one expedition may bring several goods or none.
            // The upper bound of the amount is exclusive: least 2 and below 5 give 2, 3 or 4.
            if (Rng.Game.Range(1f, 100f) < percentages[line])
                yield return new Goods(kind, ids[line], Rng.Game.Range(least[line], below[line]));
        }
    }
}
