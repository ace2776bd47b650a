/*
 * Holds the names that tie scene objects together: layout code passes a constant to new
 * SceneObject, and other code passes the same constant to Scenes.Find or Scenes.Get to reach that
 * object or a component on it. Both sides must use the same constant, since the string is the only
 * link between them. A lookup can come back empty when the object is not in the scene, as
 * UI_GameStartMenu.Current allows for.
 */
namespace Tarquel.Game;

/// <summary>The names by which scene objects find each other.</summary>
public static class ObjectNames
{
    public const string PlayerRecord = "Obj_PlayerPref_Player";
    public const string MainMenuController = "Obj_MainMenuController";
    public const string DataLoadingController = "Obj_DataLoadingController";
    public const string GameLevel = "Obj_GameLevel";
    public const string DefinitionsList = "Obj_DefinitionsList";
    public const string QuestAndAchievement = "Obj_QuestAndAchievement";
    /// <summary>
    /// StartLayout.Build also uses this name as a test: while no object bears it, the persistent
    /// objects have still to be made.
    /// </summary>
    public const string Services = "Obj_Services";
    /// <summary>
    /// The value has no "Obj_" prefix, nor do those of CameraMainAxis, StageScrollView and
    /// EventSystem, so a name cannot be built from a rule.
    /// </summary>
    public const string Canvas = "Canvas";
    public const string FirstRecharge = "Obj_FirstRecharge";
    public const string DailyGift = "Obj_DailyGift";
    public const string Shop = "Obj_Shop";
    public const string Story = "Obj_Story";
    public const string LoadingSceneManager = "Obj_LoadingSceneManager";
    public const string TouchEffectsObjectPooler = "Obj_TouchEffectsObjectPooler";
    public const string AudioController = "Obj_AudioController";
    public const string RewardedAds = "Obj_RewardedAds";
    public const string ObjectPooler = "Obj_ObjectPooler";
    public const string TimeController = "Obj_TimeController";
    public const string Player = "Obj_Player";
    public const string GamePlayController = "Obj_GamePlayController";
    public const string TutorialController = "Obj_TutorialController";
    public const string Skills = "Obj_Skills";
    public const string ObjectGenerator = "Obj_ObjectGenerator";
    public const string Tower = "Obj_Tower";
    public const string CameraMainAxis = "CameraMainAxis";
    public const string StageScrollView = "UI_PnlScrollRect";
    public const string GamePlayWaveIndicator = "Obj_GamePlayWaveIndicator";
    public const string Heroes = "Obj_Heroes";
    public const string NumberCountController = "Obj_NumberCountController";
    public const string GameStartMenuController = "Obj_GameStartMenuController";
    /// <summary>
    /// Differs from PlayerRecord by the final "1" alone, so the two are told apart only by
    /// comparing the whole name.
    /// </summary>
    public const string FirstRunRecord = "Obj_PlayerPref_Player1";
    public const string EventSystem = "EventSystem";
    public const string EventIndicatorController = "Obj_EventIndicatorController";
    public const string LangManager = "Obj_LangManager";
    public const string TouchAttack = "Obj_TouchAttack";
}
