/*
 * Builds the objects that fill the pools of enemy shots and enemy skills. Most are made by Flying,
 * which gives a picture a collider radius and a speed. Meteor, DragonBreath and Blizzard go
 * through Cast instead: they stay in place, and their clip both plays the picture and switches the
 * collider on at the impact. In those three, one impact constant ties the look to the blow, so
 * change the timing there.
 */
namespace Tarquel.Game;

/// <summary>What enemies shoot, throw and cast. The pictures point up and the shots fly down, so each is turned over.</summary>
internal static class EnemyShotTemplates
{
    private const float WallY = -2.6f;
    /// <summary>
    /// The position is the rangeID, so 0 is the fire orb and 6 the arrow. Reordering changes what
    /// enemies shoot, and an ID past the end throws.
    /// </summary>
    private static readonly string[] Bullets = ["orb-fire", "orb-water", "orb-wind", "orb-earth", "orb-light", "orb-dark", "arrow"];
    private static readonly Color Fire = Theme.Elements[Element.Fire];
    private static readonly Color Frost = Color.Hex("#d8f3ff");

    /// <summary>
    /// The speed is left at 0 because FireBullet sets it before each activation.
    /// </summary>
    public static SceneObject Bullet(int rangeID) => Flying(Picture(Bullets[rangeID]), radius: 0.12f, speed: 0);

    /// <summary>
    /// The global slow is reached through the last arm, so a new SkillShot needs an arm of its own
    /// or it is built as the clock.
    /// </summary>
    public static SceneObject Skill(SkillShot shot) => shot switch
    {
        SkillShot.Axe => Flying(Picture("axe").Spinning(0.4f), radius: 0.35f, speed: 5),
        SkillShot.Feathers => Flying(Picture("feather-storm"), radius: 0.3f, speed: 4.5f),
        SkillShot.Stone => Flying(Picture("stone").Spinning(0.9f), radius: 0.3f, speed: 4.5f),
        SkillShot.Bubble => Flying(Picture("bubble").Pulsing(0.4f), radius: 0.25f, speed: 3),
        SkillShot.Acid => Flying(Picture("acid").Pulsing(0.3f), radius: 0.2f, speed: 4),
        SkillShot.MiniAxe => Flying(Picture("mini-axe").Spinning(0.35f), radius: 0.2f, speed: 4.5f),
        SkillShot.SnowBall => Flying(Picture("snowball"), radius: 0.22f, speed: 4),
        SkillShot.Meteor => Meteor(),
        SkillShot.DragonBreath => DragonBreath(),
        SkillShot.Blizzard => Blizzard(gusts: 2),
        SkillShot.GreatBlizzard => Blizzard(gusts: 3),
        _ => EnemyEffects.GlobalSlow(),
    };

    private static SceneObject Picture(string name) => Fx.Sprite($"fx/enemy/{name}", DrawOrder.Projectiles).Rotated(180);

    /// <summary>
    /// The picture hangs below a parent of its own, so its half turn remains when FireBullet sets
    /// the rotation of the shot.
    /// </summary>
    private static SceneObject Flying(SceneObject look, float radius, float speed) =>
        ProjectileTemplate.Shot(new SceneObject().With(look), radius, new Bullet { moveSpeed = speed });

    /// <summary>A shot that stays on the tower's wall while its clip plays, and strikes once, at the moment of impact.</summary>
    private static SceneObject Cast(SceneObject look, Clip clip, float impact)
    {
        var shot = ProjectileTemplate.Shot(look, radius: 0.5f, new Bullet { isEnemySkill = true }).At(0, WallY);
        var collider = shot.Get<Collider>();
        // The line runs from 0 to the clip's length over that same time, so the setter receives
        // the elapsed time. A meteor's collider is thus off until 0.8 of its 1.5, and off again
        // when a reused shot starts over.
        return shot.Animated(_ => clip
            .Linear(time => collider.Enabled = time >= impact, (0, 0), (clip.Length, clip.Length))

            // A hit hides a shot; this one plays on to its end.
            .Alpha(shot, (clip.Length - 0.25f, 1), (clip.Length, 0))
            .HideAtEnd(shot));
    }

    private static SceneObject Meteor()
    {
        const float impact = 0.8f;
        var look = new SceneObject().With(
            Picture("meteor").As(out var rock),
            Fx.Glow(Fire, 420).As(out var glow),
            Fx.Shape("shockwave", Theme.Trim, 360).As(out var wave),
            Fx.Emit("flame", Theme.Trim, new Particles
            {
                Count = 16,
                Delay = impact,
                Speed = (160, 380),
                Spread = 170,
                Size = (56, 16),
                EndColor = Fire,
            }),
            Fx.Emit("pebble", Color.Hex("#6b4a3a"), new Particles
            {
                Count = 8,
                Delay = impact,
                Speed = (240, 420),
                Spread = 130,
                Gravity = new(0, -1100),
                Size = (28, 18),
            }));
        // The rock drops from 9 to 0.7 above the shot's centre and vanishes on landing. The glow
        // leaps from 0.3 to full in the last 0.05 before it, and the wave starts at the same
        // moment.
        var clip = new Clip(1.5f)
            .Move(rock, 0, impact, new Vector2(0, 9), new Vector2(0, 0.7f))
            .Show(rock, 0, impact)
            .Alpha(glow, (0, 0), (impact - 0.05f, 0.3f), (impact, 1), (1.4f, 0))
            .Show(wave, impact)
            .Scale(wave, (impact, 0.2f), (1.2f, 1.2f))
            .Alpha(wave, (impact, 1), (1.2f, 0));
        // Replaces the place at the wall that Cast has given the shot. The target is read when the
        // object is built.
        return Cast(look, clip, impact).At(EnemyBuffEffects.MeteorTarget);
    }

    private static SceneObject DragonBreath()
    {
        const float impact = 0.4f;

        // How far above the wall a dragon's jaws are when it stops to shoot.
        const float jaws = 4.2f;
        var stream = new Particles
        {
            Count = 26,
            Duration = 0.9f,
            Speed = (640, 860),
            Direction = 270,
            Spread = 26,
            Size = (36, 96),
            EndColor = Fire,
            FacesTravel = true,
        };
        // The cone's origin is at the jaws and its picture hangs half that height below, at -2.1.
        // Scaling the cone therefore makes the breath grow downwards out of the mouth; scaling the
        // picture would swell it from its middle.
        var look = new SceneObject().With(
            new SceneObject().At(0, jaws).As(out var cone).With(Picture("breath").Scaled(1.55f).At(0, -jaws / 2).Pulsing(0.15f, 1.04f)),
            Fx.Emit("flame", Theme.Trim, stream).At(0, jaws),
            Fx.Glow(Fire, 520).As(out var glow));
        return Cast(look, new Clip(1.5f).Scale(cone, (0, 0.1f), (impact, 1)).Alpha(glow, (0.2f, 0), (impact, 1)), impact);
    }

    /// <summary>
    /// Both blizzards differ only in gusts, which sets the number of pictures and the snow: 40
    /// flakes for two, 60 for three.
    /// </summary>
    private static SceneObject Blizzard(int gusts)
    {
        const float impact = 0.7f;
        var snow = new Particles
        {
            Count = 20 * gusts,
            Duration = 0.8f,
            Life = 0.8f,
            Area = new(720, 300),
            Speed = (600, 900),
            Direction = 262,
            Spread = 12,
            Size = (40, 22),
            Spin = 240,
        };
        var look = new SceneObject().With(
            Fx.Emit("flake", Frost, snow).At(0.3f, 5),
            Fx.Glow(Theme.Elements[Element.Water], 760).As(out var glow));
        var clip = new Clip(1.6f).Alpha(glow, (impact - 0.2f, 0), (impact, 0.8f));
        for (int i = 0; i < gusts; i++)
        {
            // Centres the row on the shot: two gusts stand at -0.9 and 0.9, three at -1.8, 0 and
            // 1.8.
            float x = (i - ((gusts - 1) / 2f)) * 1.8f;
            look.With(Picture("frost-breath").As(out var gust));
            // Each gust starts 0.5 to the right and slants left, as the snow does with its
            // direction of 262. The tracks are added to the clip in place, so the loop must end
            // before Cast uses it.
            clip.Move(gust, 0, impact + 0.1f, new Vector2(x + 0.5f, 6), new Vector2(x, 0.9f))
                .Alpha(gust, (0, 0), (0.25f, 0.85f), (0.9f, 0.85f), (1.3f, 0));
        }

        return Cast(look, clip, impact);
    }
}
