/*
 * Assembles the tower's object tree and wires it to the components that drive it. The root carries
 * health, buffs, look and the wall's collider; its children are the side towers, the keep and the
 * effects, most of them hidden at first. The buffs and look components are made beforehand, so
 * that the tree can store its parts in their fields while it is built. Ruins and inferno are added
 * to the scene and not to the tower, because they must show when it is hidden.
 */
namespace Tarquel.Game;

/// <summary>The keep at the bottom of the field, with its side towers and shields.</summary>
public static class TowerLayout
{
    /// <summary>The line from which ranged enemies keep their distance, and to which spirits fly.</summary>
    private const float TowerLine = -3;

    /// <summary>
    /// The wall's face and the keep's centre are scene heights, from which TowerLine is taken to
    /// place them under the root. The side values are already relative to it: 0.21 stands at -2.79
    /// in the scene.
    /// </summary>
    private const float WallFace = -2.5f;
    private const float KeepCentre = -3.59f;
    private const float SideX = 2.4f;
    private const float SideY = 0.21f;

    public static void Build(BattleScene scene)
    {
        var buffs = new TowerBuffEffects();
        var look = new TowerLook
        {
            Sound = Art.Get("tower/keep"),
            Cracked = Art.Get("tower/keep-damaged"),
            Fallen = Art.Get("tower/keep-fallen"),
        };

        // The prologue takes the whole tower away, and leaves its ruins in view.
        var ruins = scene.Add(TowerDamageLayout.Ruins().At(0, KeepCentre).Hidden());
        // The side towers must stay the first two children, right then left, because TowerHealth
        // unlocks them by child index.
        scene.Root(ObjectNames.Tower).Tagged(Tags.Tower).At(0, TowerLine)
            .With<TowerHealth>().With(buffs).With(look)
            .With(Wall())
            .WhenHidden(() => ruins.SetActive(true))
            .With(
                SideTower(TowerId.Right, Element.Fire).At(SideX, SideY),
                SideTower(TowerId.Left, Element.Water).At(-SideX, SideY),
                Fx.Sprite("tower/keep", DrawOrder.Tower).At(0, KeepCentre - TowerLine).As(out buffs.towerSprite),
                TowerDamageLayout.Fires().Hidden().As(out look.fires),
                TowerDamageLayout.Collapse().Hidden().As(out look.collapse),
                Dome("tower/barrier").As(out look.barrier),
                Dome("tower/shield").With<ObjectsAutoDeactiveSelf>().As(out buffs.obj_LightShield),
                Aegis().As(out buffs.obj_AegisShield));
        scene.Ui.obj_TowerDestroyParticle = scene.Add(TowerDamageLayout.Inferno().At(0, TowerLine).Hidden());
    }

    /// <summary>Wider and deeper than the view, so that nothing can walk past it.</summary>
    private static BoxCollider Wall()
    {
        var size = new Vector2(8, 4);
        // The offset is the box's centre: -2.5 + 3 - 2 = -1.5 from the root, which is -4.5 in the
        // scene. The box so reaches from -2.5 down to -6.5, with its top edge on the wall's face.
        return new BoxCollider { Size = size, Offset = new Vector2(0, WallFace - TowerLine - size.Y / 2) };
    }

    private static SceneObject SideTower(int side, int element)
    {
        var flash = new SceneObject().With(Fx.Glow(Theme.Elements[element], 130), Fx.Shape("spark", Theme.Text, 48));
        var turret = Fx.Sprite($"tower/side-{element}", DrawOrder.Tower + 3);
        // Tower and Animator share this object because Shoot looks for the animator beside itself.
        // Shots start at the muzzle, and the search circle is centred there too. Idle keeps the
        // flash invisible until the first shot.
        var muzzle = new SceneObject("Muzzle").At(0, 0.35f).With(flash)
            .With(new Tower { towerType = side, TowerElementID = element })
            .With(new Animator()
                .State("Idle", new Clip(0.1f).Alpha(flash, (0, 0)))
                .State(Tower.FireState, new Clip(0.25f).Alpha(flash, (0, 1), (0.25f, 0)).Pop(turret, (0, 1), (0.06f, 1.07f), (0.25f, 1))));
        return new SceneObject($"SideTower{side}").With(turret.With(muzzle));
    }

    /// <summary>
    /// The inner clip pulses without end, while the outer one unfolds the dome once in 0.1 seconds;
    /// two objects keep them apart.
    /// </summary>
    private static SceneObject Dome(string art) => new SceneObject().At(0, 0.45f).Hidden()
        .With(Fx.Sprite(art, DrawOrder.Heroes + 5).Animated(dome => new Clip(0.8f).Looping().Alpha(dome, (0, 1), (0.4f, 0.7f), (0.8f, 1))))
        .Animated(shield => new Clip(0.1f).ScaleY(shield, (0, 0.6f), (0.1f, 1)));

    /// <summary>
    /// The offset of -1.5 on the rising particles cancels the parent's 1.5, so they start at the
    /// tower line. They are emitted for 1.4 seconds and live 0.6, so the last are gone by 2.0,
    /// before the clip hides the whole at 2.2.
    /// </summary>
    private static SceneObject Aegis()
    {
        var gold = Theme.Elements[Element.Light];
        return new SceneObject("Aegis").At(0, 1.5f).Hidden()
            .With(
                Fx.Shape("rays", gold, 520, additive: true).As(out SceneObject rays),
                Fx.Sprite("fx/spell/holy-wings").As(out SceneObject wings),
                Bursts.Rising("plus", Theme.Go, 680, 24, duration: 1.4f).At(0, -1.5f))
            .Animated(aegis => new Clip(2.2f)
                .Flash(aegis, gold, 640)
                .Bloom(rays, 0, 2).Spin(rays, 60)
                .Bloom(wings, 0, 2.2f, 1.15f)
                .HideAtEnd(aegis));
    }
}
