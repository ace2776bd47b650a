namespace Tarquel.Game;

public sealed class TutorialData
{
    public List<SceneObject> UI_ObjToHide = [];
}
