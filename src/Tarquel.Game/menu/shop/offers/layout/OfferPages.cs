/*
 * Composes the pages for the kinds of offer from the pieces in OfferParts, with the texts kept
 * here and the contents read from the offers. Each call builds new objects and registers their
 * buttons with the shop or recharge controller, which later redraws every copy. The methods that
 * return a sequence build nothing until it is walked, so each result should be walked once.
 */
namespace Tarquel.Game;

/// <summary>Each offer's page. Most appear twice: in the banner and in a panel of the home screen.</summary>
internal static class OfferPages
{
    /// <summary>By limited offer.</summary>
    public static readonly (string Tab, string Title, string Promise)[] LimitedTexts =
    [
        ("Scholar", "Scholar's hoard", "A shelf of scrolls to hurry your wizards along."),
        ("Smith", "Smith's crate", "Essences for your spells and ore for your equipment slots."),
        ("Champion", "Champion's kit", "Fine equipment, with runes to go with it."),
        ("Archmage", "Archmage's trove", "The rarest scrolls and runes that Marrow has."),
    ];

    /// <summary>
    /// By place in HeroPack.All. The titles below go by offer number, so a new pack of any kind
    /// needs a title here as well.
    /// </summary>
    private static readonly string[] HeroTitles = ["Ravize, wizard of the dark", "Ziziv, wizard of the light"];
    private static readonly string[] BeginnerTitles = ["Apprentice's pack", "Keeper's pack"];
    private static readonly string[] DailyTitles = ["Morning bundle", "Noon bundle", "Evening bundle"];

    /// <summary>
    /// Each call adds one button or mark to each of three lists in the recharge controller, so the
    /// copies in the banner and in the dialog can be switched together.
    /// </summary>
    public static SceneObject FirstRecharge(MenuScene scene)
    {
        var recharge = scene.Controller<UI_MainMenuRecharge>();
        return OfferParts.Showcase("Marrow's thanks", OfferParts.Treasure("gift", Theme.Trim),
            "Take any gems or pack, and Marrow adds all this and a spell. Only once!",
            OfferParts.Icons(UI_MainMenuRecharge.Gift, 88, UI_MainMenuRecharge.GiftSpell),
            Kit.Box("", 320, 88).With(
                Kit.Button("Get gems", scene.Buttons.BtnRechargeFromPanel, Tone.Go, 320).Into(recharge.UI_BtnsRecharge),
                Kit.Button("Claim", scene.Buttons.BtnClaimFirstRechargeReward, Tone.Gold, 320).Into(recharge.UI_BtnsClaim),
                OfferParts.TakenMark("Taken", 320, 88).Into(recharge.UI_pnlSoldOutFirstRecharge)));
    }

    /// <summary>
    /// The offer's number picks its title, promise and picture, so LimitedTexts needs an entry for
    /// each limited offer.
    /// </summary>
    public static IEnumerable<SceneObject> Limited(UI_MainMenuShop shop) => Offer.AllOf(OfferKind.Limited).Select(offer => OfferParts.Showcase(
        LimitedTexts[offer.Number].Title, OfferParts.Treasure($"limited-{offer.Number}", Theme.Trim), LimitedTexts[offer.Number].Promise,
        OfferParts.Icons(offer.Contents, 104), OfferParts.Take(shop, offer)));

    /// <summary>
    /// The place in HeroPack.All is also the number of the offer, so title, figure and button
    /// belong to the same wizard.
    /// </summary>
    public static IEnumerable<SceneObject> Heroes(UI_MainMenuShop shop) => HeroPack.All.Select((pack, number) => OfferParts.Showcase(
        HeroTitles[number], OfferParts.Wizard(pack.Hero, pack.ClassID),
        "Joins at level 16, in the highest class, with five abilities and 25 skill points.",
        HeroPack.LearnedAbilities.Select(ability => Kit.Icon($"icons/ability/{pack.Hero}-{ability}", 96)),
        OfferParts.Take(shop, Offer.Of(OfferKind.HeroPack, number))));

    /// <summary>
    /// The sizes are the caller's because the room differs: in the dialog, 48 + 8 + 368 + 8 + 368
    /// fills the 800 of a showcase exactly.
    /// </summary>
    public static SceneObject Beginner(UI_MainMenuShop shop, float width, float packHeight) => Kit.Column(8)
        .With(Kit.Caption("Choose one. Both teach a spell.", width, 48))
        .With(Offer.AllOf(OfferKind.BeginnerPack).Select(offer =>
            OfferParts.Pack(shop, offer, BeginnerTitles[offer.Number], $"starter-{offer.Number}", width, packHeight)));

    /// <summary>
    /// Meant to be built once: CheckDailyPackReward expects the progress at 0 and the claim button
    /// at 1 of UI_BtnDailyBonus, and a second call would also replace the timer label. The greyed
    /// button has no caption because that method writes it.
    /// </summary>
    public static SceneObject Daily(UI_MainMenuShop shop, float width) => Kit.Column(8)
        .With(Kit.Row(12).With(
            Kit.Caption("New packs in", 0, 48).FitWidth(),
            Kit.Chip("icons/ui/clock", 216).As(out shop.UI_txtDailyPackTimer)))
        .With(Offer.AllOf(OfferKind.DailyPack).Select(offer =>
            OfferParts.Pack(shop, offer, DailyTitles[offer.Number], $"daily-{offer.Number}", width, 264)))
        .With(OfferParts.Line($"icons/item/{UI_MainMenuShop.DailyPackBonus.Id}", "Take all three for a bonus", width, 128,
            Kit.Box("", 184, 76).With(
                Kit.GreyedButton(null, 184, 76).Into(shop.UI_BtnDailyBonus),
                Kit.Button("Claim", shop.ClaimDailyPackReward, Tone.Gold, 184, 76).Into(shop.UI_BtnDailyBonus))));

    /// <summary>
    /// The icons show the daily reward, not what taking the offer gives at once. The 300 gems and
    /// 30 days are plain text, so a change to the offer or to PremiumDays must be repeated here.
    /// </summary>
    public static SceneObject Premium(UI_MainMenuShop shop) => OfferParts.Showcase(
        "A month of plenty", OfferParts.Treasure("premium", Theme.Trim),
        "300 gems now, richer and faster battles, and all this today and on each of the next 30 days.",
        OfferParts.Icons(Goods.Of(GameData.Offers.Premium), 104), OfferParts.Take(shop, Offer.Of(OfferKind.Premium)));
}
