/*
 * Receives the clicks of the shop's buttons and passes them on to UI_MainMenuShop,
 * UI_MainMenuRecharge or a panel. Page buttons go through ShowShopPage, which draws the page and
 * records its event. Catalogue buttons only open the validation panel for a fixed entry number,
 * and a separate commit button then buys whichever entry was opened last.
 */
namespace Tarquel.Game;

public sealed partial class UI_MainMenuButtonController
{
    public void BtnShop()
    {
        // The gate stands here and not in OpenShop, so the other ways into the shop are not held
        // back by level.
        if (!UI_MainMenu.PassesLevelGate(MenuUnlock.Shop))
            return;
        // The page handler goes along as a callback and runs once the shop panel is active. It
        // records its own event, so this click records the equipment page first and then the shop.
        UI_MainMenuShop.OpenShop(BtnShopEquipment);
        Services_AnalyticsEvents.RecordEvent(AnalyticsEvent.ShopOpened);
    }

    public void BtnBackShop()
    {
        UI_MainMenu.UI_PnlShop.SetActive(false);
        UI_MainMenu.UI_Canvas_MainMenu.SetActive(true);
        var record = UI_MainMenu.playerPref_Player;
        // The lesson starts on the way back to the menu, and only while it is still undone and the
        // player's level has reached it.
        if (!record.mainMenuTutorials[MenuLesson.Equip] && record.level >= MenuLesson.LevelOf(MenuLesson.Equip))
            UI_MainMenuStoryController.ShowTutorialStory(MenuLesson.Equip, 0);
    }

    public void BtnShopRechargeDiamond() => ShowShopPage(ShopPage.Recharge, AnalyticsEvent.ShopGemsOpened);

    public void BtnShopEquipment() => ShowShopPage(ShopPage.Equipment, AnalyticsEvent.ShopEquipmentOpened);

    public void BtnShopResources() => ShowShopPage(ShopPage.Resources, AnalyticsEvent.ShopResourcesOpened);

    public void BtnShopSpellAndRune() => ShowShopPage(ShopPage.SpellsAndRunes, AnalyticsEvent.ShopSpellRuneOpened);

    public void BtnFirstRecharge()
    {
        UI_MainMenuRecharge.UI_PnlFirstRecharge.SetActive(true);
        Services_AnalyticsEvents.RecordEvent(AnalyticsEvent.RechargeOpened);
    }

    public void BtnCloseFirstRecharge() => UI_MainMenuRecharge.UI_PnlFirstRecharge.SetActive(false);

    public void BtnRechargeFromPanel()
    {
        // The recharge panel is closed first, as OpenShop does not touch it.
        BtnCloseFirstRecharge();
        UI_MainMenuShop.OpenShop(BtnShopRechargeDiamond);
        Services_AnalyticsEvents.RecordEvent(AnalyticsEvent.RechargeClicked);
    }

    public void BtnClaimFirstRechargeReward() => UI_MainMenuRecharge.ClaimFirstRechargeReward();

    /// <summary>
    /// The number in this and the following handlers is a catalogue entry. It indexes the shop's
    /// item, amount and price lists, the record's daily limits and the rows of the catalogue
    /// container, so reordering any of these would make a button sell something else.
    /// </summary>
    public void BtnBuyEquipmentChest3() => UI_MainMenuShop.ShowShopValidationPanel(0);

    public void BtnBuyEquipmentChest310() => UI_MainMenuShop.ShowShopValidationPanel(1);

    public void BtnBuyWeaponChest3() => UI_MainMenuShop.ShowShopValidationPanel(2);

    public void BtnBuySecondaryWeaponChest3() => UI_MainMenuShop.ShowShopValidationPanel(3);

    public void BtnBuyArmorChest3() => UI_MainMenuShop.ShowShopValidationPanel(4);

    public void BtnBuyAccessoriesChest3() => UI_MainMenuShop.ShowShopValidationPanel(5);

    public void BtnBuyResourcesPack3() => UI_MainMenuShop.ShowShopValidationPanel(6);

    public void BtnBuyGoldChest3() => UI_MainMenuShop.ShowShopValidationPanel(7);

    public void BtnBuyMagicCrystalChest3() => UI_MainMenuShop.ShowShopValidationPanel(8);

    public void BtnBuyMaterialChest3() => UI_MainMenuShop.ShowShopValidationPanel(9);

    public void BtnBuyWizardExpPill3() => UI_MainMenuShop.ShowShopValidationPanel(10);

    public void BtnBuyGateKey() => UI_MainMenuShop.ShowShopValidationPanel(11);

    public void BtnBuyElementChest() => UI_MainMenuShop.ShowShopValidationPanel(12);

    public void BtnBuyRunePack3() => UI_MainMenuShop.ShowShopValidationPanel(13);

    public void BtnBuySpellScroll() => UI_MainMenuShop.ShowShopValidationPanel(14);

    public void BtnBuyFireElement() => UI_MainMenuShop.ShowShopValidationPanel(15);

    public void BtnBuyWaterElement() => UI_MainMenuShop.ShowShopValidationPanel(16);

    public void BtnBuyWindElement() => UI_MainMenuShop.ShowShopValidationPanel(17);

    public void BtnBuyEarthElement() => UI_MainMenuShop.ShowShopValidationPanel(18);

    /// <summary>
    /// Takes no entry, because ShowShopValidationPanel has stored it.
    /// </summary>
    public void BtnCommitBuyShopItems() => UI_MainMenuShop.CommitBuyShopItem();

    public void BtnCancelBuyItem() => UI_MainMenuShop.UI_PnlShopValidation.Close();

    public void BtnOkGotItemShop() => UI_MainMenuShop.UI_PnlGotItemShop.SetActive(false);

    public void BtnOkOpenChest() => UI_MainMenu.UI_PnlOpenChest.SetActive(false);

    public void BtnRedeemCode() => UI_MainMenu.UI_PnlRedeemCode.SetActive(true);

    private void ShowShopPage(int page, int analyticsEvent)
    {
        UI_MainMenuShop.ShowPage(page);
        Services_AnalyticsEvents.RecordEvent(analyticsEvent);
    }
}
