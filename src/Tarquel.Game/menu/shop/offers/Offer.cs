/*
 * Defines the catalogue of offers, their contents, and how to tell whether a player has taken one.
 * All joins fixed entries with those from the game data, and its order must match
 * Strings.IAPField, since Id and Find translate between offer and ID purely by position. The
 * catalogue is rebuilt on each read, so compare offers by Id: record equality compares the
 * Contents arrays by reference.
 */
namespace Tarquel.Game;

public enum OfferKind
{
    Gems,
    HeroPack,
    BeginnerPack,
    Premium,
    Limited,
    PreRegistration,
    DailyPack,
    UnlimitedEnergy,
}

/// <summary>One of the shop's offers.</summary>
/// <param name="Kind">Decides how it is granted and how often.</param>
/// <param name="Number">Among those of its kind, from 0.</param>
/// <param name="Contents">The goods that taking it gives.</param>
public sealed record Offer(OfferKind Kind, int Number, params Goods[] Contents)
{
    /// <summary>
    /// The player skill that comes with either beginner pack; it is unlocked apart from the
    /// contents.
    /// </summary>
    public const int BeginnerSpell = 17;

    private const int PremiumGems = 300;
    private const int GoldenEquipmentChest = 33, RuneCasket = 35;

    /// <summary>In the order of <see cref="Strings.IAPField"/>.</summary>
    public static IReadOnlyList<Offer> All =>
    [
        new(OfferKind.Gems, 0, Gems(240)),
        new(OfferKind.Gems, 1, Gems(1000)),
        new(OfferKind.Gems, 2, Gems(2000)),
        new(OfferKind.Gems, 3, Gems(6000)),
        .. HeroPack.All.Select((_, number) => new Offer(OfferKind.HeroPack, number)),
        new(OfferKind.BeginnerPack, 0, Gems(100), Gold(50_000), Goods.OfItem(ItemId.Energy, 10), Goods.OfItem(ItemId.SmallExpScroll, 10)),
        new(OfferKind.BeginnerPack, 1, Gems(300), Gold(270_000), Goods.OfItem(ItemId.Energy, 30), Goods.OfItem(ItemId.LargeExpScroll, 5),
            Goods.OfItem(RuneCasket, 3), Goods.OfItem(GoldenEquipmentChest, 2)),
        new(OfferKind.Premium, 0, [Gems(PremiumGems), .. Goods.Of(GameData.Offers.Premium)]),
        .. GameData.Offers.LimitedOffers.Select((reward, number) => new Offer(OfferKind.Limited, number, Goods.Of(reward))),
        new(OfferKind.PreRegistration, 0),
        .. GameData.Offers.DailyPacks.Select((reward, number) => new Offer(OfferKind.DailyPack, number, Goods.Of(reward))),
        new(OfferKind.UnlimitedEnergy, 0),
    ];

    /// <summary>
    /// Counts the offers ahead of the first one of this kind and adds the number. With four gem
    /// bundles and two hero packs in front, beginner pack 1 gets index 4 + 2 + 1 = 7. This only
    /// holds while offers of one kind stand together and are numbered from 0.
    /// </summary>
    public string Id => Strings.IAPField[All.TakeWhile(other => other.Kind != Kind).Count() + Number];

    /// <summary>The two offers that give no goods of their own do not earn the first-recharge gift.</summary>
    public bool CountsAsRecharge => Kind is not (OfferKind.PreRegistration or OfferKind.UnlimitedEnergy);

    /// <summary>
    /// An unknown ID gives index -1, for which ElementAtOrDefault returns null instead of throwing.
    /// </summary>
    public static Offer? Find(string offerID) => All.ElementAtOrDefault(Array.IndexOf(Strings.IAPField, offerID));

    /// <summary>
    /// Throws if the kind has no offer with that number, unlike Find.
    /// </summary>
    public static Offer Of(OfferKind kind, int number = 0) => AllOf(kind).ElementAt(number);

    public static IEnumerable<Offer> AllOf(OfferKind kind) => All.Where(offer => offer.Kind == kind);

    /// <summary>
    /// Gem bundles fall through to false and can be taken again and again. The beginner packs share
    /// one flag, so taking either marks both as taken. Limited offers and daily packs have a flag
    /// for each number, so those arrays in the record must be as long as the offer lists.
    /// </summary>
    public bool IsTaken(PlayerPref_Player record) => Kind switch
    {
        OfferKind.HeroPack => record.OwnsHero(HeroPack.All[Number].Hero),
        OfferKind.BeginnerPack => record.isBeginnerPackPurchased,
        OfferKind.Premium => record.isPremium,
        OfferKind.Limited => record.isLimitedOfferPurchased[Number],
        OfferKind.PreRegistration => record.isPreregisterUser,
        OfferKind.DailyPack => record.isDailyPackPurchased[Number],
        OfferKind.UnlimitedEnergy => record.isUnlimitedEnergy,
        _ => false,
    };

    private static Goods Gems(int amount) => Goods.OfResource(Resource.Gems, amount);

    private static Goods Gold(int amount) => Goods.OfResource(Resource.Gold, amount);
}
