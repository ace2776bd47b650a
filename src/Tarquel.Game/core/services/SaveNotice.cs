namespace Tarquel.Game;

public enum SaveProblem
{
    EarlierSaveLoaded,
    NoReadableSave,
    WriteFailed,
}

/// <summary>Tells the player, over any scene, that something is wrong with the save. It stays until dismissed.</summary>
public sealed class SaveNotice : Behaviour
{
    public const string ObjectName = "Obj_SaveNotice";

    public SceneObject panel = null!;

    /// <summary>One text per <see cref="SaveProblem"/>.</summary>
    public List<SceneObject> messages = [];

    public static void Show(SaveProblem problem)
    {
        var notice = Scenes.Get<SaveNotice>(ObjectName);
        for (int i = 0; i < notice.messages.Count; i++)
            notice.messages[i].SetActive(i == (int)problem);
        notice.StartRoutine(notice.ShowOnceReadable());
    }

    public void Dismiss() => panel.SetActive(false);

    // The save is loaded while the player is still choosing a language.
    private IEnumerator<Wait> ShowOnceReadable()
    {
        while (UI_GameStartMenu.Current?.langCanvas.ActiveSelf == true)
            yield return Wait.Frame;
        panel.SetActive(true);
    }
}
