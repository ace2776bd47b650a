namespace Tarquel.Game;

/// <summary>The children of the two groups of buttons that close a battle.</summary>
public static class ClosingButton
{
    public const int Ok = 0;
    public const int Retry = 1;
    public const int NextDay = 2;
}

public sealed partial class UI_GamePlay
{
    /// <summary>Entries of <see cref="UI_ImgTaskStars"/>.</summary>
    public const int EarnedStar = 0, EmptyStar = 4;

    public SceneObject UI_pnlCalculateScore = null!;
    public SceneObject UI_PnlCalculateScoreScroll = null!;

    /// <summary>The panel's frame after a victory, and after a defeat.</summary>
    public List<Sprite> Spr_LoseAndWin = [];
    public SceneObject UI_ImgHeaderComplete = null!;
    public SceneObject UI_ImgHeaderDefeat = null!;
    public SceneObject UI_PnlHuntComplete = null!;
    public SceneObject Obj_CompleteEffect = null!;

    public Template UI_PnlItems = null!;
    public Template UI_PnlItemsPremium = null!;
    public SceneObject UI_PnlItemsCollectedContainer = null!;

    /// <summary>The inset that holds the list, and the one line that stands in its place when the list is empty.</summary>
    public SceneObject UI_PnlLootTray = null!;
    public Label UI_txtNoLoot = null!;
    public SceneObject UI_pnlCompleteExtraReward = null!;
    public SceneObject UI_pnlCompleteExtraRewardContainer = null!;

    public SceneObject UI_PnlStar = null!;
    public Sprite[] UI_ImgTaskStars = [];
    public SceneObject Obj_AddStarEffects = null!;

    public SceneObject UI_BtnSubmitOkComplete = null!;
    public SceneObject UI_BtnSubmitOkDefeat = null!;
    public SceneObject UI_BtnDoubleRewardAdsActive = null!;
    public SceneObject UI_BtnDoubleRewardAdsActiveDefeat = null!;

    public static void ShowClosingButtons(SceneObject group, bool offersRetry, bool offersNextDay)
    {
        group.Child(ClosingButton.Ok).Get<Image>().Sprite = Kit.ButtonSprite(offersNextDay ? Tone.Plain : Tone.Go);
        group.Child(ClosingButton.Retry).SetActive(offersRetry);
        group.Child(ClosingButton.NextDay).SetActive(offersNextDay);
        group.SetActive(true);
    }

    /// <summary>Opens the result panel, as yet without loot and closing buttons.</summary>
    public void ShowResult(bool isLost, bool isCampaign)
    {
        UI_PnlCalculateScoreScroll.Get<Image>().Sprite = Spr_LoseAndWin[isLost ? 1 : 0];
        UI_ImgHeaderComplete.SetActive(!isLost);
        UI_ImgHeaderDefeat.SetActive(isLost);
        UI_PnlStar.SetActive(isCampaign && !isLost);
        UI_PnlHuntComplete.SetActive(!isCampaign && !isLost);
        UI_pnlCalculateScore.SetActive(true);
    }

    /// <summary>
    /// The video pays the loot once more after a victory, and once after a lost day, which keeps only what was picked up.
    /// It is offered only while it would pay something: with full bags and no resources it would pay nothing.
    /// </summary>
    public void OfferLootVideo(bool isLost, bool isCampaign)
    {
        bool canPay = gameLevel.obj_Player.CanPayMore;
        UI_BtnDoubleRewardAdsActive.SetActive(isCampaign && !isLost && canPay);
        UI_BtnDoubleRewardAdsActiveDefeat.SetActive(isCampaign && isLost && canPay);
    }

    /// <summary>A lost day lists nothing: one line says whether anything was picked up, and what became of it.</summary>
    public void ShowLootLeftBehind()
    {
        ClearIcons(UI_PnlItemsCollectedContainer);
        var player = gameLevel.obj_Player;
        ShowLootLine(!player.Loot.Any(goods => goods.Amount > 0) ? "Nothing was picked up."
            : player.CanPayMore ? "Watch a video to keep the loot you picked up."
            : "The loot you picked up was lost.");
    }

    public void ShowStar(int task, bool isEarned) =>
        UI_PnlStar.Child(task).Get<Image>().Sprite = UI_ImgTaskStars[isEarned ? EarnedStar : EmptyStar];

    /// <summary>
    /// Lists the battle's loot as paid, with its amounts counting up, and marks what found no room. Material and crystals are
    /// paid, but not listed.
    /// </summary>
    public void CountUpLoot() => ListLoot(times: 1, (goods, isShort) =>
    {
        if (goods is not { Kind: GoodsKind.Resource, Id: Resource.Material or Resource.MagicCrystal })
            CountUp(AddIcon(UI_PnlItemsCollectedContainer, goods, isShort), goods.Amount);
    });

    /// <summary>Lists the battle's whole loot anew, with the amounts paid over that many payments.</summary>
    public void ShowLootPaid(int times)
    {
        ClearIcons(UI_PnlItemsCollectedContainer);
        ListLoot(times, (goods, isShort) => AddIcon(UI_PnlItemsCollectedContainer, goods, isShort).SetActive(true));
    }

    public void ShowLevelRewards(IEnumerable<Goods> rewards)
    {
        ClearIcons(UI_pnlCompleteExtraRewardContainer);
        UI_pnlCompleteExtraReward.SetActive(true);
        foreach (var goods in rewards)
            CountUp(AddIcon(UI_pnlCompleteExtraRewardContainer, goods), goods.Amount);
    }

    private static void ClearIcons(SceneObject list)
    {
        NumberCountController.Current.ResetListAndButton();
        foreach (var icon in list.Children)
            icon.Hidden().Destroy();
    }

    private static void CountUp(SceneObject icon, int amount)
    {
        var counter = icon.Get<NumberCountFX>();
        (counter.isShouldCountFX, counter.totalNumberToShow) = (true, amount);
        icon.SetActive(true);
        counter.CountTo(amount);
    }

    private SceneObject AddIcon(SceneObject list, Goods goods, bool isShort = false) =>
        UI_PnlItems.Instantiate(active: false, list).Set<RewardIcon>(icon =>
        {
            icon.Show(goods);
            icon.MarkShort(isShort);
        });

    private void ShowLootLine(string english)
    {
        UI_txtNoLoot.Text = LangManager.Translate(english);
        UI_txtNoLoot.Object.SetActive(true);
        UI_PnlLootTray.SetActive(false);
    }

    /// <summary>Hands each line to the list with the amount paid for it, and whether less was paid than that many payments owe.</summary>
    private void ListLoot(int times, Action<Goods, bool> list)
    {
        var player = gameLevel.obj_Player;
        foreach (var goods in player.Loot)
        {
            if (goods.Amount > 0 && (goods.Kind == GoodsKind.Resource || goods.Id > 0))
                list(goods with { Amount = player.Paid(goods) }, player.Paid(goods) < goods.Amount * times);
            if (goods is not { Kind: GoodsKind.Resource, Id: Resource.Gold } || !playerPref_Player.isPremium)
                continue;

            var premium = goods with { Amount = player.premiumGold * times };
            UI_PnlItemsPremium.Instantiate(UI_PnlItemsCollectedContainer).Get<RewardIcon>()
                .Show(premium, $"{premium.Amount}\n{Strings.Menu(MenuText.PremiumSuffix).Trim()}");
        }

        if (!UI_PnlItemsCollectedContainer.Children.Any(icon => icon.ActiveSelf))
        {
            ShowLootLine("Nothing was picked up.");
            return;
        }

        UI_PnlLootTray.SetActive(true);
        UI_txtNoLoot.Object.SetActive(false);
    }
}
