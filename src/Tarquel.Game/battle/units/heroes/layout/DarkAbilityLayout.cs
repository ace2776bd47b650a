/*
 * Builds the dark hero's two blast templates, which differ in art, radius, effect, spin and
 * length.
 */
using static Tarquel.Game.AbilityLayout;

namespace Tarquel.Game;

public static class DarkAbilityLayout
{
    public static SceneObject Execute() => Blast("execute", 0.8f, Skill(HeroId.Ravize, AbilityEffect.Execute), spin: 230);

    public static SceneObject Doom() => Blast("doom", 1.15f, Skill(HeroId.Ravize, AbilityEffect.Doom), seconds: 0.85f);
}
