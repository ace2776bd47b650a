namespace Tarquel.Game;

/// <summary>Closes a reward panel, first giving its icons back to their pool.</summary>
public sealed class TapAnyWhereToClosePanel : Behaviour
{
    /// <summary>The pooled icons' parent; null for a panel that shows none.</summary>
    public SceneObject? iconRow;

    public void TapAnyWhereToClose()
    {
        foreach (var icon in iconRow?.Children ?? [])
            icon.SetActive(false);
        Object.SetActive(false);
    }
}
