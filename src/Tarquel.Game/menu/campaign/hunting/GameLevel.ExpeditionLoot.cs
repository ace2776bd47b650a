namespace Tarquel.Game;

// Collecting a finished expedition, and the video that doubles it.
public sealed partial class GameLevel
{
    private const int DoubleExpeditionVideo = 0;

    /// <summary>What the last collection gave, kept until it is doubled.</summary>
    private List<Goods> expeditionLoot = [];

    public void ClaimHuntingReward(int mapID)
    {
        if (!IsExpeditionOver(huntingDifficultly, mapID) || uI_MainMenu.UI_MainMenuEquipInventory.isInventoryFull())
            return;

        int[] heroes = playerPref_Player.HuntingHeroes(huntingDifficultly);
        playerPref_Player.isHeroOnHunting[heroes[mapID]] = false;
        heroes[mapID] = PlayerPref_Player.freeHuntingSlot;

        uI_MainMenu.GrantReward(RollLoot(ExpeditionOn(mapID)));
        uI_MainMenu.UI_BtnDoubleReward.SetActive(true);
        RewardedAds.adsIndexs = DoubleExpeditionVideo;
        expeditionLoot = uI_MainMenu.ShownRewards;
        foreach (var resource in expeditionLoot.Where(goods => goods.Kind == GoodsKind.Resource))
            Log.Write($"Resource ID added {resource.Id}");

        uI_MainMenu.RefreshResources();
        Services_SavedGame.Current.SaveLocalGame();
        uI_MainMenu.Badges.GetSpecifiAdventureIndicatorData(huntingDifficultly);
    }

    /// <summary>Gives the last collection once more; the reward panel then shows the totals.</summary>
    public void ClaimDoubleRewards()
    {
        RewardIcon.Clear(uI_MainMenu.UI_RewardList);
        foreach (var goods in expeditionLoot)
            uI_MainMenu.ShowReward(goods with { Amount = goods.Amount + goods.GiveTo(playerPref_Player).Amount });
        expeditionLoot = [];
        Services_SavedGame.Current.SaveLocalGame();
    }

    private static List<Goods> RollLoot(GameLevelDataForHunting.MapDifficulty map) =>
    [
        .. RollLoot(GoodsKind.Resource, map.resourcesID, map.resourcesMinNumbers, map.resourcesMaxNumbers, map.resourcesPercentanges),
        .. RollLoot(GoodsKind.Item, map.itemID, map.itemMinNumbers, map.itemMaxNumbers, map.itemPercentanges),
        .. RollLoot(GoodsKind.Equipment, map.equipID, map.equipMinNumbers, map.equipMaxNumbers, map.equipPercentanges),
    ];

    private static IEnumerable<Goods> RollLoot(GoodsKind kind, int[] ids, int[] least, int[] below, float[] percentages)
    {
        for (int line = 0; line < ids.Length; line++)
        {
            if (Rng.Game.Range(1f, 100f) < percentages[line])
                yield return new Goods(kind, ids[line], Rng.Game.Range(least[line], below[line]));
        }
    }
}
