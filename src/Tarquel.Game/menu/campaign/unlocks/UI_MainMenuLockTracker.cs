namespace Tarquel.Game;

public sealed partial class UI_MainMenuLockTracker : UI_MainMenuBase
{
    public List<int> unlockByPlayerLevel = [];
    public List<SceneObject> UI_UnlockByPlayerLevel = [];
    public List<bool> unlockByPlayerLevelForNotif = [];
    public List<string> unlockByPlayerLevelName = [];
    public List<Sprite> unlockByPlayerLevelSprite = [];

    public List<int> unlockHeroByStars = [];
    public List<SceneObject> UI_UnlockHeroByStar = [];
    public List<bool> unlockHeroByStarsForNotif = [];
    public List<string> unlockHeroByStarsName = [];
    public List<Sprite> unlockHeroByStarsSprite = [];

    public List<int> unlockDefendDifficultlyByStars = [];
    public List<SceneObject> UI_UnlockDefendDifficultlyByStars = [];
    public List<bool> unlockDefendDifficultlyByStarsForNotif = [];
    public List<string> unlockDefendDifficultlyByStarsName = [];
    public List<Sprite> unlockDefendDifficultlyByStarsSprite = [];

    public List<int> unlockHuntingDifficultlyByStars = [];
    public List<SceneObject> UI_UnlockHuntingDifficultlyByStars = [];
    public List<bool> unlockHuntingDifficultlyByStarsForNotif = [];
    public List<string> unlockHuntingDifficultlyByStarsName = [];
    public List<Sprite> unlockHuntingDifficultlyByStarsSprite = [];

    public List<int> unlockHuntingByStoryLevels = [];
    public List<SceneObject> UI_UnlockHuntingByStoryLevels = [];
    public List<bool> unlockHuntingByStoryLevelsForNotif = [];
    public List<string> unlockHuntingByStoryLevelsName = [];
    public List<Sprite> unlockHuntingByStoryLevelsSprite = [];

    public List<int> unlockZuduCaveLevelByStoryLevels = [];
    public List<SceneObject> UI_UnlockZuduCaveLevelByStoryLevels = [];

    public int buttonGotoUnlockedID;

    public void CheckAllLockTracker() => Pending.Body();

    public void BtnGotoUnlocked() => Pending.Body();
}
