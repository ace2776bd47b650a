namespace Tarquel.Game;

/// <summary>
/// Refuses data that would break the game in play: ids that name nothing, lists of the wrong length, values that stall a battle.
/// Whether sound data also makes a good game is for the check tool to say.
/// </summary>
internal sealed partial class DataValidator(DataSet data)
{
    private string _file = "";
    private string _row = "";

    public void Validate()
    {
        // Later files refer to earlier ones.
        ValidateEquipment();
        ValidateItems();
        ValidateSpells();
        ValidateHeroes();
        ValidateBalance();
        ValidateEnemies();
        ValidateCampaign();
        ValidateHunting();
        ValidateUnlocks();
        ValidateQuests();
        ValidateShop();
        ValidateGifts();
        ValidateRecord("new-player.json", data.NewPlayer);
        ValidateRecord("prologue-preset.json", data.NewPlayer, data.ProloguePreset);
    }

    /// <summary>Hands out the rows, keeping note of which one a refusal is about.</summary>
    private IEnumerable<(T Row, int Number)> Rows<T>(string name, IEnumerable<T> rows, int first = 0)
    {
        int number = first;
        foreach (var entry in rows)
        {
            _row = $"{name} {number}";
            yield return (entry, number++);
        }
    }

    private void Require(bool holds, string reason)
    {
        if (!holds)
            throw new DataException(_file, _row, reason);
    }

    private void RequireCount<T>(string name, IReadOnlyCollection<T> list, int count)
    {
        _row = name;
        Require(list.Count == count, $"{count} entries are needed, not {list.Count}");
    }

    private void RequireNumber(int id, int place) => Require(id == place, $"it is numbered {id}; rows must be in order, without gaps");

    private void RequireItem(int id) => Require(id >= 1 && id <= data.Items.Items.Length, $"there is no item {id}");

    private void RequireEquip(int id) => Require(id >= 1 && id <= data.Equipment.PieceCount, $"there is no equipment {id}");

    private void RequireSet(int set) => Require(set >= 0 && set < data.Equipment.Sets.Length, $"there is no equipment set {set}");

    private void RequireReward(Reward reward)
    {
        Require(reward is { Gold: >= 0, Gems: >= 0, Energy: >= 0 }, "a reward cannot be negative");
        Require(reward.Items.Values.Concat(reward.Equipment.Values).All(count => count > 0), "a count must be above 0");
        reward.ItemIds().ForEach(RequireItem);
        reward.EquipIds().ForEach(RequireEquip);
    }

    private void RequireLoot(LootLine line)
    {
        Require(line.Min > 0 && line.Max >= line.Min, "loot needs a min above 0 and a max of at least min");
        Require(line.Chance > 1, "a chance of 1 or less never comes up");
        if (line.Kind == LootKind.Item)
            RequireItem(line.Id);
        else if (line.Kind == LootKind.Equipment)
            RequireEquip(line.Id);
        else
            Require(line.Id is >= Resource.Gold and <= Resource.Gems, $"resource {line.Id} cannot be loot");
    }
}
