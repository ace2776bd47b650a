namespace Tarquel.Game;

// Spells are not aimed, so each kind of target is a fixed part of the field, and every one reaches the enemies at the wall.
public sealed partial class SpellStage
{
    /// <summary>The radius of a round target, which lies about the origin.</summary>
    public const float Radius = 2.6f;

    /// <summary>Long enough for a physics step to see the area at the highest game speed.</summary>
    private const float StrikeSeconds = 0.2f;

    private const float SweepDepth = 1.2f;

    /// <summary>The bounds of the spell's target.</summary>
    public Rect Area => _row.Target switch
    {
        Skill.SkillTargetType.CIRCLE => new(new(-Radius), new(Radius)),
        Skill.SkillTargetType.SQUARE => new(new(-1.8f, -2.5f), new(1.8f, 4)),
        Skill.SkillTargetType.SQUARESIDE => new(new(-2.9f, -2.5f), new(2.9f, 1.4f)),
        _ => new(new(-2.9f, -2.5f), new(2.9f, 5)),
    };

    /// <summary>Marks the target on the ground and strikes all of it once for each of the spell's hits. Gives the hits' times.</summary>
    public float[] Strikes(float first, float interval = 0.6f)
    {
        MarkTarget();
        Collider area = _row.Target == Skill.SkillTargetType.CIRCLE ? new CircleCollider { Radius = Radius } : Box(Area.Max - Area.Min);
        float[] times = new float[_row.Hits];
        for (int hit = 0; hit < times.Length; hit++)
            times[hit] = first + hit * interval;
        Arm(area, times, StrikeSeconds);
        return times;
    }

    /// <summary>Strikes once around the effect's own place.</summary>
    public void StrikesAround(float time, float radius) => Arm(new CircleCollider { Radius = radius }, [time], StrikeSeconds);

    /// <summary>Strikes once, and then whoever walks in, until the end.</summary>
    public void Holds(float from, float to)
    {
        MarkTarget();
        Arm(Box(Area.Max - Area.Min), [from], to - from);
    }

    /// <summary>Strikes the target with an edge that travels from its near side to its far side.</summary>
    public void SweepsUp(float from, float to)
    {
        MarkTarget();
        var edge = Box(new Vector2(Area.Max.X - Area.Min.X, SweepDepth));
        _clip.Linear(y => edge.Offset = new(0, y), (from, Area.Min.Y + SweepDepth / 2), (to, Area.Max.Y - SweepDepth / 2));
        Arm(edge, [from], to - from + StrikeSeconds);
    }

    private BoxCollider Box(Vector2 size) => new() { Size = size, Offset = (Area.Min + Area.Max) / 2 };

    // A contact is reported only as it begins, so the collider goes off between hits.
    private void Arm(Collider area, float[] times, float seconds)
    {
        (area.Group, area.Enabled) = (ContactGroup.Passing, false);
        _root.Add(area);
        foreach (float time in times)
            _clip.At(time, () => area.Enabled = true).At(time + seconds, () => area.Enabled = false);
    }

    private void MarkTarget()
    {
        var (size, centre) = (Area.Max - Area.Min, (Area.Min + Area.Max) / 2);

        // The ground darkens, so that the spell's light stands out on every land.
        Ground("glow", 22, Theme.Outline.WithAlpha(0.62f)).At(0, centre.Y).During(0, End);
        if (_row.Target == Skill.SkillTargetType.CIRCLE)
        {
            Ground("rune-circle", 2 * Radius, Pale.WithAlpha(0.55f)).During(0, End).PopsUp(0).Spins(20);
        }
        else if (_row.Target != Skill.SkillTargetType.GLOBAL)
        {
            var mark = Fx.Sprite("fx/spell-area", DrawOrder.GroundEffects).Tinted(Pale).As(out SpriteRenderer picture);
            var stretch = size * Screen.PixelsPerUnit / picture.Sprite!.Size;
            Add(mark).At(centre.X, centre.Y).Stretched(stretch.X, stretch.Y).During(0, End);
        }
    }
}
