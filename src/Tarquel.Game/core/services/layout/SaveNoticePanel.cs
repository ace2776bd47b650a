/*
 * Builds the canvas on which SaveNotice shows its warnings: one dialog with a caption per
 * SaveProblem and an OK button that dismisses it. Build fills the notice's messages and panel,
 * which SaveNotice.Show relies on when it picks a caption and opens the dialog.
 */
using static Tarquel.Game.Kit;

namespace Tarquel.Game;

public static class SaveNoticePanel
{
    /// <summary>
    /// Build looks up each SaveProblem here, so a new enum value without a text throws while the
    /// canvas is built. SaveNotice replaces {0} with the file name it is given.
    /// </summary>
    private static readonly Dictionary<SaveProblem, string> Messages = new()
    {
        [SaveProblem.EarlierSaveLoaded] =
            "Your latest save could not be read, so the one before it was loaded. The damaged file is still in the game's data folder.",
        [SaveProblem.NoReadableSave] =
            "Your save could not be read. A new game begins, unless the cloud has a copy. The damaged file is still in the game's data folder.",
        [SaveProblem.WriteFailed] =
            "Your progress could not be saved. Check that the disk has room and that the game's data folder can be written to.",
        [SaveProblem.NewerCopyLoaded] =
            "The second copy of your save was newer, so it was loaded. The progress it replaced is kept as {0} in the game's data folder.",
        [SaveProblem.UnownedCopyLoaded] =
            "The second copy of your save, which belongs to no account, was newer, so it was loaded. The progress it replaced is kept as {0} in the game's data folder.",
        [SaveProblem.OtherAccountsCopyLoaded] =
            "The second copy of your save belongs to another account, so it was loaded. The progress it replaced is kept as {0} in the game's data folder.",
        [SaveProblem.SecondCopyUnusable] =
            "The second copy of your save could not be read or written. Play goes on from this save, which is kept here as usual.",
    };

    public static SceneObject Build()
    {
        var notice = new SaveNotice();
        // Enum.GetValues goes by numeric value, so the captions line up with the index that
        // SaveNotice.Show uses: EarlierSaveLoaded is 0 and SecondCopyUnusable is 6.
        var dialog = Dialog("UI_PnlSaveNotice", "Save problem", 600, 520, null,
            Glyph("alert", 72).Top(72),
            Box("Messages", 520, 216).Top(160).With(Enum.GetValues<SaveProblem>()
                .Select(problem => Caption(Messages[problem], 520, 216).Into(notice.messages))),
            Button("OK", notice.Dismiss).Bottom(40));
        // The sort order is one below the loading panel's.
        return Canvas.Create(SaveNotice.ObjectName, LoadingPanel.CanvasOrder - 1)
            .With(notice).With<SetDontDestroyObject>().With(dialog.As(out notice.panel));
    }
}
