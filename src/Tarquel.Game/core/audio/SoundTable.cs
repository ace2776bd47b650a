/*
 * Maps the codes of Music, Sfx and SpellSound to clip names, which AudioController passes to
 * Sounds.Get. The three tables are separate because their codes overlap: 0 is the title music, the
 * click and the meteor.
 */
namespace Tarquel.Game;

/// <summary>The clip behind each code.</summary>
public static class SoundTable
{
    /// <summary>
    /// Looking up a code without an entry throws KeyNotFoundException, so a new music code needs a
    /// line here before it is played.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, string> MusicClips = new Dictionary<int, string>
    {
        [Music.Title] = "music/title",
        [Music.Home] = "music/home",
        [Music.Battle] = "music/battle",
        [Music.Victory] = "music/victory",
        [Music.Defeat] = "music/defeat",
        [Music.Journey] = "music/journey",
        [Music.Finale] = "music/finale",
    };

    /// <summary>
    /// Two codes with the same number would not fail here: the later entry would replace the
    /// earlier one.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, string> EffectClips = new Dictionary<int, string>
    {
        [Sfx.Click] = "sfx/click",
        [Sfx.Typing] = "sfx/typing",
        [Sfx.Melee] = "sfx/melee",
        [Sfx.Loot] = "sfx/loot",
        [Sfx.Shot(Element.Fire)] = "sfx/shot-fire",
        [Sfx.Shot(Element.Water)] = "sfx/shot-water",
        [Sfx.Shot(Element.Wind)] = "sfx/shot-wind",
        [Sfx.Shot(Element.Earth)] = "sfx/shot-earth",
        [Sfx.Shot(Element.Light)] = "sfx/shot-light",
        [Sfx.Shot(Element.Dark)] = "sfx/shot-dark",
        [Sfx.Experience] = "sfx/experience",
        [Sfx.WizardLevelUp] = "sfx/wizard-level-up",
        [Sfx.ClassChange] = "sfx/class-change",
        [Sfx.Empower] = "sfx/empower",
        [Sfx.GradeAttempt] = "sfx/grade-attempt",
        [Sfx.GradeFailed] = "sfx/grade-failed",
    };

    public static readonly IReadOnlyDictionary<int, string> SpellClips = new Dictionary<int, string>
    {
        [SpellSound.Meteor] = "sfx/spell-meteor",
        [SpellSound.Cast] = "sfx/spell-cast",
    };
}
