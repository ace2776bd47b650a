/*
 * Assembles the objects of one hero's stand from a Hero whose heroID and heroElementID are already
 * set, as they pick the art, the colour and the height. Build makes the hand first, because the
 * wizard's animator moves the arm and the flash that Hand returns. Figure adds the body and its
 * marks. On the way the methods store renderers and marks in the Hero and in its HeroFigure, which
 * can then switch them without searching.
 */
namespace Tarquel.Game;

/// <summary>One hero's stand: the wizard seen from behind, the hand that holds the staff, and the marks around them.</summary>
public static class HeroStandLayout
{
    /// <summary>Stands are placed one unit apart; the platforms of the keep are this far apart.</summary>
    public const float SlotSpacing = 1.17f;

    /// <summary>From a hero's position down to the feet.</summary>
    public const float Feet = -0.44f;

    /// <summary>
    /// Build divides this by SlotSpacing and subtracts the stand's own height, which cancels out:
    /// for a stand at height h, h + (-2.74 / 1.17 - h) is about -2.34 whatever h is.
    /// </summary>
    private const float HeroHeight = -2.74f;

    public static SceneObject Build(Hero hero)
    {
        var color = Theme.Elements[hero.heroElementID];
        // The hand is a sibling of the wizard, not a child, so it would not follow the wizard's
        // visibility by itself; WhenShown and WhenHidden pass it on.
        var hand = Hand(hero, out var arm, out var flash);
        var wizard = new SceneObject($"Hero{hero.heroID}").Tagged(Tags.Hero).Hidden()
            .With(hero).With<HeroBuffEffects>().With<HeroAnimation>().With<HeroCollider>().With<HeroHuntingAtkCollider>()
            .With(new LineRenderer { Color = color, Width = 3, Order = DrawOrder.GroundEffects })
            .With(Figure(hero, out var rig))
            .With(new Animator()
                .State("Idle", new Clip(0.1f).Alpha(flash, (0, 0)).Y(arm, (0, 0)))
                .State(Hero.AttackState, Attack(rig, arm, flash)))
            .WhenShown(() => hand.SetActive(true))
            .WhenHidden(() => hand.SetActive(false));

        // Stands are placed at differing heights; the holder puts every hero's feet on the platform.
        var holder = new SceneObject("Holder").Scaled(1 / SlotSpacing).At(0, HeroHeight / SlotSpacing - HeroStands.Heights[hero.heroID]);
        // Both the stand and the wizard inside it start hidden, so showing the stand alone does
        // not yet show a hero.
        return new SceneObject($"Stand{hero.heroID}").Hidden().With(holder.With(wizard, hand));
    }

    /// <summary>Plays at the hero's attack speed.</summary>
    private static Clip Attack(Rig rig, SceneObject arm, SceneObject flash) => new Clip(0.5f)
        .At(0, () => rig.Play("Attack0", restart: true))
        .Y(arm, (0, 0), (0.08f, 0.12f), (0.45f, 0))
        .Scale(flash, (0, 0.6f), (0.3f, 1.3f))
        .Alpha(flash, (0, 1), (0.3f, 0));

    private static SceneObject Hand(Hero hero, out SceneObject arm, out SceneObject flash)
    {
        var color = Theme.Elements[hero.heroElementID];
        // Gets no sprite here; the hero receives the renderer through heroStaffHolder. The orders
        // put glow, staff and hand one above the other, all behind the wizard.
        var staff = new SpriteRenderer { Order = DrawOrder.Heroes - 2 };
        hero.heroStaffHolder = staff;
        flash = new SceneObject().At(0, 0.5f).With(Fx.Glow(color, 120), Fx.Shape("spark", Theme.Text, 52));
        arm = new SceneObject().With(
            Fx.Glow(color, 64, DrawOrder.Heroes - 3).At(0, 0.16f),
            new SceneObject().Scaled(0.9f).At(0, 0.08f).With(staff),
            Fx.Sprite($"wizards/hand/{hero.heroID}", DrawOrder.Heroes - 1).Scaled(0.75f).At(0, 0.08f),
            flash);
        // HeroHandRotation sits on the outer object while the attack clip moves the inner arm, so
        // the thrust of a shot follows the direction in which the hand is turned.
        return new SceneObject("Hand").Hidden().At(0.39f, -0.12f).With<HeroHandRotation>().With(arm);
    }

    private static SceneObject Figure(Hero hero, out Rig rig)
    {
        // Receives the body and the three status marks through the out arguments below.
        var view = new HeroFigure();
        var color = Theme.Elements[hero.heroElementID];
        rig = new Rig { Sprite = Art.Get($"wizards/battle/{hero.heroID}"), Animation = "IdleRight", Order = DrawOrder.Heroes };
        // The body's origin is at the feet and its child is moved back by the same amount: -0.44 +
        // 0.44 leaves the rig at 0. Scaling the body on arrival therefore grows the wizard from
        // the ground up instead of from the middle.
        var figure = new SceneObject("Figure").With(view).With(
            Fx.Sprite("tower/stand", DrawOrder.Tower + 2).Tinted(color).At(0, Feet + 0.05f),
            new SceneObject("Body").At(0, Feet).As(out view.body).With(new SceneObject().At(0, -Feet).With(rig)),
            Mark("fx/status/power", -0.42f, 0.34f).As(out view.powerMark),
            Mark("fx/status/haste", -0.42f, -0.1f).As(out view.hasteMark),
            Fx.Sprite("fx/status/global-slow", DrawOrder.Heroes + 2).Scaled(0.42f).Faded(0.75f).Hidden().As(out view.slowMark)
                .Animated(mark => new Clip(6).Looping().Spin(mark, -360)));
        AddDecorations(figure, hero);

        // A wizard can be placed while a lesson holds the battle, and must not stay shrunk under his staff till it ends.
        return figure.With(new Animator(Arrival(figure, view.body, color)) { UsesRealTime = true });
    }

    /// <summary>
    /// The body overshoots to 1.12 at 0.16 seconds and settles at 1 by 0.28. The last key must be
    /// 1, or the wizard would keep the wrong size.
    /// </summary>
    private static Clip Arrival(SceneObject figure, SceneObject body, Color color) =>
        new Clip(0.4f).Flash(figure, color, 190).Scale(body, (0, 0.4f), (0.16f, 1.12f), (0.28f, 1));

    /// <summary>
    /// These start hidden, and the hero holds the references by which they can be shown.
    /// </summary>
    private static void AddDecorations(SceneObject figure, Hero hero) => figure.With(
        Mark("fx/status/diviner-eye", 0, 0.74f, size: 0.9f).As(out hero.obj_DivinerEye),
        Bursts.Rising("plus", Theme.Go, 90, 3, float.PositiveInfinity, DrawOrder.Heroes + 1)
            .At(0, Feet).Hidden().As(out hero.obj_AbilityVitality),
        Mark("fx/status/protect", 0, 0.78f).As(out hero.obj_AbilityProtection));

    /// <summary>
    /// The keys repeat y because the clip sets the position itself rather than adding to it: a mark
    /// at 0.74 bobs up to 0.8 and back. Keys from 0 would pull it down to the hero's middle.
    /// </summary>
    private static SceneObject Mark(string art, float x, float y, float size = 0.65f) =>
        Fx.Sprite(art, DrawOrder.Heroes + 3).Scaled(size).At(x, y).Hidden()
            .Animated(mark => new Clip(1.2f).Looping().Y(mark, (0, y), (0.6f, y + 0.06f), (1.2f, y)));
}
