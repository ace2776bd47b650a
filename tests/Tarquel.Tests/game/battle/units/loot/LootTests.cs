/*
 * Follows loot from an enemy's death to the player's counters. Slay spawns an enemy with fixed
 * drop lists and sets its health to 0; the drops then appear as time runs, lie on the field for a
 * while, fly off and are credited on arrival. The tests look at the tagged drops and at the
 * player's resources at chosen moments of that path. Taps, enemies with empty drop lists and the
 * bounty mode are covered as well.
 */
using Tarquel.Game;
using Tarquel.Tools;

namespace Tarquel.Tests;

public class LootTests
{
    /// <summary>
    /// A chance above 100, used for the drops that the expected totals depend on.
    /// </summary>
    private const float Always = 101;
    private const int Essence = ItemId.FireElement;

    /// <summary>
    /// Searches the scene at every read, so it shows the drops that exist at that moment.
    /// </summary>
    private static DropItems[] Drops => [.. Scenes.Tagged(Tags.DropItems).Select(drop => drop.Get<DropItems>())];

    [Theory]
    [InlineData(GameLevel.difficultly.Normal, 2, 0)]
    [InlineData(GameLevel.difficultly.Abyss, 14, 18)]
    public void UntouchedDropsFlyToTheCounterAndAreCreditedOnArrival(GameLevel.difficultly difficulty, int essences, int forgeStones)
    {
        using var game = GameSession.AtBattle(difficulty: difficulty);
        var player = game.Level.obj_Player;
        Slay(game, gold: 30);
        Slay(game, gold: 31);

        game.Wait(2.9f);
        // Shortly before 3 seconds the drops still lie within 0.43 of the place of death, and the
        // gold is not yet credited.
        Assert.All(Drops, drop => Assert.InRange(Vector2.Distance(drop.Object.Position.XY(), new(0, 2)), 0, 0.43f));
        Assert.Equal(0, player.playerResources[Resource.Gold]);
        game.Wait(1.2f);

        Assert.Empty(Drops);
        Assert.Equal((61, 61), (player.playerResources[Resource.Gold], player.collectedResourcess[Resource.Gold]));
        Assert.EndsWith("61", game.Level.ui_GamePlay.UI_txtResourcesCollected[Resource.Gold].PlainText);
        // Both enemies drop equipment 1, which must be kept as one entry with a count of 2.
        Assert.Equal([(1, 2)], player.playerEquips.Zip(player.playerEquipsNumber));
        var items = player.playerItems.Zip(player.playerItemsNumber).ToDictionary();
        // Two enemies with 7 essences each give 14 in the Abyss, but on Normal a drop counts as 1,
        // which makes 2.
        Assert.Equal((essences, forgeStones), (items[Essence], items.GetValueOrDefault(ItemId.UpgradeMaterial)));
    }

    [Fact]
    public void ATapCollectsADropAtOnce()
    {
        using var game = GameSession.AtBattle();
        Slay(game, gold: 30);
        game.Wait(0.1f);
        int dropped = Drops.Length;

        game.TapWorld(Drops[0].Object.Position);
        // Only 1.1 seconds have passed by the end, while untouched drops still lie there at 2.9,
        // so a smaller count is the tap's doing.
        game.Wait(1);

        Assert.True(Drops.Length < dropped);
    }

    [Fact]
    public void AnAbyssEnemyWithNoResourceDropsLeavesNoBonus()
    {
        using var game = GameSession.AtBattle(difficulty: GameLevel.difficultly.Abyss);
        var enemy = game.Spawn(0);
        enemy.resourcesDrop = enemy.resourcesDropNumber = enemy.itemsDrop = enemy.equipsDrop = [];
        (enemy.resourcesDropChance, enemy.hp) = ([], 0);

        game.Wait(0.1f);

        Assert.Empty(game.Enemies);
        Assert.Empty(Drops);
    }

    [Fact]
    public void TheBountyTakesNoHarmAndEveryFifthHitShakesOutGoldThatLands()
    {
        using var game = GameSession.AtBattle(mode: HuntingMode.Bounty);
        var bounty = game.Spawn(game.Level.CurrentLevel.kindOfEnemiesID[0], y: 2);
        game.Frame();

        // Fourteen hits hold two full fives. The four left over must not give a third drop.
        for (int hit = 0; hit < 14; hit++)
            bounty.SetEnemyHp(bounty.maxHp);
        game.Wait(1);

        Assert.Equal(bounty.maxHp, bounty.hp);
        Assert.Equal(2, Drops.Length);
        Assert.All(Drops, gold => Assert.Equal(game.Level.dropGolds[0], gold.numbersOfDropItem));
        Assert.All(Drops, gold => Assert.Equal((false, 0.5f), (gold.isStartMove, gold.Object.Position.Z)));
    }

    /// <summary>
    /// Setting the health to 0 does not produce the drops at once, so callers have to let time
    /// pass. Gems have a chance of 1 and may or may not fall, which is why no test here counts
    /// them.
    /// </summary>
    private static void Slay(GameSession game, int gold) => game.Spawn(0, y: 2, prepare: enemy =>
    {
        (enemy.resourcesDrop, enemy.resourcesDropNumber, enemy.resourcesDropChance) = ([Resource.Gold, Resource.Gems], [gold, 1], [Always, 1]);
        (enemy.itemsDrop, enemy.itemsDropNumber, enemy.itemsDropChance) = ([Essence], [7], [Always]);
        (enemy.equipsDrop, enemy.equipsDropNumber, enemy.equipsDropChance) = ([1], [1], [Always]);
    }).hp = 0;
}
