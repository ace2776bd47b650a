/*
 * Gives one gift for each of seven login days, counted from 0. The record holds the furthest day
 * opened, which a daily timer raises, and a claimed flag for each day; IsClaimable combines the
 * two for the panel, the badge and the claim. ClaimRewards gives goods, a hero or a spell, then
 * sets the flag, redraws the panel and saves through FinishClaim.
 */
namespace Tarquel.Game;

/// <summary>
/// Child positions within a day's button, which must match the order in which the panel's layout
/// adds them.
/// </summary>
public static class LoginDayChild
{
    public const int ClaimedMark = 0;
    public const int ClaimableMark = 1;
}

/// <summary>What the seven login days give.</summary>
public static class LoginGifts
{
    /// <summary>
    /// Must equal the number of entries in ByDay, and the login timer's last day must stay one
    /// below it.
    /// </summary>
    public const int Days = 7;
    public const int Spell = 13;
    public const int WizardDay = 6;

    private const int GoldenWeaponChest = 39, ElementChest = 50;

    /// <summary>By day. The spell's day gives no goods, and the wizard's gives these only to a player who owns him already.</summary>
    public static readonly IReadOnlyList<Goods?> ByDay =
    [
        Goods.OfResource(Resource.Gold, 20000),
        Goods.OfItem(ItemId.Energy, 15),
        Goods.OfResource(Resource.Gems, 100),
        Goods.OfItem(ItemId.LargePercentScroll),
        null,
        Goods.OfItem(GoldenWeaponChest),
        Goods.OfItem(ElementChest, 5),
    ];
}

public sealed partial class UI_MainMenuDailyGift
{
    private static readonly Color OutOfReach = new(0.5f, 0.5f, 0.5f);

    public SceneObject UI_PnlLoginRewards = null!;

    /// <summary>Its children are the days.</summary>
    public SceneObject UI_BtnLogins = null!;

    /// <summary>The button that opens the panel; its child 0 is its badge.</summary>
    public SceneObject UI_Btn7Login = null!;

    public bool isHasLoginRewardToClaim => Enumerable.Range(0, LoginGifts.Days).Any(IsClaimable);

    public void BtnShowLoginRewardPanel()
    {
        ShowLoginRewardPanel();
        UI_PnlLoginRewards.SetActive(true);
    }

    public void HideLoginRewardPanel() => UI_PnlLoginRewards.SetActive(false);

    public void ShowLoginRewardPanel()
    {
        foreach (var (day, button) in UI_BtnLogins.Children.Index())
        {
            button.Get<Image>().Color = IsClaimable(day) ? Color.White : OutOfReach;
            button.Child(LoginDayChild.ClaimedMark).SetActive(Record.isLoginRewardClaimed[day]);
            button.Child(LoginDayChild.ClaimableMark).SetActive(IsClaimable(day));
        }

        UI_Btn7Login.Child(0).SetActive(isHasLoginRewardToClaim);
    }

    public void ClaimRewards(int rewardID)
    {
        // Only a player without the hero gets him; an owner falls through to the goods listed for
        // that day.
        bool isWizardJoining = rewardID == LoginGifts.WizardDay && !Record.OwnsHero(HeroId.Vuriz);
        var goods = isWizardJoining ? null : LoginGifts.ByDay[rewardID];
        // The hero and the spell bring no goods, so the bags are asked about an empty list. A
        // refusal leaves the day unclaimed for another try.
        if (!IsClaimable(rewardID) || UI_MainMenuEquipInventory.Refuses(goods is { } line ? [line] : []))
            return;

        if (isWizardJoining)
            WelcomeVuriz();
        else if (goods is { } given)
            UI_MainMenu.GrantReward(given);
        else
            TeachSpell();

        // Set before the redraw, which reads it, and before FinishClaim saves it together with the
        // gift.
        Record.isLoginRewardClaimed[rewardID] = true;
        ShowLoginRewardPanel();
        FinishClaim();
    }

    /// <summary>
    /// Missed days stay open: with loginRewardDay at 3, an unclaimed day 1 can still be taken, but
    /// day 4 can't.
    /// </summary>
    private static bool IsClaimable(int day) => day <= Record.loginRewardDay && !Record.isLoginRewardClaimed[day];

    private void WelcomeVuriz()
    {
        // The list starts at 0, so a hero's flag sits one place below the id.
        Record.isHeroUnlocked[HeroId.Vuriz - 1] = true;
        UI_MainMenuShop.UI_pnlGotHeroVuriz.SetActive(true);
        UI_MainMenuLockTracker.CheckAllLockTracker();
    }

    private void TeachSpell()
    {
        // A player who knows the spell already still sees its icon and uses up the day.
        if (!Record.playerSkills[LoginGifts.Spell])
            Record.UnlockNewPlayerSkill(LoginGifts.Spell);
        UI_MainMenu.ShowReward(UI_MainMenu.definitionsList.allSkills[LoginGifts.Spell].sprite, "1");
    }
}
