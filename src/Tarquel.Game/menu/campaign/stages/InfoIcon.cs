namespace Tarquel.Game;

/// <summary>Fills rows with pooled icons of enemies and goods, which open an information panel when tapped.</summary>
public static class InfoIcon
{
    /// <summary>Gives a row's icons back to their pool, but for its first few.</summary>
    public static void Clear(SceneObject row, int kept = 0)
    {
        for (int i = kept; i < row.ChildCount; i++)
            row.Child(i).SetActive(false);
    }

    public static void AddEnemy(ObjectPooler pool, SceneObject row, EnemyDefinition enemy)
    {
        var info = Take(pool, row, Art.Get(enemy.picture), Kit.CellSprite(enemy.isBoss ? (int)Equip.weaponRarity.Legend : null), true);
        (info.panelID, info.enemyID) = (UI_EnemyPanelInfo.EnemyPanel, enemy.id);
    }

    public static void AddGoods(ObjectPooler pool, SceneObject row, Goods goods, bool canBeTapped = true) =>
        Describe(Take(pool, row, goods.Sprite, Kit.CellSprite(goods.Rarity), canBeTapped), goods);

    public static void Describe(UI_EnemyPanelInfo info, Goods goods) =>
        (info.panelID, info.typesID, info.enemyID) = (UI_EnemyPanelInfo.ItemPanel, (int)goods.Kind, goods.Id);

    // An icon may come from any other row, so everything about it is set anew.
    private static UI_EnemyPanelInfo Take(ObjectPooler pool, SceneObject row, Sprite? picture, Sprite cell, bool canBeTapped)
    {
        var icon = pool.GetPooledObject()!;
        icon.SetParent(row);
        icon.Get<Image>().Sprite = cell;
        icon.Child(0).Get<Image>().Sprite = picture;
        icon.Get<Button>().Enabled = canBeTapped;
        icon.Scaled(1).SetActive(true);
        return icon.Get<UI_EnemyPanelInfo>();
    }
}
