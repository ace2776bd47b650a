/*
 * Registers with the battle scene the recipes for shots, hit bursts and floating words, and adds
 * the canvas that the words need. Hero and tower pools are keyed by element, while the tap and
 * text pools have the single key 0. Bolt and TapShot hand a look and a Bullet to
 * ProjectileTemplate.Shot; Hit and TapHit both end in Impact, whose clip lasts as long as
 * BulletCollisionFX keeps the burst active.
 */
namespace Tarquel.Game;

/// <summary>The shots of heroes, side towers and taps, the bursts where they land, and the words that float up.</summary>
public static class ProjectilesLayout
{
    private const float HeroShotSpeed = 10;
    private const float TowerShotSpeed = 11;
    private const float TapShotSpeed = 14;

    public static void Build(BattleScene scene)
    {
        foreach (int element in Enumerable.Range(0, Element.Count))
        {
            // The loop variable is new in each round, so every lambda keeps its own element
            // whenever the pool runs it.
            scene.Pool(Pools.HeroShots, element, () => Bolt(element, size: 1, HeroShotSpeed));
            scene.Pool(Pools.HeroHits, element, () => Hit(element, size: 0.95f));
            scene.Pool(Pools.TowerShots, element, () => Bolt(element, size: 0.7f, TowerShotSpeed));
            scene.Pool(Pools.TowerHits, element, () => Hit(element, size: 0.65f));
        }

        scene.Pool(Pools.TapShots, 0, TapShot);
        scene.Pool(Pools.TapHits, 0, TapHit);
        scene.Pool(Pools.HitTexts, 0, FloatingText);
        // HitText.Show finds this canvas by its name, so both must use the same constant.
        scene.Add(Canvas.Create(HitText.CanvasName, order: -1));
    }

    /// <summary>
    /// The radius is in the look's own units, so the 0.7 scale of a tower bolt brings 0.16 down to
    /// about 0.11.
    /// </summary>
    private static SceneObject Bolt(int element, float size, float speed) => ProjectileTemplate.Shot(
        ProjectileTemplate.Bolt($"fx/shot/{element}", element, size), 0.16f, new Bullet { moveSpeed = speed, bulletElementID = element });

    /// <summary>
    /// The stars sit in a child of their own, so the clip turns them and leaves the streak behind
    /// them still.
    /// </summary>
    private static SceneObject TapShot() => ProjectileTemplate.Shot(
        new SceneObject().With(
            Fx.Glow(Theme.Trim.WithAlpha(0.5f), 110, DrawOrder.Projectiles - 1),
            Fx.Shape("streak", Theme.Text, 22, DrawOrder.Projectiles - 1).At(0, -0.45f),
            new SceneObject()
                .With(Fx.Shape("star", Theme.Outline, 60, DrawOrder.Projectiles), Fx.Shape("star", Theme.Trim, 46, DrawOrder.Projectiles + 1))
                .Animated(star => new Clip(0.4f).Looping().Spin(star, 360))),
        0.18f,
        new Bullet { moveSpeed = TapShotSpeed });

    /// <summary>
    /// The size scales picture, glow and scatter together: at 0.65 a tower hit has a reach of 39
    /// pixels and a glow of 97.5.
    /// </summary>
    private static SceneObject Hit(int element, float size) => Impact(
        Fx.Sprite($"fx/hit/{element}"), size, Theme.Elements[element], Bursts.Scatter(element, 5, 60 * size));

    private static SceneObject TapHit() => Impact(
        new SceneObject().With(Fx.Shape("burst", Theme.Trim, 104), Fx.Shape("star", Theme.Text, 60)),
        size: 1,
        Theme.Trim,
        Bursts.Scatter(Element.Light, 7, 70));

    // Hits are placed a little to the right of the shot; the offset brings the burst back onto its line.
    private static SceneObject Impact(SceneObject picture, float size, Color color, SceneObject particles) => new SceneObject()
        .With<BulletCollisionFX>()
        .With(new SceneObject().At(-0.16f, 0)
            .With(Fx.Glow(color, 150 * size, DrawOrder.Effects - 1).As(out SceneObject glow), picture, particles))
        .Animated(_ => new Clip(BulletCollisionFX.Lifetime)
            .Alpha(glow, (0, 0.35f), (0.2f, 0))
            .Bloom(picture, 0, 0.3f, size)
            .Spin(picture, 70));

    /// <summary>
    /// The word has to be the first child, because HitText.Show looks for the label there. The clip
    /// moves this child and not the box, so it does not overwrite the position that Show gives the
    /// box. The word climbs 24 units in the first 0.2 seconds, then 40 more at a calmer 50 a
    /// second.
    /// </summary>
    private static SceneObject FloatingText()
    {
        var word = Kit.Value(260, 48, TextLook.Strong with { Size = 30, Outline = 4 });
        var rise = new Clip(Obj_txtHitPoints.Lifetime)
            .Pop(word, (0, 0.5f), (0.1f, 1.2f), (0.2f, 1))
            .Linear(y => word.LocalPosition = new Vector3(0, y, 0), (0, 0), (0.2f, 24), (1, 64))
            .Alpha(word, (0.6f, 1), (1, 0));
        return Kit.Box("HitText").With(word).With<Obj_txtHitPoints>().With(new Animator(rise) { UsesGameTime = true });
    }
}
