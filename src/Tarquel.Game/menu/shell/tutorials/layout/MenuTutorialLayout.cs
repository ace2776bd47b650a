/*
 * Writes the script of the menu lessons and builds the panels around them, all hung on the one
 * TutorialController that SpotlightLayout returns. While a lesson plays, the sequencer looks up
 * each step's control by name under its canvas, and moves on when it is clicked or when IsDone
 * holds. A control that stays missing or greyed out for more than 0.25 seconds is passed over, so
 * a button renamed elsewhere loses its step without an error. The row's position is the lesson's
 * id in the progress flags.
 */
namespace Tarquel.Game;

/// <summary>The main menu's lessons, the offer to skip them, and the presents at their end.</summary>
public static class MenuTutorialLayout
{
    /// <summary>
    /// The item id whose presence in the inventory ends the two buying steps of the shop lesson.
    /// </summary>
    private const int FirstWeapon = 1;

    /// <summary>
    /// Has to run before the controller checks for a menu lesson: its panel fields are null until
    /// they are filled here, and CheckMenuTutorial sets the skip panel for each lesson it starts.
    /// </summary>
    public static void Build(MenuScene scene)
    {
        // Comes first, because the rest of the method fills the controller it returns. The scroll
        // step captures the scene and reads UI_PnlPreventClick only when the sequencer asks
        // IsDone, not while the lessons are being built.
        var tutorial = SpotlightLayout.Build(scene, scene.Tutorials, Lessons(scene));
        scene.Menu.tutorialController = tutorial;
        (tutorial.tutorialBonus, tutorial.testerBonus) = (Goods.Of(GameData.TutorialBonus), Goods.Of(GameData.TesterBonus));
        // CheckMenuTutorial switches this panel on for MenuLesson.Go and off for any other lesson
        // it starts.
        scene.Tutorials.With(SkipOffer(tutorial).As(out tutorial.UI_PnlMainMenuSkipTutorial));
        // ClaimTutorialBonus adds one icon for each of the goods, so the list is emptied whenever
        // its panel hides; otherwise a later showing would still hold the old icons. The callback
        // reads the list field when it runs, after the out argument has filled it.
        scene.Rewards.With(
            RewardPanelLayout.Panel("UI_PnlTutorialBonus", "Pim's present", out tutorial.UI_TutorialBonusList, Thanks(tutorial))
                .WhenHidden(() => RewardIcon.Clear(tutorial.UI_TutorialBonusList)).As(out tutorial.UI_PnlTutorialBonus),
            Kit.Dialog("UI_PnlTesterBonus", "Thank you, tester!", 640, 680, null,
                Kit.Glyph("gift", 240).Top(96),
                Kit.Caption("You kept the tower before it had a roof. A second present is in your bag.", 536, 136).Top(360),
                Thanks(tutorial).Bottom(48)).As(out tutorial.UI_PnlTesterBonus));
    }

    /// <summary>By <see cref="MenuLesson"/>.</summary>
    private static TutorialStep[][] Lessons(MenuScene scene) =>
    [
        [new("Campaign", "The road starts here. Open the campaign."), new("Day1", "One day at a time, Keeper. This is the first.")],
        [new("DefendGo", "Those are today's visitors. A battle costs a little energy. Off we go!")],
        [
            new("Wizards", "Your wizards live here. Mind the scorch marks."),
            new("Scrolls", "Scrolls raise a wizard's level. Press Level up to read one."),

            // Holding the scroll uses it with no click.
            new("Scroll0", "This one. One tap, and he has read it.") { IsDone = () => scene.Menu.UI_PnlPreventClick.ActiveSelf },
        ],
        [
            new("CloseScrolls", "Enough reading for one year. Put the scrolls away."),
            new("Wizards", "Your wizards live here. Mind the scorch marks."),
            new("UpgradeStatus0", "Spend the point here, and he hits harder."),
            new("UpgradeBack", "Splendid. Now back to the road: the next day awaits."),
        ],
        [
            new("Wizards", "Let us get her settled in."),
            new("Hero1", "Tap her face. Politely."),
            new("UpgradeStatus0", "Here is her point. Raise her attack."),
            new("UpgradeBack", "Done! Remember to give her a stand in the next battle."),
        ],
        [
            new("Shop", "Marrow's shop. Count your fingers afterwards."),
            new("ShopSlot0", "This wand looks hardly cursed at all.") { IsDone = HasFirstWeapon },
            new("BuyWithGold", "Pay in gold. The roof can wait.") { IsDone = HasFirstWeapon },
            new("ShopOk", "It is ours!"),
            new("ShopBack", "Now out, before he sells us the bag as well."),
        ],
        [
            new("Wizards", "Rozur is waiting. Loudly."),
            new("EquipmentTab", "Each wizard can wear four things. Have a look."),
            new("EquipSlot0", "The weapon goes here.") { IsDone = IsRozurArmed },
            new("Equip", "Hand it over, and stand well back.") { IsDone = IsRozurArmed },
            new("UpgradeBack", "Armed and delighted. Back to the road."),
        ],
        [
            new("Spells", "Your own spellbook, Keeper. Open it."),
            new("UnlockSpell0", "Four fire essences will buy this one."),
            new("CommitUnlockSpell", "Learn it. This will tickle."),
            new("SpellSlots", "A spell is handiest in a slot."),
            new("SpellSlot0", "The first one will do."),
            new("SlotSpell0", "Put your new spell in it."),
            new("CloseSpellSlots", "There. It will be under the wall in every battle."),
            new("UpgradeBack", "Let us find something to point it at."),
        ],
        [
            new("Tower", "The tower. Please do not lean."),
            new("UpgradeTower2", "Each level gives it more health and more mana."),
            new("UpgradeBack", "Much better. The side towers shoot, so raise them too when you can."),
        ],
        [
            new("Hunting", "Expeditions set out from here."),
            new("Map0", "Start with the nearest map."),
            new("StartExpedition", "Send him. He can still defend the tower. Do not ask how."),
            new("HuntingBack", "Come back for the loot when the time is up."),
        ],
    ];

    /// <summary>
    /// Asked on each late frame while its step is current. A player who already owns the weapon
    /// passes ShopSlot0 and BuyWithGold in one go, and lands on ShopOk, which is itself passed over
    /// if it is not on screen.
    /// </summary>
    private static bool HasFirstWeapon() => PlayerPref_Player.Live.playerEquipInventory.Contains(FirstWeapon);

    /// <summary>
    /// Any weapon will do, since only an id of 0 counts as unarmed. If Rozur already holds one,
    /// EquipSlot0 and Equip are passed together and the lesson goes on to UpgradeBack.
    /// </summary>
    private static bool IsRozurArmed() => PlayerPref_Player.Live.EquipSlot(EquipType.Weapon)[HeroId.Rozur] != 0;

    /// <summary>
    /// Called once for each bonus panel, so that each has its own button with the same handler. For
    /// a tester whose second present is due and fits, the first OK opens the tester panel and the
    /// next one closes both; for anyone else the first OK closes them.
    /// </summary>
    private static SceneObject Thanks(TutorialController tutorial) =>
        Kit.Button("OK", tutorial.ClaimTesterBonus, Tone.Go, 240).Named("BonusOk");

    // The lesson waits beneath it, so the back key carries on too.
    private static SceneObject SkipOffer(TutorialController tutorial) =>
        Kit.Dialog("UI_PnlMainMenuSkipTutorial", "Shall I go on?", 640, 640, null,
            Kit.Inset(560, 232).Top(80).With(Kit.Icon("story/speaker/1", 224).Bottom(4)),
            Kit.Caption("I can show you around as you grow. Pupils who stay to the end get a present.", 552, 152,
                TextLook.Body with { Size = 28 }).Top(328),
            Kit.Row().Bottom(48).With(
                Kit.Button("Skip lessons", tutorial.SkipTutorial, Tone.Plain, 272),
                Kit.Button("Teach me", tutorial.ContinueTutorial, Tone.Go, 272)));
}
