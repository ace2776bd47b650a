using static Tarquel.Game.Kit;

namespace Tarquel.Game;

public static class SaveNoticePanel
{
    private static readonly Dictionary<SaveProblem, string> Messages = new()
    {
        [SaveProblem.EarlierSaveLoaded] =
            "Your latest save could not be read, so the one before it was loaded. The damaged file is still in the game's data folder.",
        [SaveProblem.NoReadableSave] =
            "Your save could not be read. A new game begins, unless the cloud has a copy. The damaged file is still in the game's data folder.",
        [SaveProblem.WriteFailed] =
            "Your progress could not be saved. Check that the disk has room and that the game's data folder can be written to.",
    };

    public static SceneObject Build()
    {
        var notice = new SaveNotice();
        var dialog = Dialog("UI_PnlSaveNotice", "Save problem", 600, 520, null,
            Glyph("alert", 72).Top(72),
            Box("Messages", 520, 216).Top(160).With(Enum.GetValues<SaveProblem>()
                .Select(problem => Caption(Messages[problem], 520, 216).Into(notice.messages))),
            Button("OK", notice.Dismiss).Bottom(40));
        return Canvas.Create(SaveNotice.ObjectName, LoadingPanel.CanvasOrder - 1)
            .With(notice).With<SetDontDestroyObject>().With(dialog.As(out notice.panel));
    }
}
