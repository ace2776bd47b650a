using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace Tarquel.Game;

public partial class PlayerPref_Player
{
    /// <summary>A new player's record that belongs to no scene object.</summary>
    public static PlayerPref_Player NewPlayer()
    {
        var record = new PlayerPref_Player();
        GameData.ApplyNewPlayer(record);
        return record;
    }

    /// <summary>Members that every save has held since the first release; a text without them is something else.</summary>
    // A timer may stop a little below zero.
    private const float LowestFigure = -1;

    public static readonly string[] EverySaveHas = [nameof(dataVersion), nameof(level), nameof(playerResources)];

    // The fields of the saved form, in the order they are written.
    private static readonly FieldInfo[] Fields = [.. Json.FieldsOf(typeof(PlayerPref_Player))];

    /// <summary>Reads a saved text into a record of its own. Whatever an older save lacks is as a new player has it.</summary>
    /// <exception cref="JsonException">The text is damaged, or is not a save at all.</exception>
    public static PlayerPref_Player FromSave(string json)
    {
        var record = NewPlayer();

        // Reading replaces each list that the text names with one of its own, so the new player's lists stay as they were made.
        object?[] asNew = record.Values();
        bool holdsEveryMember = Json.Overwrite(json, record, EverySaveHas);
        record.RefuseImpossibleNumbers();
        record.RefuseWhatNamesNothing();
        if (!holdsEveryMember)
            throw new JsonException($"This is not a save: it lacks {string.Join(", ", EverySaveHas)}.");
        record.playerName = Bounded(record.playerName, MostNameLength);
        record.PadLike(asNew);
        return record;
    }

    /// <summary>Takes over every value of another record, sharing none of its lists.</summary>
    public void CopyFrom(PlayerPref_Player other)
    {
        foreach (var field in Fields)
        {
            object? value = field.GetValue(other);
            field.SetValue(this, value is IList entries ? Refill((IList)field.GetValue(this)!, [.. entries.Cast<object>()]) : value);
        }
    }

    // The game may have gained days, items or tutorials since the save was written.
    private void PadLike(object?[] template)
    {
        foreach (var (index, field) in Fields.Index())
        {
            if (field.GetValue(this) is IList mine && template[index] is IList full && mine.Count < full.Count)
                field.SetValue(this, Refill(mine, [.. mine.Cast<object>(), .. full.Cast<object>().Skip(mine.Count)]));
        }
    }

    private object?[] Values() => Array.ConvertAll(Fields, field => field.GetValue(this));

    // Keeps the same list object whenever it can, because a running battle holds on to some of them.
    private static IList Refill(IList list, object[] entries)
    {
        if (list is Array array)
        {
            if (array.Length != entries.Length)
                array = Array.CreateInstanceFromArrayType(array.GetType(), entries.Length);
            Array.Copy(entries, array, entries.Length);
            return array;
        }

        list.Clear();
        foreach (object entry in entries)
            list.Add(entry);
        return list;
    }

    // Infinite experience never stops levelling up, and a tower of NaN hit points breaks every sum it enters. The game never
    // writes a negative count, level or identifier, nor a figure below -1, so a save that holds one was not written by it.
    private void RefuseImpossibleNumbers()
    {
        foreach (var field in Fields)
        {
            bool impossible = field.GetValue(this) switch
            {
                float figure => IsImpossible(figure),
                IEnumerable<float> figures => figures.Any(IsImpossible),
                int number => number < 0,
                IEnumerable<int> numbers => numbers.Any(number => number < 0),
                _ => false,
            };
            if (impossible)
                throw new JsonException($"\"{field.Name}\" holds a number that no save holds.");
        }
    }

    // An equipment, an item, a grade, a class or a wizard that the game does not have would break every panel that shows it.
    private void RefuseWhatNamesNothing()
    {
        var (equipment, items, grades) = GameData.Counts();
        var ladders = Strings.HeroClassName();
        var slots = Enumerable.Range(0, EquipType.Count);
        (string Family, bool NamesNothing)[] families =
        [
            ("equipment", playerEquipInventory.Concat(slots.SelectMany(EquipSlot)).Any(id => id >= equipment)),
            ("item", playerItemsInventory.Any(id => id >= items)),
            ("slot grade", slots.SelectMany(SlotGrades).Any(grade => grade >= grades)),
            ("class", heroClass.Concat(heroClassID).Where((id, entry) => id >= ladders[entry % numberOfHeroes].listOfHeroClassName.Length).Any()),
            ("spell slot", playerSkillSlots.Any(spell => spell > emptySpellSlot)),
            ("wizard", heroesOnField.Any(hero => hero is >= numberOfHeroes and < PlayerChangeHero.EmptySlot)
                || Enumerable.Range(0, numberOfDifficulties).SelectMany(HuntingHeroes).Any(hero => hero >= numberOfHeroes && hero != freeHuntingSlot)),
        ];
        if (families.FirstOrDefault(family => family.NamesNothing).Family is { } family)
            throw new JsonException($"The save names a {family} that does not exist.");
    }

    private static bool IsImpossible(float figure) => !float.IsFinite(figure) || figure < LowestFigure;

    private static string Bounded(string text, int textElements)
    {
        int length = 0;
        for (int i = 0; i < textElements && length < text.Length; i++)
            length += StringInfo.GetNextTextElementLength(text, length);
        return text[..length];
    }
}
