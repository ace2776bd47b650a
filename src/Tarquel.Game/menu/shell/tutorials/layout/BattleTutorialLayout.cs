/*
 * Holds the battle lessons as rows of steps, which Build passes to SpotlightLayout. A row's
 * position is the tutorial id that TutorialController starts and marks done, so the empty row at
 * index 5 keeps the next id in place, and the sequencer starts nothing for it. Step positions
 * count too: MeteorCastFrame is 2, the third step of row 1.
 */
namespace Tarquel.Game;

public static class BattleTutorialLayout
{
    /// <summary>By <see cref="BattleLesson"/>.</summary>
    private static readonly TutorialStep[][] Lessons =
    [
        [
            new("AddHero1", "Quick, Keeper! The wall is empty. Tap this stand."),
            new("Hero0", "Choose Rozur. He is on fire already, which saves time."),
            new("AddHero0", "There is room for three. Call up another."),
            new("Hero1", "Vizo! Somebody has to keep an eye on him."),
        ],
        [
            Look("TowerHealth", "This is the tower's health. Do try to keep some."),
            Look("TowerMana", "And this is its mana. Your spells draw on it."),
            new("SpellSlot1", "Now drop a meteor on them. Tap the spell!"),
        ],
        [new("SpellSlot2", "A spell must rest after each cast. Luckily, you know another!")],
        [
            Look("AutoAim", "While this is lit, wizards aim by themselves. Switch it off to drag their marks."),
            Look("SpellBar", "Four spells, all yours. And tap any monster to strike it yourself. Hold the wall!"),
        ],
        [
            Look("Speed", "In a hurry? This makes the whole battle run faster."),
            Look("NextWave", "And this calls the next wave early. For the brave, or the late for supper."),
        ],
        [],
        [
            new("Elements", "Know more spells than you have slots? Open the book."),
            Look("ElementPanel", "Tap the four elements of any spell you know, and it appears beside the book."),
        ],
    ];

    public static void Build(BattleScene scene) => SpotlightLayout.Build(scene, scene.Tutorials, Lessons);

    /// <summary>
    /// The control is lit but not pressable, and is shown even when greyed out; PressShade moves on
    /// once the frame is 0.35 seconds old.
    /// </summary>
    private static TutorialStep Look(string control, string line) => new(control, line) { OnlyShows = true };
}
