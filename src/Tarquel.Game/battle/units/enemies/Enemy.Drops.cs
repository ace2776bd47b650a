/*
 * Turns a defeated enemy, or a bounty that is being hit, into loot. DropItem gives a bounty to
 * CountBountyHit and rolls the three drop lists for the rest; every path ends in Drop, which takes
 * an object from the pool and fills it in.
 */
namespace Tarquel.Game;

public sealed partial class Enemy
{
    private const int HitsPerBountyGold = 5;
    private const float BountyScatter = 1.2f;
    private const float DropScatter = 0.3f;
    private const int AbyssBonusPercent = 30;

    /// <summary>
    /// The draw starts at 1, so a chance of 1 or less never passes, and 50.5 passes half the time.
    /// </summary>
    private static bool RollDrop(float chance) => Rng.Game.Range(1f, 100f) < chance;

    private void DropItem()
    {
        if (IsBounty)
        {
            CountBountyHit();
            return;
        }

        RollDrops(DropType.Resource, resourcesDrop, resourcesDropNumber, resourcesDropChance);
        RollDrops(DropType.Item, itemsDrop, itemsDropNumber, itemsDropChance);
        RollDrops(DropType.Equipment, equipsDrop, equipsDropNumber, equipsDropChance);
        if (gameLevel.PlayedDifficulty == GameLevel.difficultly.Abyss && enemyStatus == EnemyStatus.Normal)
            RollAbyssBonus();
    }

    private void CountBountyHit()
    {
        // Four hits only count; the fifth pays and starts the count afresh.
        if (++hitCount < HitsPerBountyGold)
            return;
        hitCount = 0;
        var gold = Drop(DropType.Resource, Resource.Gold, gameLevel.dropGolds[playerPref_Player.currentBossBountyIndex], Object.Position);
        // The gold appears on the enemy and flies to this point, so the point must be set before
        // the move starts.
        gold.dropPosition = Scattered(BountyScatter) with { Z = 0 };
        gold.isStartMove = true;
    }

    private void RollDrops(int type, List<int> ids, List<int> amounts, List<float> chances)
    {
        // The three lists run in parallel, so amounts and chances need an entry for every id. Each
        // entry has its own roll, and several may drop at once.
        for (int i = 0; i < ids.Count; i++)
        {
            if (RollDrop(chances[i]))
                Drop(type, ids[i], amounts[i], Scattered(DropScatter));
        }
    }

    /// <summary>The upgrade material, measured by the enemy's first resource drop.</summary>
    private void RollAbyssBonus()
    {
        if (resourcesDropNumber is not [int amount, ..] || resourcesDropChance is not [float chance, ..] || !RollDrop(chance))
            return;
        // A boss gives the full amount and others 30 percent, rounded down: 10 becomes 3, and 7
        // becomes 2.
        Drop(DropType.Item, ItemId.UpgradeMaterial, isBoss ? amount : amount * AbyssBonusPercent / 100, Scattered(DropScatter));
    }

    private Vector3 Scattered(float reach) => Object.Position + new Vector3(Rng.Game.Range(-reach, reach), Rng.Game.Range(-reach, reach), 0);

    private DropItems Drop(int type, int id, int amount, Vector3 position)
    {
        var drop = ObjectPooler.At(Pools.Loot, 0).Show(position)!.Get<DropItems>();
        (drop.dropTypeID, drop.dropItemsID, drop.numbersOfDropItem) = (type, id, amount);
        var picture = type switch
        {
            DropType.Resource => drop.dropItemSprite[id],
            DropType.Equipment => definitionsList.allEquips[id].sprite,
            _ => definitionsList.allItems[id].sprite,
        };
        drop.Get<DropView>().Show(picture, isResource: type == DropType.Resource);
        return drop;
    }
}
