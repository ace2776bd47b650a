/*
 * Loads the stored saves one by one, checks that no member is lost or altered, and then plays on
 * from each. The first half compares the JSON of the file with the JSON written back from the
 * loaded record; the second puts the file where a session looks for its save, starts the game and
 * wins one battle.
 */
using System.Text.Json.Nodes;
using Tarquel.Game;
using Tarquel.Tools;

namespace Tarquel.Tests;

/// <summary>The files in saves/ were written by released versions of the game. Never edit or regenerate one.</summary>
public sealed class OldSaveTests
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "game", "core", "saves");

    /// <summary>
    /// A file added to the folder becomes a test case by itself.
    /// </summary>
    public static TheoryData<string> Saves => [.. Directory.GetFiles(Folder).Select(path => Path.GetFileName(path))];

    [Theory]
    [MemberData(nameof(Saves))]
    public void ASaveOfAnEarlierReleaseLosesNothingAndPlaysOn(string name)
    {
        string text = File.ReadAllText(Path.Combine(Folder, name));
        var old = JsonNode.Parse(text)!.AsObject();
        var loaded = JsonNode.Parse(Json.Write(PlayerPref_Player.FromSave(text)))!;
        // A member that has gone missing reads as null here, so it is reported unless its old
        // value was null too.
        Assert.Empty(old.Where(member => !IsKept(member.Value, loaded[member.Key])).Select(member => member.Key));

        using var game = new GameSession();
        // The file must be in place before Start, which loads it.
        File.WriteAllText(game.SavePath, text);
        game.Start();
        game.EnterMenu();
        game.FollowGuides();
        Assert.Equal(((string)old["playerName"]!, (int)old["day"]!), (game.Record.playerName, game.Record.day));

        game.OpenBattle(game.Record.day);
        game.PlaceHero();
        game.SweepBattle();
        // One victory moves the record on by exactly one day.
        game.FollowGuidesUntil(() => game.Record.day == (int)old["day"]! + 1);
    }

    /// <summary>A list may have grown since.</summary>
    private static bool IsKept(JsonNode? old, JsonNode? loaded) => (old, loaded) is (JsonArray before, JsonArray after)
        ? before.Count <= after.Count && before.Zip(after).All(pair => JsonNode.DeepEquals(pair.First, pair.Second))
        : JsonNode.DeepEquals(old, loaded);
}
