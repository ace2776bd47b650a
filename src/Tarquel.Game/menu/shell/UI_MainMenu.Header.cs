/*
 * Draws the main menu's header from the player record: name, level, resources, energy and its
 * refill timer, and the vista behind them. UpdateMainMenuUI is the full redraw and also refreshes
 * the home pages and the equipment upgrade panel. The menu's start code runs UpdateTimerUI on a
 * repeating timer, and that ends in the same redraw, so what is called from here must bear being
 * repeated.
 */
namespace Tarquel.Game;

public sealed partial class UI_MainMenu
{
    /// <summary>
    /// The pause between two runs of UpdateTimerUI; the first comes 0.1 seconds after the start.
    /// </summary>
    private const float TimerTextSeconds = 60;

    /// <summary>The vista behind the menu, by the story day from which it shows.</summary>
    private static readonly (int FirstDay, int Background)[] Backgrounds =
        [(1, 0), (15, 1), (32, 2), (40, 8), (49, 3), (54, 7), (62, 6), (71, 3), (86, 4), (115, 5)];

    public Label UI_txtPlayerName = null!;
    public Label UI_txtPlayerLevel = null!;
    public Label UI_txtPlayerGolds = null!;
    public Label UI_txtMaterial = null!;
    public Label UI_txtMagicCrystal = null!;
    public Label UI_txtDiamond = null!;
    public Label UI_txtEnergy = null!;
    public Label UI_txtHuntingKeyTimer = null!;
    public SceneObject UI_ImgPlayerExperienceBarGreen = null!;
    public SceneObject UI_BtnBuyUnlimitedEnergy = null!;

    public SceneObject UI_BackgroundParent = null!;
    public List<Template> prefabs_Backgrounds = [];

    public HomeScreen homeScreen = null!;

    /// <summary>
    /// Reads as "3 / 10" for 3 energy of at most 10, or as the translated word when energy is
    /// unlimited.
    /// </summary>
    public string EnergyText => playerPref_Player.isUnlimitedEnergy
        ? LangManager.Translate("Unlimited")
        : $"{playerPref_Player.playerResources[Resource.Energy]} / {playerPref_Player.playerMaxEnergy}";

    public void UpdateMainMenuUI()
    {
        var record = playerPref_Player;
        UI_txtPlayerName.Text = record.playerName;
        UI_txtPlayerGolds.Text = ShortAmount(Resource.Gold);
        UI_txtMaterial.Text = ShortAmount(Resource.Material);
        // Written out in full, while gold, material and gems go through ShortAmount.
        UI_txtMagicCrystal.Text = $"{record.playerResources[Resource.MagicCrystal]}";
        UI_txtDiamond.Text = UI_txtDiamondLevelSelectionPanel.Text = ShortAmount(Resource.Gems);
        UI_txtEnergy.Text = UI_txtEnergyLevelSelectionPanel.Text = EnergyText;
        UI_BtnBuyUnlimitedEnergy.SetActive(!record.isUnlimitedEnergy);
        ShowPlayerLevel();
        // The countdown shows only while energy is below its maximum.
        UI_txtHuntingKeyTimer.Object.SetActive(record.playerResources[Resource.Energy] < record.playerMaxEnergy);
        UpdateMaiMenuBackground();
        homeScreen.Redraw();
        UI_MainMenuUpgradeEQSlot.UpdateUI();
    }

    public void UpdateTxtResourcesOnUpgradePanel()
    {
        // The position of a label is also the resource id, so the labels must stand in the order
        // of the Resource ids. Energy has its own label because it shows the maximum too.
        for (int resource = 0; resource < UI_txtResourcesOnUpgrade.Count; resource++)
            UI_txtResourcesOnUpgrade[resource].Text = ShortAmount(resource);
        UI_txtEnergyOnUpgrade.Text = EnergyText;
    }

    public void UpdateTimerUI()
    {
        float seconds = playerPref_Player.huntingKeyResetTimer;
        // The lead-in words are dropped in the last minute, leaving the countdown alone.
        UI_txtHuntingKeyTimer.Text = (Countdown.IsInLastMinute(seconds) ? "" : Strings.Menu(MenuText.FillUpIn)) + Countdown.Text(seconds);
        UpdateMainMenuUI();
    }

    /// <summary>The index of the vista shown from that story day on; there is none before the first.</summary>
    public static int? VistaOf(int day) => day > 0 ? Backgrounds.Last(entry => entry.FirstDay <= day).Background : null;

    private void UpdateMaiMenuBackground()
    {
        // Runs at each redraw, so the child count keeps a second vista from being stacked on the
        // first. Day 45 gives vista 8, from the entry (40, 8); on day 0 nothing is placed and the
        // next redraw tries again. The table uses indexes 0 to 8, so the list needs nine
        // templates.
        if (UI_BackgroundParent.ChildCount == 0 && VistaOf(playerPref_Player.day) is { } vista)
            prefabs_Backgrounds[vista].Instantiate(UI_BackgroundParent);
    }

    /// <summary>
    /// The cast cuts off a fraction, so 7.9 shows as 7. The level-up panel copies this label's
    /// text, so it must be current before that panel opens.
    /// </summary>
    private void ShowPlayerLevel() => UI_txtPlayerLevel.Text = $"{(int)playerPref_Player.level}";

    private string ShortAmount(int resource) => Strings.ConvertToText(playerPref_Player.playerResources[resource]);
}
