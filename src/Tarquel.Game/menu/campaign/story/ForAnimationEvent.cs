namespace Tarquel.Game;

/// <summary>Lets an object of the cut scene end it early.</summary>
public sealed class ForAnimationEvent : Behaviour
{
    private SceneObject? uI_MainMenu;

    public void AfterCutScene() => uI_MainMenu?.Get<UI_MainMenuCutScene>().InvokeHideCutScenePanel();

    protected override void OnStart()
    {
        if (Scenes.ActiveIndex == SceneIndex.MainMenu)
            uI_MainMenu = Scenes.Find(ObjectNames.MainMenuController);
    }
}
