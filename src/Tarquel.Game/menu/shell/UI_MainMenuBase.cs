/*
 * Lets the main menu's controllers reach one another without wiring. Nearly all properties here
 * pass the shared Object and a private field, by reference, to the cache helper, and the field's
 * type says which component is wanted. The fields belong to the instance, so each controller holds
 * its own set of references. The last two members leave this pattern: the badge list is reached
 * through the achievement controller, and the save record through a static.
 */
namespace Tarquel.Game;

/// <summary>Gives each controller of the main menu cached access to all the others, which share its object.</summary>
public abstract class UI_MainMenuBase : Behaviour
{
    /// <summary>
    /// These are private, so derived controllers can reach them only through the properties, which
    /// deal with a field that is still null.
    /// </summary>
    private UI_MainMenu? m_UI_MainMenu;
    private UI_MainMenuButtonController? m_UI_MainMenuButtonController;
    private UI_MainMenuEquipInventory? m_UI_MainMenuEquipInventory;
    private UI_MainMenuPlayerSkill? m_UI_MainMenuPlayerSkill;
    private UI_MainMenuTower? m_UI_MainMenuTower;
    private UI_MainMenuAchievement? m_UI_MainMenuAchievement;
    private UI_MainMenuDailyGift? m_UI_MainMenuDailyGift;
    private UI_MainMenuShop? m_UI_MainMenuShop;
    private UI_MainMenuRecharge? m_UI_MainMenuRecharge;
    private UI_MainMenuLockTracker? m_UI_MainMenuLockTracker;
    private UI_MainMenuCutScene? m_UI_MainMenuCutScene;
    private UI_MainMenuStoryController? m_UI_MainMenuStoryController;
    private UI_MainMenuSetting? m_UI_MainMenuSetting;
    private UI_MainMenuMail? m_UI_MainMenuMail;
    private UI_MainMenuCredit? m_UI_MainMenuCredit;
    private UI_MainMenuHunting? m_UI_MainMenuHunting;
    private UI_MainMenuUpgradeEQSlot? m_UI_MainMenuUpgradeEQSlot;
    private UI_MainMenuRedeemCode? m_UI_MainMenuRedeemCode;
    private UI_MainMenuSkillTree? m_UI_MainMenuSkillTree;

    /// <summary>
    /// The property has the same name as its type. In a derived class, UI_MainMenu followed by an
    /// instance member therefore goes through this property, while a static member such as Current
    /// is still found on the type.
    /// </summary>
    public UI_MainMenu UI_MainMenu => Helper.GetCacheComponent(Object, ref m_UI_MainMenu);

    public UI_MainMenuButtonController UI_MainMenuButtonController => Helper.GetCacheComponent(Object, ref m_UI_MainMenuButtonController);

    public UI_MainMenuEquipInventory UI_MainMenuEquipInventory => Helper.GetCacheComponent(Object, ref m_UI_MainMenuEquipInventory);

    public UI_MainMenuPlayerSkill UI_MainMenuPlayerSkill => Helper.GetCacheComponent(Object, ref m_UI_MainMenuPlayerSkill);

    public UI_MainMenuTower UI_MainMenuTower => Helper.GetCacheComponent(Object, ref m_UI_MainMenuTower);

    public UI_MainMenuAchievement UI_MainMenuAchievement => Helper.GetCacheComponent(Object, ref m_UI_MainMenuAchievement);

    public UI_MainMenuDailyGift UI_MainMenuDailyGift => Helper.GetCacheComponent(Object, ref m_UI_MainMenuDailyGift);

    public UI_MainMenuShop UI_MainMenuShop => Helper.GetCacheComponent(Object, ref m_UI_MainMenuShop);

    public UI_MainMenuRecharge UI_MainMenuRecharge => Helper.GetCacheComponent(Object, ref m_UI_MainMenuRecharge);

    public UI_MainMenuLockTracker UI_MainMenuLockTracker => Helper.GetCacheComponent(Object, ref m_UI_MainMenuLockTracker);

    public UI_MainMenuCutScene UI_MainMenuCutScene => Helper.GetCacheComponent(Object, ref m_UI_MainMenuCutScene);

    public UI_MainMenuStoryController UI_MainMenuStoryController => Helper.GetCacheComponent(Object, ref m_UI_MainMenuStoryController);

    public UI_MainMenuSetting UI_MainMenuSetting => Helper.GetCacheComponent(Object, ref m_UI_MainMenuSetting);

    public UI_MainMenuMail UI_MainMenuMail => Helper.GetCacheComponent(Object, ref m_UI_MainMenuMail);

    public UI_MainMenuCredit UI_MainMenuCredit => Helper.GetCacheComponent(Object, ref m_UI_MainMenuCredit);

    public UI_MainMenuHunting UI_MainMenuHunting => Helper.GetCacheComponent(Object, ref m_UI_MainMenuHunting);

    public UI_MainMenuUpgradeEQSlot UI_MainMenuUpgradeEQSlot => Helper.GetCacheComponent(Object, ref m_UI_MainMenuUpgradeEQSlot);

    public UI_MainMenuRedeemCode UI_MainMenuRedeemCode => Helper.GetCacheComponent(Object, ref m_UI_MainMenuRedeemCode);

    public UI_MainMenuSkillTree UI_MainMenuSkillTree => Helper.GetCacheComponent(Object, ref m_UI_MainMenuSkillTree);

    /// <summary>
    /// The list does not sit on the controllers' object but on the badge root. MenuBadges creates
    /// it and stores it in the achievement controller, so the badge tree must be built before this
    /// is read.
    /// </summary>
    public EventIndicatorList Badges => UI_MainMenuAchievement.eventIndicatorList;

    /// <summary>
    /// Asked for at each use and not kept in a field, so a controller works on whatever record Live
    /// returns at that moment.
    /// </summary>
    protected static PlayerPref_Player Record => PlayerPref_Player.Live;
}
