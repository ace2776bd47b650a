namespace Tarquel.Game;

/// <summary>The six heroes, each off the tower with its marker, and the player's own tap attack.</summary>
public static class HeroesLayout
{
    // Markers keep to local bounds of 11 by 18, which this scale makes the visible field.
    private const float MarkerScale = 0.27f;

    // Ends just below the top bar, so that fights happen in view, yet takes in every place where an enemy stops.
    private const float Reach = 6.3f;

    public static void Build(BattleScene scene)
    {
        var stands = scene.Root(ObjectNames.Heroes).Scaled(HeroStandLayout.SlotSpacing);
        var markers = scene.Root("Obj_HeroTargets").Scaled(MarkerScale);
        scene.Root(HeroTarget.TrackingPositionName).At(0, HeroTarget.Lowest * MarkerScale - 0.01f);

        var heroes = Enumerable.Range(0, PlayerPref_Player.numberOfHeroes)
            .Select(id => new Hero { heroID = id, heroElementID = id, attackRadius = Reach }).ToList();
        foreach (var hero in heroes)
        {
            markers.With(Marker(hero.heroElementID).As(out hero.heroTarget));
            stands.With(HeroStandLayout.Build(hero));
        }

        heroes[HeroId.Zedodedu].obj_Slyph = scene.Add(WindAbilityLayout.Sylph());
        scene.Player.heroes = [.. heroes.Select(hero => hero.Object)];
        scene.Player.heroTargets = [.. heroes.Select(hero => hero.heroTarget)];

        scene.On<TouchAttack>(ObjectNames.TouchAttack).touchDelay = GameData.Heroes.TouchDelay;
        scene.On<ObjectPooler>(ObjectNames.TouchEffectsObjectPooler).pooledObject = new Template(Ripple);
        AbilityLayout.Build(scene);
    }

    private static SceneObject Marker(int element) => new SceneObject("HeroTarget").Tagged(Tags.HeroTarget).Hidden()
        .Scaled(1 / MarkerScale)
        .With<HeroTarget>()
        .With(new CircleCollider { Radius = 0.38f, Group = ContactGroup.Passing })
        .With(Fx.Sprite("fx/aim", DrawOrder.Markers).Tinted(Theme.Elements[element]).Scaled(0.8f + 0.04f * element).Rotated(15 * element))
        .Animated(marker => new Clip(1.4f).Looping().Pop(marker.Child(0), (0, 1), (0.7f, 1.08f), (1.4f, 1)));

    private static SceneObject Ripple() => new SceneObject().With<TouchEffect>()
        .With(Fx.Emit("spark", Theme.Text, new Particles { Count = 6, Life = 0.4f, Speed = (90, 150), Size = (22, 6) }))
        .Animated(ripple => new Clip(TouchEffect.Lifetime).Flash(ripple, Theme.Text.WithAlpha(0.7f), 110));
}
