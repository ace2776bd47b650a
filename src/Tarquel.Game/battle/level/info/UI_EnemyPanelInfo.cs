namespace Tarquel.Game;

/// <summary>The children of the enemy panel's frame.</summary>
public static class EnemyInfoSlot
{
    public const int Name = 0;

    /// <summary>Hit points, defence, attack, attack speed and move speed.</summary>
    public const int FirstStat = 1;

    /// <summary>Against fire, water, wind and earth.</summary>
    public const int FirstResistance = 6;
    public const int Element = 10;
    public const int Picture = 11;
}

/// <summary>The children of the item panel's frame.</summary>
public static class ItemInfoSlot
{
    public const int Name = 0;
    public const int Description = 1;
    public const int Stats = 2;
    public const int Picture = 3;
    public const int Resources = 4;

    /// <summary>Within <see cref="Stats"/>: five captions come first, then their values.</summary>
    public const int FirstStatValue = 5;
}

/// <summary>Makes its button open the information panel of the enemy or the goods that it stands for.</summary>
public sealed class UI_EnemyPanelInfo : Behaviour
{
    public const int EnemyPanel = 0, ItemPanel = 1;

    /// <summary>By rarity, then by type.</summary>
    private static readonly string[][] EquipLabels =
    [
        ["Normal Weapon", "Normal Secondary Weapon", "Normal Cloak", "Normal Accessories"],
        ["Rare Weapon", "Rare Secondary Weapon", "Rare Cloak", "Rare Accessories"],
        ["Legend Weapon", "Legend Secondary Weapon", "Legend Cloak", "Legend Accessories"],
    ];

    private static readonly Color[] RarityColors = [Color.White, new(102 / 255f, 45 / 255f, 145 / 255f), Color.Red];

    /// <summary>By the enemy's element.</summary>
    private static readonly string[][] Resistances =
    [
        ["0%", "-50%", "0%", "50%"],
        ["50%", "0%", "-50%", "0%"],
        ["0%", "50%", "0%", "-50%"],
        ["-50%", "0%", "50%", "0%"],
        ["-%", "-%", "-%", "-%"],
        ["-%", "-%", "-%", "-%"],
    ];

    /// <summary>The enemy kind, or the id of the item or the equipment.</summary>
    public int enemyID;
    public int panelID;

    /// <summary>For the item panel, a <see cref="GoodsKind"/>.</summary>
    public int typesID;

    private static GameLevel gameLevel => GameLevel.Current;

    private static bool IsInMenu => Scenes.ActiveIndex == SceneIndex.MainMenu;

    private static SceneObject ItemInfo => IsInMenu ? gameLevel.uI_MainMenu.UI_PnlItemInfoRight : gameLevel.ui_GamePlay.UI_PnlItemInfo;

    public void BtnShowEnemyInfoPanel()
    {
        if (panelID == ItemPanel)
            ShowGoods(ItemInfo);
        else if (panelID == EnemyPanel && IsInMenu)
            ShowEnemy(gameLevel.uI_MainMenu.UI_PnlEnemyInfo, gameLevel.uI_MainMenu.enemies[enemyID]);
    }

    public void BtnHideAllInfoPanel()
    {
        ItemInfo.SetActive(false);
        if (IsInMenu)
            gameLevel.uI_MainMenu.UI_PnlEnemyInfo.SetActive(false);
    }

    /// <summary>Writes into the first label of each slot from that one on.</summary>
    private static void Write(SceneObject slots, int first, params object[] values)
    {
        foreach (var (index, value) in values.Index())
            slots.Child(first + index).FindAll<Label>().First().Text = $"{value}";
    }

    // As strong as the chosen day makes it.
    private static void ShowEnemy(SceneObject panel, EnemyDefinition enemy)
    {
        var slots = panel.Child(0);
        var day = gameLevel.CurrentLevel;
        bool hasElement = enemy.enemyElementID < Resistances.Length;
        Write(slots, EnemyInfoSlot.Name, enemy.enemyName);
        float Attack(float value) => MathF.Round(value * day.enemyAttackFactor);
        string attack = $"{Attack(enemy.enemyBaseAtk)}-{Attack(enemy.enemyMaxAtk)}";
        float hp = MathF.Round(enemy.maxHp * day.enemyHpFactor);
        Write(slots, EnemyInfoSlot.FirstStat, hp, enemy.enemyDef, attack, enemy.enemyAtkSpeed, enemy.moveSpeed);
        Write(slots, EnemyInfoSlot.FirstResistance, hasElement ? [.. Resistances[enemy.enemyElementID]] : ["0%", "0%", "0%", "0%"]);
        slots.Child(EnemyInfoSlot.Element).Get<Image>().Sprite = hasElement ? gameLevel.UI_SprElements[enemy.enemyElementID] : null;
        slots.Child(EnemyInfoSlot.Picture).Child(0).Get<Image>().Sprite = Art.Get(enemy.picture);
        panel.SetActive(true);
    }

    private static void ShowEquipment(SceneObject slots, Equip equip)
    {
        Write(slots, ItemInfoSlot.Name, equip.equipName, LangManager.Translate(EquipLabels[(int)equip.rarity][equip.equipType]));
        object[] stats = [equip.requireLevel, equip.attack, equip.aspd, equip.multiAttackChance, equip.maxAttack];
        Write(slots.Child(ItemInfoSlot.Stats), ItemInfoSlot.FirstStatValue, stats);
    }

    private void ShowGoods(SceneObject panel)
    {
        var (slots, goods, definitions) = (panel.Child(0), new Goods((GoodsKind)typesID, enemyID, 1), gameLevel.definitionsList);
        if (goods.Kind == GoodsKind.Equipment)
            ShowEquipment(slots, definitions.allEquips[enemyID]);
        else if (goods.Kind == GoodsKind.Item)
            Write(slots, ItemInfoSlot.Name, definitions.allItems[enemyID].itemName, definitions.allItems[enemyID].description);
        else
            Write(slots, ItemInfoSlot.Name, LangManager.Translate("Resources"), "");

        // The purple and the red need a light edge to be read on the dark panel.
        var description = slots.Child(ItemInfoSlot.Description).Get<Label>();
        (description.Color, description.OutlineWidth) = (RarityColors[goods.Rarity ?? 0], goods.Rarity > 0 ? 3 : 0);

        bool isResource = goods.Kind == GoodsKind.Resource;
        var cell = slots.Child(ItemInfoSlot.Picture);
        cell.SetActive(!isResource);
        cell.Get<Image>().Sprite = Kit.CellSprite(goods.Rarity);
        cell.Child(0).Get<Image>().Sprite = isResource ? null : goods.Sprite;
        slots.Child(ItemInfoSlot.Stats).SetActive(goods.Kind == GoodsKind.Equipment);
        slots.Child(ItemInfoSlot.Resources).SetActive(isResource);
        panel.SetActive(true);
    }
}
