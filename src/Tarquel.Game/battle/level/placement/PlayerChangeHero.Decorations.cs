/*
 * Switches the objects and the tower bonus that come with a wizard's learned abilities. Arrive
 * calls it for the newcomer, and SwapHero for the one who leaves.
 */
namespace Tarquel.Game;

// What a wizard's abilities bring onto the tower, and take away again.
public sealed partial class PlayerChangeHero
{
    private void ShowDecorations(int heroID, bool shown)
    {
        var (hero, learned) = (Player.heroes[heroID].Get<Hero>(), playerPref_Player.Abilities(heroID));
        if (heroID == HeroId.Zedodedu && learned[WindAbility.Sylph])
            hero.obj_Slyph?.SetActive(shown);
        if (heroID == HeroId.Vuriz && learned[EarthAbility.DivinerEye])
            hero.obj_DivinerEye.SetActive(shown);
        if (heroID == HeroId.Ziziv && learned[LightAbility.Protection])
            hero.obj_AbilityProtection.SetActive(shown);
        if (heroID != HeroId.Ziziv || !learned[LightAbility.Vitality])
            return;

        hero.obj_AbilityVitality.SetActive(shown);
        var tower = Scenes.Get<TowerBuffEffects>(ObjectNames.Tower);
        // Vitality acts on the tower itself, so hiding the wizard would not end it; it has to be
        // taken back explicitly, with the value read again.
        float vitality = playerPref_Player.AbilityValue(heroID, LightAbility.Vitality);
        if (shown)
            tower.Vitality(vitality);
        else
            tower.DisableVitality(vitality);
    }
}
