/*
 * Holds the checks that the monkey and the other verbs run against a live game or its save. They
 * all report through BrokenRuleException, so the first broken rule ends the check. CheckLog and
 * CheckBelongings are cheap enough to follow each input, while CheckSave and CheckScene belong to
 * the audits.
 */
using System.Collections;
using Tarquel.Game;

namespace Tarquel.Tools;

/// <summary>What must be true whatever the player does.</summary>
internal static class Rules
{
    /// <summary>Several times what the fullest scene needs.</summary>
    private const int MostObjects = 40_000;

    /// <summary>What the game logs when a screen has let through something that the record then had to refuse.</summary>
    private static readonly string[] Complaints = ["went wrong", "Could not"];

    /// <summary>
    /// Callers build the message even when the rule holds, so it must cope with the good case;
    /// loops with costly messages throw for themselves.
    /// </summary>
    public static void Require(bool holds, string otherwise)
    {
        if (!holds)
            throw new BrokenRuleException(otherwise);
    }

    /// <summary>
    /// Clears the lines once they pass, so the next check sees just what was logged since.
    /// </summary>
    public static void CheckLog(List<string> lines)
    {
        string? complaint = lines.Find(line => Array.Exists(Complaints, words => line.Contains(words, StringComparison.OrdinalIgnoreCase)));
        Require(complaint == null, $"The log says: {complaint}");
        lines.Clear();
    }

    public static void CheckBelongings(PlayerPref_Player record)
    {
        Require(record.playerResources.Min() >= 0, "A resource is negative.");
        Require(record.heroStatusPoint.Min() >= 0, "A wizard's skill points are negative.");
        for (int item = 1; item <= record.playerItemsInventoryNumbers.Length; item++)
        {
            int count = record.playerItemsInventoryNumbers[item - 1], cells = record.playerItemsInventory.AsSpan().Count(item);
            // An item with a count of 0 must be in no cell, and one with a count of 5 in exactly
            // one. A negative count gives -1, which no number of cells can match.
            if (cells != Math.Sign(count))
                throw new BrokenRuleException($"Item {item} has a count of {count} and is in {cells} cells.");
        }
    }

    /// <summary>The save loads, loses nothing on the way, and holds a record that makes sense.</summary>
    public static void CheckSave(string text)
    {
        var record = PlayerPref_Player.FromSave(text);
        Require(Json.Write(record) == text, "The save changes by being loaded.");
        CheckBelongings(record);
        foreach (var field in Json.FieldsOf(typeof(PlayerPref_Player)))
        {
            object? value = field.GetValue(record);
            // A list is checked entry by entry and a single value as a list of one. Floats may go
            // down to -1, and the "not >=" form also catches NaN, which a plain "< -1" would let
            // through.
            if ((value as IList ?? new[] { value }).Cast<object>().Any(entry => entry is int and < 0 or float and not >= -1))
                throw new BrokenRuleException($"The saved {field.Name} is negative: {Json.Write(value!)}");
        }

        // The last slot is left out of this rule, and empty slots are skipped before their value
        // is used as an index.
        var spells = record.playerSkillSlots.SkipLast(1).Where(spell => spell != PlayerPref_Player.emptySpellSlot);
        Require(spells.All(spell => record.playerSkills[spell]), "A slot holds a spell that is not learned.");

        var placed = record.heroesOnField.FindAll(hero => hero < PlayerChangeHero.EmptySlot);
        Require(placed.Distinct().Count() == placed.Count, "A wizard is on two stands.");
        Require(placed.TrueForAll(record.OwnsHero), "A wizard who is not owned is on a stand.");

        // Gathers the expeditions of all difficulties, so a wizard sent on two at once fails, as
        // does one whose flag and expeditions differ.
        int[] away = [.. Enumerable.Range(0, PlayerPref_Player.numberOfDifficulties).SelectMany(record.HuntingHeroes)];
        for (int hero = 0; hero < PlayerPref_Player.numberOfHeroes; hero++)
            Require(away.AsSpan().Count(hero) == (record.isHeroOnHunting[hero] ? 1 : 0), $"Wizard {hero} and the expeditions disagree.");
    }

    public static void CheckScene(GameSession game)
    {
        Require(Runtime.Current.Graph.AllObjects().Count() <= MostObjects, $"The scene has more than {MostObjects} objects.");
        // Signs of a sum gone wrong, or of a text whose placeholder was never filled in.
        var garbled = game.Labels.FirstOrDefault(label => label.Text.Contains("NaN") || label.Text.Contains("Infinity") || label.Text.Contains("{0"));
        Require(garbled == null, $"{garbled?.Object.Path} reads: {garbled?.Text}");
    }
}

/// <summary>
/// A type of its own lets callers tell a broken rule, whose message is enough, from a crash, which
/// is printed in full.
/// </summary>
public sealed class BrokenRuleException(string message) : Exception(message);
