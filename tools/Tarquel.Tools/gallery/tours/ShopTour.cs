/*
 * Tours everything that sells or gives in one long session: first the shop, then the offers
 * banner, then the panels reached from the home pages. The three local functions share the game,
 * and each ends or begins on the home menu, so purchases made early are still in the record later
 * on. Most steps go through Show, which clicks a list of controls and takes one picture.
 */
using Tarquel.Game;

namespace Tarquel.Tools;

internal sealed class ShopTour : ITour
{
    public void Run(Gallery gallery)
    {
        using var game = gallery.AtMenu(CampaignSaves.OnDay(28) + (record =>
        {
            (record.playerResources[Resource.Gold], record.playerResources[Resource.Gems]) = (60_000, 400);
            (record.playerResources[Resource.Energy], record.loginRewardDay) = (3, LoginGifts.WizardDay);
            // These three stay locked so that they can still be recruited or given below. Heroes
            // are numbered from 1 in isHeroUnlocked, so hero 1 is at index 0.
            foreach (int hero in (int[])[HeroId.Vuriz, HeroId.Ziziv, HeroId.Ravize])
                record.isHeroUnlocked[hero - 1] = false;
        }));
        Stall();
        Banner();
        HomePanels();

        void Stall()
        {
            game.Click("Shop");
            // Finds the first slot marked true in the running record, since the slot number is not
            // fixed here. The next search does the same for false. If there were no such slot,
            // IndexOf would give -1 and the click would name ShopSlot-1.
            Show("equipment-info", $"ShopSlot{Array.IndexOf(game.Record.shopType, true)}");
            game.Back();
            Show("item-info", $"ShopSlot{Array.IndexOf(game.Record.shopType, false)}");
            Show("purchased", "Buy");
            Show("equipment", "ShopOk");
            Show("resources", "ShopResources");
            Show("catalogue-refusal", "Catalogue1");
            Show("catalogue", "Close", "Catalogue15", "Close");
            Show("spells", "ShopSpells");
            Show("spell-info", "ShopSpell0");
            Show("gems", "Close", "ShopGems");
            Show("gold", "GoldPack1");
            game.Back();
        }

        void Banner()
        {
            Show("offers-bonus", "BtnOpenBannerRecharge");
            Show("welcome", "Take-pre_register_rewards");
            Show("offers-limited", "Close", "OfferTab1", "Limited2");
            Show("offers-wizards", "OfferTab2");
            Show("offers-starter", "OfferTab3");
            Show("starter-taken", "Take-beginnerpack2");
            game.Click("OK");
            gallery.Shot(game, "first-recharge-gift", settle: 2.5f);
            Show("offers-daily", "OK", "OfferTab4", "Take-dailypack1", "OK");
            Show("offers-premium", "OfferTab5");
            game.Back();
        }

        void HomePanels()
        {
            Show("energy", "PlusEnergy");
            Show("energy-refill", "BtnBuyMaxEnergy");
            Show("limited", "Close", "Close", "LimitedOffer");
            Show("recruit-starter", "Close", "WizardPack", "BtnBP");
            Show("recruit", "BtnZiziv");
            Show("new-wizard", "Take-zizivpack");
            Show("login-wizard", "Close", "Close", "LoginRewards", "LoginDay6");
            Show("first-recharge", "Close", "Close", "Page1", "FirstRecharge");
            Show("premium", "Close", "Premium", "Take-premium", "OK");
        }

        // Clicks in the order given, then takes the picture, so a leading Close or OK clears away
        // the panel of the previous picture.
        void Show(string shot, params string[] clicks)
        {
            foreach (string control in clicks)
                game.Click(control);
            gallery.Shot(game, shot);
        }
    }
}
