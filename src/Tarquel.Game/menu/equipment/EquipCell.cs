namespace Tarquel.Game;

/// <summary>The square of a hero's slot, whose child 0 is the silhouette that stands in for a missing piece.</summary>
public static class EquipCell
{
    public static void Show(SceneObject cell, Image picture, Equip? piece)
    {
        cell.Get<Image>().Sprite = Kit.CellSprite((int?)piece?.rarity);
        cell.Child(0).SetActive(piece == null);
        (picture.Sprite, picture.Enabled) = (piece?.sprite, piece != null);
    }
}
