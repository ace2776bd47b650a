namespace Tarquel.Game;

// The tests that buttons make before they open something. A gate that refuses has told the player why.
public sealed partial class UI_MainMenuLockTracker
{
    /// <param name="menu">One of <see cref="MenuUnlock"/>.</param>
    public bool AdmitsToMenu(int menu) =>
        Admits(UI_MainMenu.HasReachedLevelFor(menu), Strings.Menu(MenuText.ReachPlayerLevel) + unlockByPlayerLevel[menu]);

    /// <summary>Normal is always open; the thresholds are those of Hard, Abyss and Hell.</summary>
    public bool AdmitsToDifficulty(int difficulty, List<int> thresholds) =>
        difficulty == 0 || Admits(Record.GetStars(0) >= thresholds[difficulty - 1], CollectStars(thresholds[difficulty - 1]));

    /// <param name="mode">One of <see cref="ModeUnlock"/>.</param>
    public bool AdmitsToMode(int mode) => Admits(Record.unlockHuntingByStoryLevel[mode], CompleteStory(unlockHuntingByStoryLevels[mode]));

    public bool AdmitsToCaveLevel(int level) =>
        Admits(Record.day >= unlockZuduCaveLevelByStoryLevels[level - 1], CompleteStory(unlockZuduCaveLevelByStoryLevels[level - 1]));

    public bool AdmitsToExpedition(int hero)
    {
        bool isRecruited = (hero == HeroId.Ziziv && Record.isZizivPurchased) || (hero == HeroId.Ravize && Record.isRavizePurchased);
        if (Record.OwnsHero(hero) || isRecruited)
            return true;
        UI_MainMenu.ShowMessage(hero == HeroId.Vuriz ? Strings.Menu(MenuText.VurizByLogin) : CollectStars(unlockHeroByStars[hero - 1]));
        return false;
    }

    private static string CollectStars(int stars) => Strings.Menu(MenuText.Collect) + stars + Strings.Menu(MenuText.StarsSuffix);

    private static string CompleteStory(int day) => Strings.Menu(MenuText.CompleteStoryLevel) + day;

    private bool Admits(bool isOpen, string refusal)
    {
        if (!isOpen)
            UI_MainMenu.ShowMessage(refusal);
        return isOpen;
    }
}
