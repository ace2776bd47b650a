namespace Tarquel.Game;

public partial class PlayerPref_Player
{
    /// <summary>The size of an ability's effect at its level in this record, learned or not.</summary>
    public float AbilityValue(int hero, int ability) =>
        DefinitionsList.Current.AbilitiesOf(hero)[ability].ValueAt(AbilityLevels(hero)[ability]);
}
