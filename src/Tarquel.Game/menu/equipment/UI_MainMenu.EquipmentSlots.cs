namespace Tarquel.Game;

// The equipment tab of the shown hero. A slot's index is the type of the pieces that it takes.
public sealed partial class UI_MainMenu
{
    /// <summary>The caller of a slot view or a candidate list that the player asked to see.</summary>
    public const int CalledToShow = 0;

    /// <summary>The caller that only wants the slot's badge brought up to date.</summary>
    public const int CalledForBadge = 1;

    private static readonly Color WornRare = Color.Hex("#662d91");
    private static readonly (Color Name, Color Word)[] WornRarityColors =
        [(Color.White, Color.White), (WornRare, WornRare), (Color.Hex("#d70000"), Color.Red)];

    public List<SceneObject> UI_BtnHeroWeaponSlots = [];
    public SceneObject UI_pnlInfoHeroWeaponSlot = null!;
    public Image UI_imgWeaponInfo = null!;

    /// <summary>By <see cref="WornLine"/>.</summary>
    public Label[] UI_txtWeaponStatus = new Label[EquipLines.Count];
    public SceneObject UI_PnlSelectHeroForEquipWeaponFromInventory = null!;

    /// <summary>By hero; child 0 of each is the hero's level.</summary>
    public List<SceneObject> UI_BtnSelectHeroFromInventory = [];

    public int selectedInventorySlotIndex;

    /// <summary>The candidates for the slot, in the order of the grid.</summary>
    public List<Equip> sortedEquips = [];

    /// <summary>For each candidate, its cell in the equipment inventory.</summary>
    public List<int> sortedEquipsIDinPlayerInventory = [];

    /// <summary>What the shown hero wears in a slot.</summary>
    public Equip? WornEquip(int slotIndex) =>
        playerPref_Player.EquipSlot(slotIndex)[ShownHero] is var id and not 0 ? definitionsList.allEquips[id] : null;

    /// <summary>Draws the four slots of the shown hero.</summary>
    public void ShowWornEquipment()
    {
        foreach (var (slot, button) in UI_BtnHeroWeaponSlots.Index())
        {
            var piece = WornEquip(slot);
            EquipCell.Show(button.Child(EquipSlotChild.Cell), button.Child(EquipSlotChild.Picture).Get<Image>(), piece);
            button.Child(EquipSlotChild.Name).Get<Label>()
                .Write(piece?.equipName ?? LangManager.Translate("Empty"), piece == null ? Theme.Quiet : Theme.Rarities[(int)piece.rarity]);
        }

        UI_MainMenuUpgradeEQSlot.UpdatePlusTextUI();
    }

    /// <summary>Shows the piece in a slot or, for an empty slot, the pieces that would fit it.</summary>
    public void SelectedHeroWeaponSlot(int slotIndex, int calledID, int selectedHeroID)
    {
        selectedInventorySlotIndex = slotIndex;
        UI_MainMenuUpgradeEQSlot.selectedSlotToUpgrade = EquipType.Crossed(slotIndex);
        HighlightEquipSlot(slotIndex);
        if (calledID == CalledForBadge)
            EquipWeapon(CalledForBadge, selectedHeroID, slotIndex);
        else if (WornEquip(slotIndex) is { } piece)
            ShowWornPiece(piece);
        else
            UI_MainMenuButtonController.BtnEquipWeapon();
    }

    public void HighlightEquipSlot(int slotIndex)
    {
        foreach (var (slot, button) in UI_BtnHeroWeaponSlots.Index())
            button.Child(EquipSlotChild.Highlight).Get<Image>().Enabled = slot == slotIndex;
    }

    /// <summary>
    /// Fills the grid with the candidates for the open slot, or recomputes the badge of one hero's slot. Badges may be recomputed
    /// while the grid is on screen, so that leaves the grid and the candidates alone.
    /// </summary>
    public void EquipWeapon(int calledID, int heroID, int heroSlotIndex)
    {
        var inventory = UI_MainMenuEquipInventory;
        if (calledID == CalledForBadge)
        {
            float level = playerPref_Player.heroLevel[heroID];
            Badges.heroEquipmentSlotIndicators[heroID].heroes.heroAbility[heroSlotIndex] =
                playerPref_Player.EquipSlot(heroSlotIndex)[heroID] == 0
                && inventory.StoredEquipment().Exists(e => e.equipType == heroSlotIndex && e.requireLevel <= level);
            Badges.CheckHeroEquipSlotIndicator(heroID);
            return;
        }

        UI_PnlUpgrades[UpgradeTab.Inventory].SetActive(true);
        inventory.SortPlayerPrefPlayerInventory();
        ShowCandidates(inventory.StoredEquipment().Index().Where(e => e.Item.equipType == selectedInventorySlotIndex).Select(e => e.Index));
    }

    /// <param name="cells">Cells of the equipment inventory, in the order in which to show them.</param>
    public void ShowCandidates(IEnumerable<int> cells)
    {
        sortedEquipsIDinPlayerInventory = [.. cells];
        sortedEquips = sortedEquipsIDinPlayerInventory.ConvertAll(cell => UI_MainMenuEquipInventory.EquipIn(cell)!);
        UI_MainMenuEquipInventory.DrawEquipment(sortedEquips);
        UI_MainMenuEquipInventory.ShowFill(isGridEmpty: sortedEquips.Count == 0);
    }

    /// <summary>While browsing, asks who is to wear the selected piece; while picking, puts it into the open slot.</summary>
    public void CommitEquipWeapon()
    {
        var inventory = UI_MainMenuEquipInventory;
        if (!inventory.IsPicking)
        {
            AskForHero();
        }
        else if (inventory.SelectedEquip is { } piece && TryWear(piece, sortedEquipsIDinPlayerInventory[inventory.selectedWeaponID - 1]))
        {
            UI_MainMenuButtonController.BtnCancelChangeWeapon();
            ShowHeroWithBadges(ShownHero);
        }

        Services_SavedGame.Current.SaveLocalGame();
    }

    public void AskForHero()
    {
        foreach (var (hero, button) in UI_BtnSelectHeroFromInventory.Index())
        {
            button.SetActive(playerPref_Player.OwnsHero(hero));
            button.Child(0).Get<Label>().Text = Strings.Menu(MenuText.LevelShortCaps) + Figures.Format(playerPref_Player.heroLevel[hero]);
        }

        UI_PnlSelectHeroForEquipWeaponFromInventory.SetActive(true);
        UI_MainMenuEquipInventory.UpdateTypeButtons();
    }

    /// <summary>Swaps the selected piece, which lies in that cell, onto the shown hero, or says what level it needs.</summary>
    public bool TryWear(Equip piece, int cell)
    {
        var (inventory, hero) = (UI_MainMenuEquipInventory, ShownHero);
        if (playerPref_Player.heroLevel[hero] < piece.requireLevel)
        {
            ShowMessage(Strings.Menu(MenuText.WizardLevelNeeded) + piece.requireLevel);
            return false;
        }

        playerPref_Player.ChangeHeroEquip(hero, cell, piece.equipType, inventory.ShowsNewLabel(inventory.selectedWeaponID - 1));
        return true;
    }

    /// <summary>Unlike a reward, a piece that is taken off may fill the last free cell.</summary>
    public void UnEquipWeapon()
    {
        int cell = Array.IndexOf(playerPref_Player.playerEquipInventory, 0);
        if (cell < 0)
        {
            UI_MainMenuEquipInventory.Warn(MenuText.EquipInventoryFull);
            return;
        }

        int hero = ShownHero;
        playerPref_Player.ChangeHeroEquip(hero, cell, selectedInventorySlotIndex, isNewItem: false);
        UI_pnlInfoHeroWeaponSlot.SetActive(false);
        ShowHeroWithBadges(hero);
        SelectedHeroWeaponSlot(selectedInventorySlotIndex, CalledForBadge, hero);
    }

    private void ShowWornPiece(Equip piece)
    {
        var grades = UI_MainMenuUpgradeEQSlot;
        int position = EquipType.Crossed(piece.equipType);
        int grade = grades.GradeOf(position);
        foreach (var stat in EquipStat.All)
        {
            if (grade > 0)
                stat.ShowGraded(Line(stat.Worn), piece, grades.Row(position, grade));
            else
                stat.Show(Line(stat.Worn), piece);
        }

        var colors = WornRarityColors[(int)piece.rarity];
        Line(WornLine.Name).WriteInRarityColor(piece.equipName, colors.Name);
        Line(WornLine.Rarity).WriteInRarityColor(EquipLines.RarityWord(piece), colors.Word);
        Line(WornLine.Level).Text = $"{piece.requireLevel}";
        Line(WornLine.Price).Text = $"{piece.sellPrice}";
        EquipLines.ShowGrade(grades.UI_PlusSpecific, grade);
        EquipCell.Show(UI_imgWeaponInfo.Object.Parent!, UI_imgWeaponInfo, piece);
        UI_pnlInfoHeroWeaponSlot.SetActive(true);

        Label Line(WornLine line) => UI_txtWeaponStatus[(int)line];
    }
}
