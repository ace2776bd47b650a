namespace Tarquel.Game;

public sealed class TutorialData
{
    /// <summary>By frame, Pim's line for it.</summary>
    public List<SceneObject> UI_ObjToHide = [];
}
