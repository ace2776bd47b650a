/*
 * Sets one ability of Vizo to level 3, opens its tab and checks that the value with the language's
 * unit for seconds stands both in the row and at the end of the description.
 */
using Tarquel.Game;

namespace Tarquel.Tests;

public sealed class AbilityTabTests
{
    [Theory]
    [InlineData(Language.English, "s")]
    [InlineData(Language.Chinese, "秒")]
    [InlineData(Language.Portuguese, "s")]
    public void ATimeReadsAsOnTheSpellCardsInTheRowAndAfterTheDescription(int language, string seconds)
    {
        const int level = 3;
        using var game = WizardPage.Open(
            record => (record.hero1Ability[0], record.hero1AbilityLevel[0]) = (true, level), HeroId.Vizo, language);
        var ability = game.Get<DefinitionsList>().AbilitiesOf(HeroId.Vizo)[0];
        // The expected figure comes from the ability's own definition, so changing its balance
        // does not break the test.
        string value = Figures.Format(ability.ValueAt(level));

        game.Click("AbilityTab");

        var row = game.Get<UI_MainMenu>().UI_PnlHeroAbilityContainer.Child(0);
        Assert.Equal(value + seconds, row.Child(AbilityRowChild.Value).Get<Label>().Text);
        Assert.EndsWith($" {value}{seconds}", AbilityUnit.Of(HeroId.Vizo, 0).Describe(ability, level));
    }
}
