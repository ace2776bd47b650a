namespace Tarquel.Game;

[Flags]
public enum Axes
{
    None = 0,
    X = 1,
    Y = 2,
    Z = 4,
    All = X | Y | Z,
}

/// <summary>How a cast is staged.</summary>
/// <param name="Tint">The element whose colour washes the screen.</param>
/// <param name="Seconds">How long the effect stays on; a buff stays for its own duration instead.</param>
/// <param name="Sound">A <see cref="SpellSound"/>, or null for a silent cast.</param>
/// <param name="FromTemplate">The coordinates of the landing point that the effect's own position overwrites.</param>
/// <param name="Zeroed">The coordinates of the landing point that are reset.</param>
/// <param name="Nudges">Whether the enemies are moved by a hair as the effect appears.</param>
/// <param name="KeepsComposedSlot">Whether the fifth slot is on show afterwards.</param>
public sealed record SpellStaging(
    int Tint,
    float Seconds,
    int? Sound = SpellSound.Cast,
    Axes FromTemplate = Axes.None,
    Axes Zeroed = Axes.None,
    bool Nudges = false,
    bool KeepsComposedSlot = false)
{
    private static readonly Dictionary<int, SpellStaging> BySpell = new()
    {
        [SpellId.SuperNova] = new(Element.Fire, 5.2f, Sound: null),
        [SpellId.FireBlast] = new(Element.Fire, 3.5f, Sound: null, KeepsComposedSlot: true),
        [SpellId.FireBlade] = new(Element.Fire, 5.2f, Sound: null),
        [SpellId.Meteor] = new(Element.Fire, 3, SpellSound.Meteor),
        [SpellId.TriangleBurn] = new(Element.Fire, 4.2f, Nudges: true),
        [SpellId.PhoenixFeather] = new(Element.Fire, 4.5f),
        [SpellId.BuffPower] = new(Element.Fire, 6),
        [SpellId.FrostNova] = new(Element.Water, 3.5f),
        [SpellId.IceFlash] = new(Element.Water, 4.2f),
        [SpellId.Blizzard] = new(Element.Water, 3.2f),
        [SpellId.IceRain] = new(Element.Water, 4.7f, Sound: null, Zeroed: Axes.Z),
        [SpellId.BladeOfIce] = new(Element.Water, 6, Zeroed: Axes.Z),
        [SpellId.IceSpike] = new(Element.Water, 6, Zeroed: Axes.Y, Nudges: true),
        [SpellId.Heal] = new(Element.Water, 3),
        [SpellId.Tornado] = new(Element.Wind, 6.2f, Sound: null),
        [SpellId.EternalSlash] = new(Element.Wind, 3.2f, Zeroed: Axes.Z),
        [SpellId.WindLance] = new(Element.Wind, 5.2f),
        [SpellId.ArrowStrike] = new(Element.Wind, 4.2f, FromTemplate: Axes.Y | Axes.Z),
        [SpellId.FairyDust] = new(Element.Wind, 3.5f),
        [SpellId.EagleStrike] = new(Element.Wind, 4.2f, FromTemplate: Axes.X | Axes.Y),
        [SpellId.BuffHaste] = new(Element.Wind, 6),
        [SpellId.EarthCrush] = new(Element.Earth, 2.8f),
        [SpellId.Heavy] = new(Element.Earth, 2.5f),
        [SpellId.EarthBlaze] = new(Element.Earth, 5.2f, FromTemplate: Axes.All),
        [SpellId.EarthLaser] = new(Element.Earth, 5.2f, Nudges: true),
        [SpellId.LionClaw] = new(Element.Earth, 3.5f, FromTemplate: Axes.All),
        [SpellId.GravityRock] = new(Element.Earth, 3.5f, FromTemplate: Axes.All, Nudges: true),
        [SpellId.BuffBarrier] = new(Element.Earth, 6),
        [SpellId.DragonBreath] = new(Element.Fire, 3.2f, FromTemplate: Axes.Y),
        [SpellId.MeteorStrike] = new(Element.Fire, 3.5f, FromTemplate: Axes.Y),
        [SpellId.SandStrom] = new(Element.Earth, 5.2f, FromTemplate: Axes.All, Nudges: true),
        [SpellId.IceWall] = new(Element.Water, 6, Zeroed: Axes.X),
        [SpellId.WaterFall] = new(Element.Water, 4),
        [SpellId.PowerFullSlash] = new(Element.Fire, 2.5f),
        [SpellId.Ultimate] = new(Element.Water, 15.2f, KeepsComposedSlot: true),
    };

    public static SpellStaging Of(int spell) => BySpell[spell];

    /// <summary>The landing point of this cast, given that of the one before.</summary>
    public Vector3 Aim(Vector3 previous, Vector3 template) =>
        new(Pick(Axes.X, previous.X, template.X), Pick(Axes.Y, previous.Y, template.Y), Pick(Axes.Z, previous.Z, template.Z));

    private float Pick(Axes axis, float previous, float template) =>
        Zeroed.HasFlag(axis) ? 0 : FromTemplate.HasFlag(axis) ? template : previous;
}
