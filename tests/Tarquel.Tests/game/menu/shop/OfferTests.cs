/*
 * Tests of the offers that Services_Billing grants: what each one contains, when it can be reached
 * in the menu, and what happens if its contents do not fit. The Offers table gives the route of
 * presses and the expected contents for each identifier, and the tests press that route followed
 * by the button "Take-" plus the identifier. Sessions come from AtHome, which starts with no gold,
 * no gems and no unlocked heroes, so final totals can be compared directly with what was given.
 * The later tests follow rewards that come after a purchase, such as the first-recharge gift, the
 * premium days and the daily-pack bonus, by setting their timers to zero or restarting.
 */
using Tarquel.Game;
using Tarquel.Tools;
using static Tarquel.Tools.CampaignSaves;

namespace Tarquel.Tests;

public sealed class OfferTests
{
    /// <summary>The way to each offer, the gems and gold it gives, and one more thing that shows it was granted.</summary>
    private static readonly Dictionary<string, (string Route, int Gems, int Gold, Predicate<PlayerPref_Player> Holds)> Offers = new()
    {
        ["gems2"] = ("PlusGems", 240, 0, r => r.isRecharged),
        ["gems10"] = ("PlusGold", 1000, 0, r => r.isRecharged),
        ["gems20"] = ("Shop ShopGems", 2000, 0, r => r.isRecharged),
        ["gems50"] = ("Page1 FirstRecharge BtnRechargeFromPanel", 6000, 0, r => r.isRecharged),
        ["ravizepack"] = ("WizardPack", 0, 0, r => r.isRavizePurchased && IsTrained(r, HeroId.Ravize, 4)),
        ["zizivpack"] = ("PlusGems BtnOpenBannerZiziv", 0, 0, r => r.isZizivPurchased && IsTrained(r, HeroId.Ziziv, 6)),
        ["beginnerpack1"] = ("WizardPack BtnBP", 100, 50_000, r => Has(r, (57, 10), (16, 10)) && r.playerSkillLevel[17] == 1),
        ["beginnerpack2"] = ("SpecialOffer OfferTab3", 300, 270_000, r => Has(r, (57, 30), (17, 5), (35, 3), (33, 2)) && r.playerSkills[17]),
        ["premium"] = ("Page1 Premium", 320, 5000, r => r.isPremium && Has(r, (57, 2))),
        ["limitedoffer1"] = ("LimitedOffer", 0, 0, r => Has(r, (17, 10), (18, 4))),
        ["limitedoffer2"] = ("LimitedOffer Limited1", 0, 0, r => Has(r, (50, 4), (65, 40))),
        ["limitedoffer3"] = ("SpecialOffer OfferTab1 Limited2", 0, 0, r => Has(r, (35, 2)) && r.playerEquipInventory.Contains(75)),
        ["limitedoffer4"] = ("SpecialOffer OfferTab1 Limited3", 0, 0, r => Has(r, (56, 2), (36, 1))),
        ["pre_register_rewards"] = ("SpecialOffer", 0, 0, r => r.isPreregisterUser && !r.isRecharged),
        ["dailypack1"] = ("DailyPack", 0, 3000, r => Has(r, (16, 4))),
        ["dailypack2"] = ("DailyPack", 15, 0, r => Has(r, (49, 2))),
        ["dailypack3"] = ("DailyPack", 0, 6000, r => Has(r, (57, 2), (65, 5))),
        ["unlimitenergy"] = ("PlusEnergy", 0, 0, r => r.isUnlimitedEnergy && !r.isRecharged),
    };

    /// <summary>
    /// The cases come from the game's own list of identifiers. One that is added there without an
    /// entry in Offers fails at the dictionary lookup, so no offer goes untested.
    /// </summary>
    public static TheoryData<string> Identifiers => [.. Strings.IAPField];

    [Theory]
    [MemberData(nameof(Identifiers))]
    public void EachOfferGivesItsContentsAndOnlyGemsComeTwice(string offer)
    {
        var (route, gems, gold, holds) = Offers[offer];
        using var game = AtHome();
        // The route is a list of controls separated by spaces. For gems20 the presses are Shop,
        // ShopGems and Take-gems20.
        game.ClickAll($"{route} Take-{offer}".Split(' '));
        var saved = game.Saved;
        // AtHome empties the purse, so the totals are exactly what the offer gave: 100 gems and
        // 50,000 gold for beginnerpack1.
        Assert.Equal((gems, gold), (saved.playerResources[Resource.Gems], saved.playerResources[Resource.Gold]));
        Assert.True(holds(saved));

        // The first purchase has logged its own grant, so the log must be emptied before the
        // second one is judged.
        game.LogLines.Clear();
        game.Get<Services_Billing>().GrantOffer(offer);
        // This grant goes straight to the billing service, past the menu and its buttons. Only
        // identifiers that start with "gems" may be granted a second time.
        Assert.Equal(offer.StartsWith("gems"), game.LogLines.Contains($"Offer granted: {offer}"));
    }

    /// <summary>
    /// No row has a completely full inventory, so the refusal must come from weighing the whole
    /// content against the room left. The 4 + 40 units of limitedoffer2, for example, must be
    /// refused although three cells are free.
    /// </summary>
    [Theory]
    [InlineData("beginnerpack2", 2)]
    [InlineData("premium", 1)]
    [InlineData("limitedoffer2", 3)]
    [InlineData("limitedoffer3", 2)]
    [InlineData("dailypack3", 1)]
    public void AnOfferThatDoesNotFitStaysAvailable(string offer, int emptyCells)
    {
        using var game = AtHome();
        ShopTests.Crowd(game.Record, emptyCells);
        string before = ShopTests.Belongings(game.Record);
        game.ClickAll($"{Offers[offer].Route} Take-{offer}".Split(' '));

        Assert.True(game.Sees("Nothing was bought: make room and try again."));
        Assert.Equal(before, ShopTests.Belongings(game.Record));
        // Back closes the message, after which the offer must still be there to take.
        game.Back();
        Assert.True(game.CanClick($"Take-{offer}"));
        // A refused purchase must not count as a recharge.
        Assert.False(game.Record.isRecharged);
    }

    [Fact]
    public void AnUnknownOfferIsNotReported()
    {
        using var game = AtHome();
        game.LogLines.Clear();
        // The identifier differs from gems2 only in its capital letter, so the lookup has to be
        // case-sensitive.
        game.Get<Services_Billing>().GrantOffer("Gems2");
        // The filter keeps each line that mentions the identifier. Expecting exactly one line
        // therefore also rules out a message that the offer was granted.
        Assert.Equal(["Offer not recognised: Gems2"], game.LogLines.Where(line => line.Contains("Gems2")));
        Assert.Equal(0, game.Record.playerResources[Resource.Gems]);
    }

    [Fact]
    public void TheFirstRechargeGiftFollowsAnOfferAndWaitsForRoom()
    {
        // The spell in beginnerpack1 is already known at level 4. The pack teaches it at level 1,
        // and that must not lower the level.
        using var game = AtHome(record => (record.playerSkills[17], record.playerSkillLevel[17]) = (true, 4));
        // Claiming before any purchase must give nothing. A gift paid here would add to the gold
        // total at the end.
        game.Get<UI_MainMenuButtonController>().BtnClaimFirstRechargeReward();
        game.ClickAll("SpecialOffer", "OfferTab3", "Take-beginnerpack1");
        // The inventory is filled after the pack was taken but before the gift arrives, so the
        // pack fits and only the gift finds no room.
        Array.Fill(game.Record.playerEquipInventory, 1);
        game.Wait(2.5f);
        Assert.False(game.Record.isFirstRechargeGiftClaimed);
        Assert.Equal(4, game.Record.playerSkillLevel[17]);

        Array.Clear(game.Record.playerEquipInventory);
        game.Restart();
        game.EnterMenu();
        game.ClickAll("Page1", "FirstRecharge", "Claim", "OK");
        // The 50,000 come from the pack and the rest from the gift, so a gift paid twice would
        // break the sum.
        Assert.Equal(50_000 + GameData.Offers.FirstRecharge.Gold, game.Saved.playerResources[Resource.Gold]);
        Assert.True(game.Saved.playerSkills[2] && game.Saved.playerEquipInventory.Contains(62));
        Assert.False(game.CanClick("BtnClaimFirstRechargeReward"));
    }

    [Fact]
    public void PremiumKeepsADayThatDoesNotFitAndEndsAfterItsLast()
    {
        using var game = AtHome(record => (record.isPremium, record.dayOfPremium) = (true, 29));
        ShopTests.Crowd(game.Record, 1);
        // A timer at zero makes the next premium day due at the following update.
        game.Record.premiumTimer = 0;
        game.Wait(0.5f);
        // The day stays claimable and the counter stays at 29, so nothing is lost while there is
        // no room.
        Assert.Equal((true, 29), (game.Record.isClaimPremium, game.Record.dayOfPremium));

        game.Back();
        Array.Clear(game.Record.playerEquipInventory);
        Array.Clear(game.Record.playerItemsInventory);
        game.ClickAll("Page1", "Premium", "OK");
        // This claim was the last day: it pays its gold once and ends premium.
        Assert.Equal((false, GameData.Offers.Premium.Gold), (game.Saved.isPremium, game.Saved.playerResources[Resource.Gold]));
        // An ended premium can be bought again and starts with the full 30 days.
        game.ClickAll("Take-premium", "OK");
        Assert.True(game.Sees("30 Days left"));
    }

    [Fact]
    public void ThreeDailyPacksEarnTheBonusAndReturnNextDay()
    {
        // The first-recharge gift is marked as claimed so that it does not come up between the
        // presses.
        using var game = AtHome(record => record.isRecharged = record.isFirstRechargeGiftClaimed = true);
        game.ClickAll("DailyPack", "Take-dailypack1", "OK", "Take-dailypack2", "OK");
        Assert.True(game.Sees("2 / 3"));
        game.ClickAll("Take-dailypack3", "OK", "Claim", "OK");
        // None of the three packs contains item 56, as their entries in Offers show, so holding
        // one proves that the bonus was paid.
        Assert.True(Has(game.Saved, (56, 1)) && game.Sees("Claimed"));

        game.Record.dailyPackResetTimer = 0;
        game.Wait(0.5f);
        Assert.True(game.Sees("0 / 3") && game.CanClick("Take-dailypack1"));
    }

    [Fact]
    public void TheWelcomeGoldWaitsAtHomeAndIsPaidOnce()
    {
        using var game = AtHome();
        Assert.False(game.CanClick("PreRegister"));
        // The panel is closed without claiming, which leaves the reward waiting behind the
        // PreRegister button at home.
        game.ClickAll("SpecialOffer", "Take-pre_register_rewards", "Close", "Back", "PreRegister", "Claim", "OK");
        // Taking the offer gives no gold, as its entry in Offers says. The 100,000 come only with
        // Claim.
        Assert.Equal(100_000, game.Saved.playerResources[Resource.Gold]);
        Assert.False(game.CanClick("PreRegister"));
    }

    [Theory]
    [InlineData("SpecialOffer OfferTab2 Take-ravizepack BtnGoToRavizeStatu", "RAVIZE")]
    [InlineData("WizardPack BtnZiziv Take-zizivpack BtnGoToZizivStatus", "ZIZIV")]
    [InlineData("LoginRewards LoginDay6 BtnGotoVurizStatus", "VURIZ")]
    public void ANewWizardsPanelLeadsToThatWizardsPage(string route, string wizard)
    {
        // Login day 6 lets the third row reach its wizard, and the recharge flags keep the
        // first-recharge gift away from the pack routes.
        using var game = AtHome(record => (record.loginRewardDay, record.isRecharged, record.isFirstRechargeGiftClaimed) = (6, true, true));
        game.ClickAll(route.Split(' '));
        game.Wait(0.5f);
        // The second argument is the message shown on failure, so a failed run tells what was on
        // the screen.
        Assert.True(game.CanClick("AbilityTab") && game.Sees(wizard), game.Look());
    }

    /// <summary>
    /// On day 24 the offers are nowhere, on day 25 only in the banner, and by day 27 at home too.
    /// </summary>
    [Theory]
    [InlineData(24, false, false)]
    [InlineData(25, true, false)]
    [InlineData(27, true, true)]
    public void LimitedOffersOpenWithTheCampaign(int day, bool inBanner, bool atHome)
    {
        using var game = AtHome(record => record.day = day);
        // This is checked first because the next presses leave the home page.
        Assert.Equal(atHome, game.CanClick("LimitedOffer"));
        game.ClickAll("SpecialOffer", "OfferTab1");
        Assert.Equal(inBanner, game.CanClick("Take-limitedoffer1"));
    }

    /// <summary>
    /// The combined delegates run from left to right, so a test's own preparation comes last and
    /// overrides the day, the empty purse or the locked heroes. Adding a null delegate changes
    /// nothing.
    /// </summary>
    private static GameSession AtHome(Action<PlayerPref_Player>? prepare = null) => GameSession.AtMenu(OnDay(28, starsADay: 0) + (record =>
    {
        record.playerResources[Resource.Gold] = record.playerResources[Resource.Gems] = 0;
        SampleSaves.Fill(record.isHeroUnlocked, false);
    }) + prepare);

    /// <summary>
    /// The counts must match exactly, so an offer granted twice fails as well as one not granted at
    /// all.
    /// </summary>
    private static bool Has(PlayerPref_Player record, params (int Item, int Count)[] stacks) =>
        stacks.All(stack => record.GetItemsFromPlayerInventory(stack.Item) == stack.Count);

    /// <summary>
    /// Owning the hero is not enough: the level, free status points, class and experience must be
    /// those of the pack, with ability level 5 at one and ability 3 still locked.
    /// </summary>
    private static bool IsTrained(PlayerPref_Player r, int hero, int classID) =>
        r.OwnsHero(hero) && (r.heroLevel[hero], r.heroStatusPoint[hero], r.heroClassID[hero], r.heroExperience[hero]) == (16, 25, classID, 0)
        && r.AbilityLevels(hero)[5] == 1 && !r.Abilities(hero)[3];
}
