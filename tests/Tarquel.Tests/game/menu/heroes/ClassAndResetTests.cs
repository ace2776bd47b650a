/*
 * Covers changing a hero's class and taking it back: the branches, the abilities and points they
 * bring, and the two paid resets. ClimbClassLadder presses through three class changes, choosing
 * the branch at the second. A reset costs 750 gems, so the tests give the player exactly that or
 * one less. The expected point totals follow from counting the presses.
 */
using Tarquel.Game;

namespace Tarquel.Tests;

public sealed class ClassAndResetTests
{
    [Theory]
    [InlineData(HeroId.Rozur, 0, 4, new[] { 0, 1, 2, 4, 5 })]
    [InlineData(HeroId.Ziziv, 1, 6, new[] { 0, 1, 3, 6, 7 })]
    [InlineData(HeroId.Ravize, 0, 4, new[] { 0, 1, 2, 4, 5 })]
    public void EachBranchEndsInItsClassWithItsAbilities(int hero, int branch, int classID, int[] abilities)
    {
        using var game = WizardPage.Open(record => (record.heroLevel[hero], record.heroStatusPoint[hero]) = (30, 0), hero);

        game.ClimbClassLadder(branch);

        var saved = game.Saved;
        Assert.Equal((3, classID, 15), (saved.heroClass[hero], saved.heroClassID[hero], saved.heroStatusPoint[hero]));
        Assert.Equal(abilities, saved.Learned(hero));
        var menu = game.Get<UI_MainMenu>();
        var effect = menu.UI_PnlchangeClassFX[hero];
        // The climb is already saved here while the effect still shows another figure. The new one
        // must be in place by the time Awaken can be pressed.
        Assert.NotSame(menu.ClassFigure(hero, classID), effect.figure.Sprite);
        game.WaitUntil(() => game.CanClick("Awaken"));
        Assert.Same(menu.ClassFigure(hero, classID), effect.figure.Sprite);
    }

    [Fact]
    public void RavizeHasOneChoiceAtTheForkAndTheNextClassNeedsItsLevel()
    {
        // Level 29 is enough for the first two changes but one short for the third.
        using var game = WizardPage.Open(record => record.heroLevel[5] = 29, HeroId.Ravize);

        game.ClickAll("ChangeClass", "BtnCommitChangeClass", "ChangeClass");
        Assert.False(game.CanClick("SelectChangeClassButton1"));
        game.ClickAll("BtnCommitChangeClass", "ChangeClassLocked");

        Assert.True(game.Sees("Hero need to reach level 30"));
    }

    [Fact]
    public void FollowingAnUnlockNoticeClosesTheClassChoiceOfTheHeroLeftBehind()
    {
        // The cleared unlock flag lets the notice come up while Vizo's class choice is open.
        using var game = WizardPage.Open(
            record => (record.heroLevel[HeroId.Vizo], record.unlockByPlayerLevel[MenuUnlock.Wizards]) = (30, false), HeroId.Vizo);
        game.Click("ChangeClass");
        game.WaitUntil(() => game.CanClick("GoToUnlocked"), 30);

        game.Click("GoToUnlocked");

        Assert.False(game.Get<UI_MainMenu>().UI_PnlChangeClass.ActiveSelf);
    }

    [Fact]
    public void AnAbilityRisesToItsCapAndNoFurther()
    {
        // The first press lifts level 9 to 10 for one point and the second does nothing, so 4 of
        // the 5 points remain and the badge still goes out.
        using var game = WizardPage.Open(record => (record.heroStatusPoint[0], record.hero0AbilityLevel[0]) = (5, 9));

        game.ClickAll("AbilityTab", "UpgradeAbility0", "UpgradeAbility0");

        Assert.Equal((10, 4), (game.Saved.hero0AbilityLevel[0], game.Record.heroStatusPoint[0]));
        Assert.False(game.Get<EventIndicatorList>().heroAbilityIndicators[0].heroes.heroAbility[0]);
    }

    [Fact]
    public void AClassResetRefundsAbilitiesClearsTheirBadgesAndWithholdsTheNextBonus()
    {
        using var game = WizardPage.Open(record =>
            (record.heroLevel[0], record.heroStatusPoint[0], record.playerResources[Resource.Gems]) = (30, 0, 750));
        // With no class to undo the reset is refused, and the 750 gems must survive to pay for the
        // later one.
        game.ClickAll("OpenResetPanel", "ResetClass", "CommitResetClass");
        Assert.True(game.Sees("no need to reset"));
        game.ClickAll("CancelReset", "Close");
        game.ClimbClassLadder(0);
        // Of the climb's 15 points, two go to ability 1 and one to a status, leaving 12. The class
        // reset returns the two but not the one, hence 14.
        game.ClickAll("UpgradeAbility1", "UpgradeAbility1", "StatusTab", "UpgradeStatus0");

        game.ClickAll("OpenResetPanel", "ResetClass", "CommitResetClass");

        var saved = game.Saved;
        Assert.Equal((0, 0, 14, 0), (saved.heroClass[0], saved.heroClassID[0], saved.heroStatusPoint[0], saved.playerResources[Resource.Gems]));
        Assert.Equal([0], saved.Learned(0));
        Assert.DoesNotContain(true, game.Get<EventIndicatorList>().heroAbilityIndicators[0].heroes.heroAbility.Skip(1));
        game.Click("Close");
        game.ClimbClassLadder(1);
        // The second climb adds only 10 points, from 14 to 24, where the first added 15.
        Assert.Equal((6, 24), (game.Record.heroClassID[0], game.Record.heroStatusPoint[0]));
    }

    [Fact]
    public void AnAbilityThatAnAwakeningTaughtOutlivesAClassResetAndFollowsTheNextBranch()
    {
        using var game = WizardPage.Open(record =>
        {
            (record.heroLevel[0], record.playerResources[Resource.Gems]) = (50, 750);
            record.AddItemsToInventory(ItemId.FireElement, 250);
        });
        game.ClimbClassLadder(0);
        game.ClickAll("AbilityTab", "AbilityTree", "AwakeningTab");
        game.ClickAll("Awakening3", "ConfirmUnlockAwakening", "Awakening5", "ConfirmUnlockAwakening", "Close");

        game.ClickAll("StatusTab", "OpenResetPanel", "ResetClass", "CommitResetClass", "Close");

        Assert.Equal([0, 3, 6], game.Saved.Learned(0));
        game.ClimbClassLadder(1);
        // Abilities 0, 1, 3, 6 and 7 come with this branch, and the two awakenings now teach 2 and
        // 4 instead of 3 and 6.
        Assert.Equal([0, 1, 2, 3, 4, 6, 7], game.Saved.Learned(0));
    }

    /// <summary>
    /// 44 equals 29 levels gained plus the 15 points of three class changes, so the stored 70 is
    /// replaced and not added to. With 749 gems nothing changes.
    /// </summary>
    [Theory]
    [InlineData(750, 44, 1)]
    [InlineData(749, 70, 5)]
    public void AStatusResetRecountsThePointsIfItIsPaidFor(int gems, int points, int level)
    {
        using var game = WizardPage.Open(record =>
        {
            (record.heroLevel[0], record.heroClass[0], record.heroClassID[0], record.heroStatusPoint[0]) = (30, 3, 4, 70);
            (record.heroAspdUpgradedStatusLevel[0], record.hero0AbilityLevel[0], record.playerResources[Resource.Gems]) = (5, 5, gems);
        });

        game.ClickAll("OpenResetPanel", "ResetStatus", "CommitResetStatus");

        var saved = game.Saved;
        Assert.Equal((points, level, level), (saved.heroStatusPoint[0], saved.heroAspdUpgradedStatusLevel[0], saved.hero0AbilityLevel[0]));
        Assert.Equal(gems % 750, saved.playerResources[Resource.Gems]);
    }
}
