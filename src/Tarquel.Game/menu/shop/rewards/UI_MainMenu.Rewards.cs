namespace Tarquel.Game;

public sealed partial class UI_MainMenu
{
    /// <summary>The panel that shows what the player has just received.</summary>
    public SceneObject UI_PnlOpenChest = null!;

    public SceneObject UI_RewardList = null!;
    public SceneObject UI_BtnDoubleReward = null!;
    public SceneObject UI_PnlRedeemCode = null!;

    /// <summary>What the reward panel shows now.</summary>
    public List<Goods> ShownRewards
    {
        get
        {
            var shown = new List<Goods>();
            foreach (var icon in UI_RewardList.Children)
            {
                if (icon.ActiveSelf && icon.Get<RewardIcon>().Goods is { } goods)
                    shown.Add(goods);
            }

            return shown;
        }
    }

    /// <summary>Opens the reward panel, if need be, and adds an icon to it.</summary>
    public void ShowReward(Goods goods, string? countText = null) => AddRewardIcon().Show(goods, countText);

    public void ShowReward(Sprite? sprite, string countText) => AddRewardIcon().Show(sprite, countText);

    /// <summary>Gives the goods to the player and shows what found room.</summary>
    public void GrantReward(params IEnumerable<Goods> lines)
    {
        UI_PnlOpenChest.SetActive(true);
        foreach (var line in Goods.Lined(lines))
        {
            var given = line.GiveTo(playerPref_Player);
            if (given.Amount > 0)
                ShowReward(given);
        }
    }

    /// <summary>Offers the video that doubles what the reward panel shows only while it would pay something.</summary>
    public void OfferDoubling() => UI_BtnDoubleReward.SetActive(InventoryRoom.PaysAny(playerPref_Player, ShownRewards));

    /// <summary>Gives what the reward panel shows once more, raises its counts by what found room, and marks what did not.</summary>
    public void DoubleShownRewards()
    {
        foreach (var icon in UI_RewardList.Children.Where(child => child.ActiveSelf).Select(child => child.Get<RewardIcon>()))
        {
            if (icon.Goods is not { } goods)
                continue;
            int given = goods.GiveTo(playerPref_Player).Amount;
            icon.Show(goods with { Amount = goods.Amount + given });
            icon.MarkShort(given < goods.Amount);
        }
    }

    public void BtnDoubleByVideo() => RewardedAds.Current.BtnAdsDoubleReward();

    /// <summary>Runs whenever the reward panel closes, by its button or by the back key.</summary>
    public void OnRewardPanelClosed()
    {
        if (UI_MainMenuHunting.UI_PnlBountyHunter.ActiveSelf)
            UI_MainMenuHunting.ShowBountyUI();
        UI_BtnDoubleReward.SetActive(false);
        RewardIcon.Clear(UI_RewardList);
    }

    private RewardIcon AddRewardIcon()
    {
        // Icons under a hidden panel count as free, so the panel opens first.
        UI_PnlOpenChest.SetActive(true);
        return RewardIcon.AddTo(UI_RewardList);
    }
}
