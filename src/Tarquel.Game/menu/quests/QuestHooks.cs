namespace Tarquel.Game;

// The moments at which other features tell the daily quests what the player did.
// A hook that is not followed by a refresh of the badges lights the quest badge itself.
public sealed partial class Enemy
{
    public void QuestKillEnemies() => DailyQuests.Advance(PlayerPref_Player.ForBattle, QuestId.KillEnemies);
}

public sealed partial class GameLevel
{
    public void QuestCollectStars() => DailyQuests.Advance(PlayerPref_Player.Live, QuestId.CollectStars);

    public void QuestDefend() => DailyQuests.Advance(PlayerPref_Player.Live, QuestId.Defend);

    public void QuestHunting()
    {
        DailyQuests.Advance(PlayerPref_Player.Live, QuestId.Hunting);
        uI_MainMenu.Badges.GetQuestIndicatorData();
    }
}

public sealed partial class UI_MainMenu
{
    public void QuestSignIn() => DailyQuests.Advance(PlayerPref_Player.Live, QuestId.SignIn);

    public void QuestUpgradeWizard() => DailyQuests.Advance(PlayerPref_Player.Live, QuestId.UpgradeWizard);
}

public sealed partial class UI_MainMenuTower
{
    public void QuestUpgradeTower()
    {
        DailyQuests.Advance(PlayerPref_Player.Live, QuestId.UpgradeTower);
        Badges.GetQuestIndicatorData();
    }
}

public sealed partial class UI_MainMenuPlayerSkill
{
    public void QuestUpgradePlayerSkill()
    {
        DailyQuests.Advance(PlayerPref_Player.Live, QuestId.UpgradeSpell);
        Badges.GetQuestIndicatorData();
    }
}
