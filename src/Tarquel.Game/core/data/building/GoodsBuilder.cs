/*
 * Turns the item and equipment rows of the data set into game records, and the grade rows into one
 * upgrade table per equipment type. Each list opens with a blank record, so index 0 stands for
 * nothing and real entries start at 1. Equipment is generated as the product of types, sets and
 * rarities, in the order that the id formula of the equipment file counts them. Package and chest
 * items also get their draw weights here, sorted and then corrected for rounding. The builder
 * keeps no state beyond the data set.
 */
namespace Tarquel.Game;

/// <summary>Makes the item and equipment records and the slot grade tables.</summary>
internal sealed class GoodsBuilder(DataSet data)
{
    /// <summary>Armour is worn in slot 3 but graded in the last table.</summary>
    private const int ArmourGradeTable = 3;

    /// <summary>
    /// Enum values come in ascending order and are also used as indexes, so the file's rarity rows
    /// and each list by rarity must follow the same order.
    /// </summary>
    private static readonly Equip.weaponRarity[] Rarities = Enum.GetValues<Equip.weaponRarity>();

    public List<Item> Items() => [new Item(), .. data.Items.Items.Select(BuildItem)];

    /// <summary>As many as <see cref="Items"/> makes, without making them.</summary>
    public int ItemCount => 1 + data.Items.Items.Length;

    /// <summary>As many as <see cref="Equips"/> makes, without making them.</summary>
    public int EquipCount => 1 + EquipType.Count * data.Equipment.Sets.Length * Rarities.Length;

    /// <summary>
    /// Rarity turns fastest, then set, then type, as in IdOf, so a piece's index equals its id.
    /// With 2 sets and 4 rarities, type 1, set 0, rarity 2 gets 1 + (2 + 0) * 4 + 2 = 11.
    /// Reordering the clauses would break that match.
    /// </summary>
    public List<Equip> Equips() =>
    [
        new Equip(),
        .. from type in Enumerable.Range(0, EquipType.Count)
           from set in Enumerable.Range(0, data.Equipment.Sets.Length)
           from rarity in Rarities
           select Piece(type, set, rarity),
    ];

    /// <summary>
    /// The blank entry puts the first grade row at index 1. Only the armour table raises defence,
    /// hit points, mana and regeneration; the others raise attack values.
    /// </summary>
    public List<UpgradeEQSlot> GradeTables() =>
    [
        .. Enumerable.Range(0, EquipType.Count).Select(table => new UpgradeEQSlot
        {
            upgradeEQSlotData = [new UpgradeEQSlotData(), .. data.Equipment.Grades.Select(row => Grade(row, table == ArmourGradeTable))],
        }),
    ];

    private Item BuildItem(ItemRow row)
    {
        // A sell price in the row wins even when it is 0; only a missing one falls back to the
        // tidied share of the gold price.
        var item = new Item
        {
            id = row.Id,
            sprite = Art.Get($"icons/item/{row.Id}"),
            itemName = row.Name,
            description = row.Description,
            sellPrice = row.Sell ?? Rounding.Tidy(row.Gold * data.Items.SellShare),
            priceInGems = row.Gems,
            priceInGolds = row.Gold,
            discounts = [.. data.Items.Discounts],
            itemsFunctionality = row.Kind,
            numberOfItemGiveToPlayer = row.Draws,
            minValue = row.Min,
            maxValue = row.Max,
            itemValue = row.Value,
        };
        // Equipment contents take precedence over listed ones. An item with neither leaves its
        // package lists untouched.
        if ((row.Equipment is { } chest ? ChestWeights(chest) : row.Contents) is { } weights)
        {
            // A draw starts at 0.1, which shortens the first entry's share; the heaviest misses that least.
            var ordered = weights.OrderByDescending(entry => entry.Value).ToArray();
            // Ids and chances are read from the same sorted array, so entry n of one belongs to
            // entry n of the other.
            item.packagesItemID = [.. ordered.Select(entry => entry.Key)];
            item.packagesItemChance = [.. ordered.Select(entry => entry.Value)];
            AbsorbRounding(item.packagesItemChance);
        }

        return item;
    }

    // Added up in single precision the weights may fall just short of the highest draw, which would then give nothing.
    private static void AbsorbRounding(float[] weights)
    {
        const float Margin = 0.0001f;
        // The sort has put the lightest weight last, and that one takes the margin. A sum of
        // 9.99999 rises just above 10, while a sum of 10 or more stays as it is. At least one
        // weight is needed, since an empty array makes Aggregate throw.
        if (weights.Aggregate((sum, weight) => sum + weight) < ItemRow.TotalWeight)
            weights[^1] += Margin;
    }

    /// <summary>
    /// Splits each rarity's weight evenly over the chest's pieces of that rarity, so the total
    /// stays that of RarityWeights. With one type and two sets, a weight of 5 gives each piece 2.5.
    /// A set listed twice would repeat a key and throw.
    /// </summary>
    private Dictionary<int, float> ChestWeights(ChestContents chest)
    {
        int[] types = chest.Type is { } only ? [only] : [.. Enumerable.Range(0, EquipType.Count)];
        var pieces =
            from type in types
            from set in chest.Sets
            from rarity in Rarities
            select (data.Equipment.IdOf(type, set, rarity), chest.RarityWeights[(int)rarity] / (types.Length * chest.Sets.Length));
        return pieces.ToDictionary();
    }

    private Equip Piece(int type, int setIndex, Equip.weaponRarity rarity)
    {
        var file = data.Equipment;
        var (shape, set, grade) = (file.Types[type], file.Sets[setIndex], file.Rarities[(int)rarity]);
        int id = file.IdOf(type, setIndex, rarity);
        // A share of 0 means that the type lacks the value, so it stays 0. Any other share yields
        // at least 1: 5 * 0.1 at power 1 is 0.5, which rounds to 0 and is lifted to 1.
        int Share(float of, float share) => share == 0 ? 0 : Math.Max(1, Rounding.Tidy(of * share * grade.Power));
        return new Equip
        {
            equipID = id,
            equipName = $"{set.Name} {shape.Nouns[(int)rarity]}",
            description = set.Description,
            sprite = Art.Get($"icons/equip/{id}"),
            inGameSprite = type == EquipType.Weapon ? Art.Get($"icons/held/{id}") : null,
            equipType = type,
            rarity = rarity,
            requireLevel = set.Level,
            sellPrice = (int)(set.Stones * grade.Price),
            priceInGolds = Rounding.Tidy(set.Gold * grade.Price),
            priceInGems = Rounding.Tidy(set.Gems * grade.Price),
            discounts = [.. file.Discounts],
            attack = Share(set.Attack, shape.Attack),
            maxAttack = Share(set.Attack, shape.Attack * file.MaxAttackFactor),
            aspd = shape.AttackSpeed?[(int)rarity] ?? 0,
            multiAttackChance = shape.MultiAttack?[(int)rarity] ?? 0,
            def = Share(set.Defence, shape.Defence),
            hp = Share(set.Hp, shape.Hp),
            mp = Share(set.Hp, shape.Mp),
            hpRegen = Share(set.Hp, shape.HpRegen),
            mpRegen = Share(set.Hp, shape.MpRegen),
        };
    }

    private static UpgradeEQSlotData Grade(GradeRow row, bool isArmour)
    {
        var grade = new UpgradeEQSlotData.rowData { GoldCost = row.Gold, MaterialCost = row.Stones, successRate = row.Chance };
        return new UpgradeEQSlotData
        {
            data = isArmour
                ? grade with { def = row.Percent, hp = row.Percent, mp = row.Percent, hpRegen = row.Percent, mpRegen = row.Percent }
                : grade with { attack = row.Percent, maxAttack = row.Percent, aspd = row.AttackSpeed, multiAttackChance = row.MultiAttack },
        };
    }
}
