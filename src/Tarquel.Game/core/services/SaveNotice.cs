using System.Globalization;

namespace Tarquel.Game;

public enum SaveProblem
{
    EarlierSaveLoaded,
    NoReadableSave,
    WriteFailed,

    // The second copy replaced the progress here, which was kept in the file that the notice names.
    NewerCopyLoaded,
    UnownedCopyLoaded,
    OtherAccountsCopyLoaded,

    SecondCopyUnusable,
}

/// <summary>Tells the player, over any scene, that something is wrong with the save. It stays until dismissed.</summary>
public sealed class SaveNotice : Behaviour
{
    public const string ObjectName = "Obj_SaveNotice";

    public SceneObject panel = null!;

    /// <summary>One text per <see cref="SaveProblem"/>.</summary>
    public List<SceneObject> messages = [];

    /// <param name="file">The file that the message names, if it names one.</param>
    public static void Show(SaveProblem problem, string file = "")
    {
        var notice = Scenes.Get<SaveNotice>(ObjectName);
        for (int i = 0; i < notice.messages.Count; i++)
            notice.messages[i].SetActive(i == (int)problem);
        notice.StartRoutine(notice.ShowOnceReadable(notice.messages[(int)problem].Get<Label>(), file));
    }

    public void Dismiss() => panel.SetActive(false);

    // The save is loaded while the player is still choosing a language, and the file is named in the language chosen.
    private IEnumerator<Wait> ShowOnceReadable(Label message, string file)
    {
        while (UI_GameStartMenu.Current?.langCanvas.ActiveSelf == true)
            yield return Wait.Frame;
        if (file != "")
            message.Text = string.Format(CultureInfo.InvariantCulture, LangManager.Translate(message.Caption!), file);
        panel.SetActive(true);
    }
}
