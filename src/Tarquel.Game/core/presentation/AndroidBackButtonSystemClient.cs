/*
 * Keeps its panel on the back-key stack while it is enabled, and on disabling can also show a
 * follow-up panel and restart the clock.
 */
namespace Tarquel.Game;

/// <summary>Lets the back key close this panel.</summary>
public sealed class AndroidBackButtonSystemClient : Behaviour
{
    private AndroidBackButtonSystem? _stack;

    public bool EnableOtherPanelWhenThisDisable { get; set; }
    public SceneObject? PanelToEnable { get; set; }
    public bool IsWillUnPauseGame { get; set; }

    protected override void OnEnable()
    {
        // Remembered, so that removal reaches this same stack even if the current one has changed
        // since.
        _stack = AndroidBackButtonSystem.Instance;
        _stack?.PopUpPanels.Add(Object);
    }

    protected override void OnDisable()
    {
        if (EnableOtherPanelWhenThisDisable)
            PanelToEnable?.SetActive(true);
        if (IsWillUnPauseGame)
            Time.Scale = 1;
        _stack?.RemovePopUpPanelFromList(Object);
    }
}
