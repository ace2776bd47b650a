/*
 * Stages spells as routines that run on across waits. Begin plays the sound and tint, the body
 * shows the effects, after a wind-up where it has one, and holds them for a time, and Finish
 * restores the tint and the spell bar. Heal and PlayBuff never grey the bar, so they only reset
 * the tint. A routine that calls ShowCastingLayout must reach Finish, or the greyed bar goes on
 * swallowing presses.
 */
namespace Tarquel.Game;

// The routines only stage a cast; the effects deal the damage. Casts may overlap, and then the last step decides the look.
public sealed partial class PlayerSkill
{
    private const int MostFireBlasts = 8;
    private const float FireBlastWindUp = 0.2f;
    private const float FireBlastGapGrowth = 0.1f;
    private const float BlizzardWindUp = 0.3f;
    private const float WindUp = 0.5f;
    private const float ShakeSpeed = 2.5f;

    /// <summary>Where effects land. It carries over from one cast to the next.</summary>
    public Vector3 targetPosition;

    public SceneObject obj_Skill = null!;

    public IEnumerator<Wait> FireBlade() => Play(SpellId.FireBlade, Obj_FireBlade);

    public IEnumerator<Wait> FireBlast()
    {
        var staging = Begin(SpellId.FireBlast);
        ShowCastingLayout(hidesComposedSlot: false);
        yield return Wait.Seconds(FireBlastWindUp);

        List<SceneObject> fireBlasts = [];
        // The gap grows with each blast: 0, 0.1, 0.2 and up to 0.7 seconds, so eight take 2.8
        // seconds in all. Each position is read when its turn comes, so the blast lands where the
        // enemy is by then.
        foreach (var enemy in Scenes.FindAllWithTag(Tags.Enemy).Take(MostFireBlasts))
        {
            yield return Wait.Seconds(fireBlasts.Count * FireBlastGapGrowth);
            fireBlasts.Add(Obj_FireBlast.Show(enemy.Position)!);
            Shake(0.025f, 20);
        }

        yield return Wait.Seconds(staging.Seconds);
        fireBlasts.ForEach(Hide);
        Finish(staging);
    }

    public IEnumerator<Wait> FrostNova()
    {
        var staging = Begin(SpellId.FrostNova);
        ShowCastingLayout();
        yield return Wait.Seconds(WindUp);

        // Searched after the wind-up, so enemies that arrive during it get a nova too.
        var enemies = Scenes.FindAllWithTag(Tags.Enemy);
        var novas = ShowOnEach(enemies, Obj_FrostNova);
        Nudge(enemies);
        yield return Wait.Seconds(staging.Seconds);
        novas.ForEach(Hide);
        Finish(staging);
    }

    public IEnumerator<Wait> Blizzard()
    {
        var staging = Begin(SpellId.Blizzard);
        // Searched before the wind-up, so later arrivals aren't nudged.
        var enemiesOnScene = Scenes.FindAllWithTag(Tags.Enemy);
        ShowCastingLayout();
        yield return Wait.Seconds(BlizzardWindUp);

        var copy = Obj_Blizzard.Instantiate(active: true);
        Nudge(enemiesOnScene);
        Shake(0.025f, 40);
        yield return Wait.Seconds(staging.Seconds);
        Discard(copy);
        Finish(staging);
    }

    public IEnumerator<Wait> Heal()
    {
        var staging = Begin(SpellId.Heal);
        var copy = Obj_Heal.Instantiate(active: true, obj_Skill);
        yield return Wait.Seconds(staging.Seconds);
        Discard(copy);
        PlayTint(NoTint);
    }

    private static List<SceneObject> ShowOnEach(SceneObject[] units, ObjectPooler pool)
    {
        if (units.Length > 0)
            Shake(0.005f, 10);
        return [.. units.Select(unit => pool.Show(unit.Position)!)];
    }

    /// <summary>
    /// The shift isn't undone here, but a hundred nudges add only 0.1 to X.
    /// </summary>
    private static void Nudge(SceneObject[] enemies)
    {
        foreach (var enemy in enemies)
            enemy.Position += new Vector3(0.001f, 0, 0);
    }

    private static void Shake(float intensity, int shakes) => CameraControl.Main.Shake(intensity, shakes, ShakeSpeed);

    private static void Hide(SceneObject effect) => effect.SetActive(false);

    /// <summary>
    /// For instantiated copies only; pooled effects go through Hide, as destroying them would take
    /// them from their pool.
    /// </summary>
    private static void Discard(SceneObject copy)
    {
        Hide(copy);
        copy.Destroy();
    }

    private IEnumerator<Wait> Play(int spell, Template template)
    {
        var staging = Begin(spell);
        ShowCastingLayout();
        var copy = template.Instantiate(active: false);
        // The copy is still inactive here, so it never shows at the template's own place. Aim gets
        // the previous target, and its result is kept for the next cast.
        copy.Position = targetPosition = staging.Aim(targetPosition, copy.Position);
        copy.SetActive(true);
        if (staging.Nudges)
            Nudge(Scenes.FindAllWithTag(Tags.Enemy));

        yield return Wait.Seconds(staging.Seconds);
        Discard(copy);
        Finish(staging);
    }

    private IEnumerator<Wait> PlayBuff(int spell, ObjectPooler pool)
    {
        var staging = Begin(spell);
        yield return Wait.Seconds(WindUp);

        var auras = ShowOnEach(Scenes.FindAllWithTag(Tags.Hero), pool);
        // The first aura's duration serves for them all; with no hero on the field there is none
        // to ask, and staging.Seconds is used.
        yield return Wait.Seconds(auras.Count > 0 ? auras[0].Get<PlayerSkills>().effectDuration : staging.Seconds);
        auras.ForEach(Hide);
        PlayTint(NoTint);
    }

    private SpellStaging Begin(int spell)
    {
        var staging = SpellStaging.Of(spell);
        if (staging.Sound is { } sound)
            AudioController.Current.PlayOnShotGlobalSpellAudioClip(sound, 1);
        PlayTint(TintState(staging.Tint));
        return staging;
    }

    private void Finish(SpellStaging staging)
    {
        PlayTint(NoTint);
        ShowRestingLayout(staging.KeepsComposedSlot);
    }
}
