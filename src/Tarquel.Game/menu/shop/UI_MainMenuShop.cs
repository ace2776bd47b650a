namespace Tarquel.Game;

public static class ShopPage
{
    public const int Recharge = 0;
    public const int Equipment = 1;
    public const int Resources = 2;
    public const int SpellsAndRunes = 3;
}

/// <summary>Marrow's stall: its header, its tabs and what every purchase has in common.</summary>
public sealed partial class UI_MainMenuShop : UI_MainMenuBase
{
    private const float StartDelay = 0.1f, TimerTextSeconds = 60;
    private const int LimitedOfferButtonDay = 27;

    /// <summary>Gold, gems, energy.</summary>
    public List<Label> UI_txtResources = [];
    public List<SceneObject> UI_BtnShopSelected = [];
    public List<SceneObject> UI_BtnShopUnSelected = [];
    public List<SceneObject> UI_PnlShops = [];

    public SceneObject UI_PnlGotItemShop = null!;
    public SceneObject UI_GotItemList = null!;
    public Label UI_txtGotItem = null!;

    /// <summary>What the open purchase panel sells: an item, a spell, a gold pack or a catalogue entry.</summary>
    private int shopIDToBuy;
    private int finalPriceToBuy;

    private DefinitionsList Definitions => UI_MainMenu.definitionsList;

    public void UpdateResourcesUI()
    {
        UI_txtResources[0].Text = ShortAmount(Resource.Gold);
        UI_txtResources[1].Text = ShortAmount(Resource.Gems);
        UI_txtResources[2].Text = UI_MainMenu.EnergyText;
        RefreshPageShopButton();
    }

    /// <summary>Redraws the player's purse wherever it shows.</summary>
    public void RefreshPurses()
    {
        UI_MainMenu.RefreshResources();
        UpdateResourcesUI();
        UpdateTxtResourcesOnSpecialOfferPanel();
    }

    /// <param name="page">A <see cref="ShopPage"/>.</param>
    public void ShowPage(int page)
    {
        Tabs.Select(page, UI_PnlShops, UI_BtnShopSelected, UI_BtnShopUnSelected);
        if (page == ShopPage.Equipment)
            ShowEquipmentShopUI();
        else if (page != ShopPage.Recharge)
            ShowSpellRuneShopPanel();
        UpdateTimerUI();
        SetShopAnimation(page);
    }

    public void SetShopAnimation(int animationStateID)
    {
        var animator = UI_MainMenu.UI_PnlShop.Get<Animator>();
        foreach (string state in Strings.shopPanelAnimationState)
            animator.SetBool(state, false);
        animator.SetBool(Strings.shopPanelAnimationState[animationStateID], true);
    }

    public void UpdateTimerUI()
    {
        UI_txtShopResetTimer.Text = Countdown.IsInLastMinute(Record.shopResetTimer)
            ? Strings.Menu(MenuText.ResetTimeLastMinute)
            : Strings.Menu(MenuText.ResetTime) + Countdown.Text(Record.shopResetTimer);
        UI_PnlPremiumActivated.Child(PremiumStatusChild.Timer).Get<Label>().Text = DailyCountdown(Record.premiumTimer);
        UI_txtDailyPackTimer.Text = DailyCountdown(Record.dailyPackResetTimer);
    }

    /// <summary>False, with a notice that nothing was bought, when some of the goods would not fit.</summary>
    public bool HasRoomFor(params IReadOnlyList<Goods> lines) => UI_MainMenuEquipInventory.HasRoomFor(lines);

    protected override void OnStart()
    {
        Repeat(UpdateTimerUI, StartDelay, TimerTextSeconds);
        Schedule(CheckPremium, StartDelay);
        UI_BtnLimitedOffer.SetActive(Record.day >= LimitedOfferButtonDay);
        CheckPreRegistrationUser();
        CheckSpecialOfferButton();
    }

    private static void Save() => Services_SavedGame.Current.SaveLocalGame();

    /// <summary>The clock wraps at 24 hours, so a timer that has only just begun would read as no time at all.</summary>
    private static string DailyCountdown(float seconds) => Countdown.Text(MathF.Min(seconds, PeriodicTimer.Day - 1));

    private string ShortAmount(int resource) => Strings.ConvertToText(Record.playerResources[resource]);

    /// <summary>Takes the price and hands the goods over, or does neither.</summary>
    private bool Sell(Goods goods, int currency, int price)
    {
        if (!Record.CheckPlayerResources(currency, price) || !HasRoomFor(goods))
            return false;

        Record.ReducePlayerResources(currency, price);
        ShowPurchase(MenuText.Purchased).Show(goods.GiveTo(Record));
        RefreshPurses();
        return true;
    }

    /// <summary>Opens the purchase panel under a <see cref="MenuText"/>, and returns its one icon.</summary>
    private RewardIcon ShowPurchase(int heading)
    {
        UI_PnlGotItemShop.SetActive(true);
        UI_txtGotItem.Text = Strings.Menu(heading);
        return RewardIcon.AddTo(UI_GotItemList);
    }
}
