/*
 * Draws the upgrade panel and answers what grade a hero's slot has and what a grade costs and
 * gives. Opening the panel, choosing a slot and finishing an attempt all end in Redraw, which
 * rebuilds the texts, costs, highlights and bar from the saved record and the grade tables.
 * Positions here are upgrade positions, and EquipType.Crossed turns one into the equipment type
 * that worn pieces go by. The selected position, the video points and the noted attempt are shared
 * with the code that resolves attempts.
 */
namespace Tarquel.Game;

/// <summary>The panel in which a hero's equipment slots are raised grade by grade. Its lists go by upgrade position.</summary>
public sealed partial class UI_MainMenuUpgradeEQSlot : UI_MainMenuBase
{
    private const int ChanceLine = 0;

    /// <summary>Points that finished videos add to the chance of the next attempt.</summary>
    public int additionalSuccessRateAds;
    /// <summary>
    /// An upgrade position, so it must pass through EquipType.Crossed before it is used to find a
    /// worn piece.
    /// </summary>
    public int selectedSlotToUpgrade;

    public Label UI_txtResourcesUpgrade = null!;
    public SceneObject[] UI_PnlPlus = new SceneObject[EquipType.Count];
    public SceneObject UI_PlusSpecific = null!;

    public SceneObject UI_PnlUpgradeEQSlot = null!;
    public Label UI_txtResourcesUpgradeInPanel = null!;
    public Label UI_txtGoldInPanel = null!;
    public Image[] UI_BtnUpgradeType = new Image[EquipType.Count];
    public Image[] UI_BtnUpgradeTypeSelected = new Image[EquipType.Count];
    public SceneObject[] UI_PnlPlusOnPanelUpgrade = new SceneObject[EquipType.Count];

    /// <summary>The chance or the result, the grade, and three bonuses.</summary>
    public List<Label> UI_txtUpgradeStatus = [];

    /// <summary>Gold, then upgrade material.</summary>
    public List<Label> UI_txtUpgradeCost = [];
    public SceneObject UI_btnAddSuccessRateAds = null!;
    public Image UI_ImgUpgradeBar = null!;
    public Color UI_ImgUpgradeBarDefaultColor;

    private static int GoldOwned => Record.playerResources[Resource.Gold];

    private static int MaterialOwned => Record.GetItemsFromPlayerInventory(ItemId.UpgradeMaterial);

    /// <summary>
    /// Read afresh on each use, so it follows the menu's selection even during an attempt, which
    /// therefore keeps its own copy.
    /// </summary>
    private int Hero => UI_MainMenu.selectedHeroElementIDForUpgradedStatus;

    /// <summary>The shown hero's grade at an upgrade position.</summary>
    public int GradeOf(int position) => Record.SlotGrades(position)[Hero];

    /// <summary>
    /// The grade is the index into the position's table and is not range checked, so callers test
    /// IsHighest before asking for the next one.
    /// </summary>
    public UpgradeEQSlotData.rowData Row(int position, int grade) => Table(position)[grade].data;

    public void UpdateUI()
    {
        UI_txtResourcesUpgrade.Text = UI_txtResourcesUpgradeInPanel.Text = $"{MaterialOwned}";
        UI_txtGoldInPanel.Text = $"{GoldOwned}";
        UpdatePlusTextUI();
    }

    public void UpdatePlusTextUI() => ShowGrades(UI_PnlPlus);

    public void UpdatePlusTextUpgradePanel() => ShowGrades(UI_PnlPlusOnPanelUpgrade);

    public void OpenPanelUpgradeSlot()
    {
        UI_PnlUpgradeEQSlot.SetActive(true);
        // The pictures go by upgrade position but the worn pieces by equipment type, hence the
        // crossing.
        foreach (var (position, picture) in UI_BtnUpgradeType.Index())
            EquipCell.Show(picture.Object.Parent!, picture, UI_MainMenu.WornEquip(EquipType.Crossed(position)));
        Redraw();
    }

    /// <summary>An attempt that is under way still resolves.</summary>
    public void ClosePanelUpgradeSlot() => UI_PnlUpgradeEQSlot.SetActive(false);

    public void SelectUpgradeSlot(int slot)
    {
        // The bar and the chance line belong to the attempt under way, and a redraw for another
        // slot would reset them.
        if (_attempt != null)
            return;
        selectedSlotToUpgrade = slot;
        Redraw();
    }

    /// <summary>
    /// Closes a colour tag that the menu text has to open, so a text used here must end inside one.
    /// </summary>
    private static string Figure(int menuText, string value) => $"{Strings.Menu(menuText)}{value}</color>";

    /// <summary>
    /// Returns three lines in the order of the last three status labels: defence, HP and MP for
    /// armour, or attack, attack speed and multi attack for the other types.
    /// </summary>
    private static string[] BonusLines(int position, UpgradeEQSlotData.rowData row, bool isMax)
    {
        if (EquipType.Crossed(position) == EquipType.Armour)
        {
            return
            [
                Figure(isMax ? MenuText.EquipDefIncreaseAtMax : MenuText.EquipDefIncrease, $"{row.def}%"),
                Figure(isMax ? MenuText.EquipHpIncreaseAtMax : MenuText.EquipHpIncrease, $"{row.hp}%"),
                Figure(isMax ? MenuText.EquipMpIncreaseAtMax : MenuText.EquipMpIncrease, $"{row.mp}%"),
            ];
        }

        int multiAttack = MultiAttackPoints.Percent(row.multiAttackChance);
        return
        [
            Figure(isMax ? MenuText.EquipAtkIncreaseAtMax : MenuText.EquipAtkIncrease, $"{row.attack}%"),
            Figure(isMax ? MenuText.EquipAspdIncreaseAtMax : MenuText.EquipAspdIncrease, Figures.Format(row.aspd)),
            Figure(isMax ? MenuText.EquipMultiAttackIncreaseAtMax : MenuText.EquipMultiAttackIncrease, $"{multiAttack}%"),
        ];
    }

    private UpgradeEQSlotData[] Table(int position) => UI_MainMenu.definitionsList.allUpgradeEQSlots[position].upgradeEQSlotData;

    /// <summary>
    /// Row 0 is a grade too, so a table of 11 rows has 10 as its highest grade.
    /// </summary>
    private bool IsHighest(int position, int grade) => grade >= Table(position).Length - 1;

    private void ShowGrades(SceneObject[] tags)
    {
        foreach (var (position, tag) in tags.Index())
            EquipLines.ShowGrade(tag, GradeOf(position));
    }

    /// <summary>Shows the next grade of the selected position, or its last.</summary>
    private void Redraw()
    {
        var (position, grade) = (selectedSlotToUpgrade, GradeOf(selectedSlotToUpgrade));
        bool isMax = IsHighest(position, grade);
        // At the highest grade there is no next row, so the current one is shown.
        var row = Row(position, isMax ? grade : grade + 1);
        // The order must match the status labels, because the two are paired by position and the
        // pairing stops at the shorter list.
        string[] lines =
        [
            Figure(isMax ? MenuText.SuccessRateAtMax : MenuText.SuccessRate, $"{row.successRate} + {additionalSuccessRateAds}%"),
            isMax ? Strings.Menu(MenuText.GradeMax) : Figure(MenuText.ToGrade, $"{grade + 1}"),
            .. BonusLines(position, row, isMax),
        ];
        foreach (var (label, text) in UI_txtUpgradeStatus.Zip(lines))
            label.Text = text;
        // A cost is marked as a shortfall only while a next grade exists; at the highest grade
        // nothing is left to pay for.
        foreach (var (label, cost, owned) in UI_txtUpgradeCost.Zip([row.GoldCost, row.MaterialCost], [GoldOwned, MaterialOwned]))
            label.Write($"{cost}", isMax || owned >= cost ? Theme.Text : EquipLines.Shortfall);
        foreach (var (index, highlight) in UI_BtnUpgradeTypeSelected.Index())
            highlight.Enabled = index == position;

        // Offered only while no points are waiting, so one finished video hides it until an
        // attempt has spent them.
        UI_btnAddSuccessRateAds.SetActive(additionalSuccessRateAds < 1);
        // Empties the bar, so whoever shows a result must draw it after this method.
        ShowBar(0, UI_ImgUpgradeBarDefaultColor);
        UpdateUI();
        UpdatePlusTextUpgradePanel();
        RedrawSlotView();
    }

    /// <summary>The panel of a worn piece, when it lies beneath, follows the selection; an empty slot has none.</summary>
    private void RedrawSlotView()
    {
        var (view, slot) = (UI_MainMenu.UI_pnlInfoHeroWeaponSlot, EquipType.Crossed(selectedSlotToUpgrade));
        // An open view is refreshed for the selected slot if a piece is worn there; otherwise it
        // is closed.
        if (view.ActiveSelf && UI_MainMenu.WornEquip(slot) != null)
            UI_MainMenu.SelectedHeroWeaponSlot(slot, UI_MainMenu.CalledToShow, Hero);
        else
            view.SetActive(false);
    }
}
