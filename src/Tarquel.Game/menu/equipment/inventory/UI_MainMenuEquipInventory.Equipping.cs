namespace Tarquel.Game;

public sealed partial class UI_MainMenuEquipInventory
{
    /// <summary>Puts the selected piece on the hero who was just chosen, and shows that hero if the wizard page is unlocked.</summary>
    public void EquipWeaponInInventory()
    {
        if (SelectedEquip is not { } piece || !UI_MainMenu.TryWear(piece, selectedWeaponID - 1))
            return;

        CloseUsePanels();
        UI_MainMenu.HighlightEquipSlot(piece.equipType);
        if (UI_MainMenuButtonController.ReturnToWizard(Hero))
            UI_MainMenuButtonController.BtnEquipment();
        else
            Redraw();
        Services_SavedGame.Current.SaveLocalGame();
    }
}
