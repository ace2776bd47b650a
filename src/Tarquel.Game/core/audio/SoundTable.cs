namespace Tarquel.Game;

/// <summary>Music codes. As the campaign advances, the main menu moves through all but the first.</summary>
public static class Music
{
    public const int Title = 0;
    public const int Home = 1;
    public const int Battle = 2;
    public const int Victory = 3;
    public const int Defeat = 4;
    public const int Journey = 5;
    public const int Finale = 6;
}

/// <summary>Codes of button and effect sounds.</summary>
public static class Sfx
{
    public const int Click = 0;
    public const int Typing = 1;
    public const int Melee = 2;
    public const int Loot = 3;
    public const int FirstShot = 4;
    public const int Experience = 13;
    public const int WizardLevelUp = 14;
    public const int ClassChange = 15;
    public const int Empower = 16;
    public const int GradeAttempt = 25;
    public const int GradeFailed = 26;

    public static int Shot(int element) => FirstShot + element;
}

public static class SpellSound
{
    public const int Meteor = 0;
    public const int Cast = 1;
}

/// <summary>The clip behind each code.</summary>
public static class SoundTable
{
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
