namespace Tarquel.Game;

/// <summary>Lets the back key close this panel.</summary>
public sealed class AndroidBackButtonSystemClient : Behaviour
{
    private AndroidBackButtonSystem? stack;

    public bool EnableOtherPanelWhenThisDisable { get; set; }
    public SceneObject? PanelToEnable { get; set; }
    public bool IsWillUnPauseGame { get; set; }

    protected override void OnEnable()
    {
        stack = AndroidBackButtonSystem.Instance;
        stack?.PopUpPanels.Add(Object);
    }

    protected override void OnDisable()
    {
        if (EnableOtherPanelWhenThisDisable)
            PanelToEnable?.SetActive(true);
        if (IsWillUnPauseGame)
            Time.Scale = 1;
        stack?.RemovePopUpPanelFromList(Object);
    }
}
