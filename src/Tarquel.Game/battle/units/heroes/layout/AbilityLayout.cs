namespace Tarquel.Game;

/// <summary>The pools of everything that the heroes' abilities put on the field, and the pieces that those are made of.</summary>
public static class AbilityLayout
{
    /// <summary>How long a trap waits for an enemy.</summary>
    public const float TrapSeconds = 20;

    // Long enough for a physics step to see it at the fastest game speed.
    private const float StrikeSeconds = 0.16f;

    private static readonly (int Pool, Func<SceneObject> Template)[] Templates =
    [
        (AbilityPool.FallingStar, FireAbilityLayout.FallingStar),
        (AbilityPool.Combustion, FireAbilityLayout.Combustion),
        (AbilityPool.FlameBurst, FireAbilityLayout.FlameBurst),
        (AbilityPool.PowerUp, FireAbilityLayout.PowerUp),
        (AbilityPool.Ifrit, FireAbilityLayout.Ifrit),
        (AbilityPool.IfritFlame, FireAbilityLayout.IfritFlame),
        (AbilityPool.IceBreaker, WaterAbilityLayout.IceBreaker),
        (AbilityPool.ColdSnap, WaterAbilityLayout.ColdSnap),
        (AbilityPool.IcePath, WaterAbilityLayout.IcePath),
        (AbilityPool.TimeWarp, WaterAbilityLayout.TimeWarp),
        (AbilityPool.FrostTrap, WaterAbilityLayout.FrostTrap),
        (AbilityPool.WindSlash, WindAbilityLayout.WindSlash),
        (AbilityPool.SplitShot, WindAbilityLayout.SplitShot),
        (AbilityPool.QuickShot, WindAbilityLayout.QuickShot),
        (AbilityPool.Snare, WindAbilityLayout.Snare),
        (AbilityPool.SpiritHarvest, () => Spirit("spirit-harvest", Element.Wind, UniqueAbility.HarvestedSpirit)),
        (AbilityPool.EyeOfMedusa, EarthAbilityLayout.EyeOfMedusa),
        (AbilityPool.ThornTotem, EarthAbilityLayout.ThornTotem),
        (AbilityPool.Shockwave, EarthAbilityLayout.Shockwave),
        (AbilityPool.RaiseDead, EarthAbilityLayout.RaiseDead),
        (AbilityPool.HolyBlessing, LightAbilityLayout.HolyBlessing),
        (AbilityPool.BlindingLight, LightAbilityLayout.BlindingLight),
        (AbilityPool.LightCurse, LightAbilityLayout.LightCurse),
        (AbilityPool.Drain, () => Spirit("drain", Element.Dark, UniqueAbility.HealingSpirit)),
        (AbilityPool.Execute, DarkAbilityLayout.Execute),
        (AbilityPool.Doom, DarkAbilityLayout.Doom),
    ];

    public static void Build(BattleScene scene)
    {
        foreach (var (pool, template) in Templates)
            scene.Pool(Pools.Abilities, pool, template);
    }

    public static SceneObject Picture(string name, int order = DrawOrder.Effects) => Fx.Sprite($"fx/spell/{name}", order);

    /// <summary>The component that gives an ability its damage and its status effect.</summary>
    public static PlayerSkills Skill(int hero, int ability, PlayerSkills.SkillEffects effect = PlayerSkills.SkillEffects.NONE) =>
        new() { isHeroAbility = true, heroAbilityID = ability, heroID = hero, skillElementID = hero, skillEffects = effect };

    public static CircleCollider Circle(float radius) => new() { Radius = radius, Group = ContactGroup.Passing };

    public static BoxCollider Box(float width, float height) => new() { Size = new Vector2(width, height), Group = ContactGroup.Passing };

    /// <summary>The area touches enemies only for a moment of the clip.</summary>
    public static Clip Strike(this Clip clip, Collider area, float at, float seconds = StrikeSeconds) =>
        clip.Linear(time => area.Enabled = time >= at && time < at + seconds, (0, 0), (clip.Length, clip.Length));

    /// <summary>A picture that bursts open in a ring of its element and strikes everything within that ring.</summary>
    public static SceneObject Blast(string art, float radius, PlayerSkills skill, float spin = 0, float seconds = 0.6f)
    {
        var (area, picture) = (Circle(radius), Picture(art));
        float width = 2 * radius * Screen.PixelsPerUnit;
        float size = width / picture.Get<SpriteRenderer>().Sprite!.Size.X;
        return new SceneObject(art).With(skill).With(area).With(picture, Bursts.Scatter(skill.heroID, 10, width / 2))
            .Animated(blast => new Clip(seconds)
                .Flash(blast, Theme.Elements[skill.heroID], width)
                .Bloom(picture, 0, seconds * 0.85f, size * 0.9f)
                .Spin(picture, spin)
                .Strike(area, at: 0.04f)
                .HideAtEnd(blast));
    }

    /// <summary>Weaves its way home to the tower.</summary>
    private static SceneObject Spirit(string art, int element, int kind) =>
        new SceneObject(art).With(new HeroAbilityUniqueBehaviour { uniqueAbilityID = kind, speed = 5 })
            .With(ProjectileTemplate.Bolt($"fx/spell/{art}", element).Animated(
                spirit => new Clip(0.6f).Looping().X(spirit, (0, -0.08f), (0.3f, 0.08f), (0.6f, -0.08f))));
}
