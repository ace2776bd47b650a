namespace Tarquel.Game;

/// <summary>The screen for a start-up that cannot go on. Every start-up can, if only offline, so nothing shows it.</summary>
public sealed class UI_DataLoading : UI_DataLoadingBase
{
    public SceneObject? obj_Services;

    protected override void OnStart() => obj_Services = Scenes.Find(ObjectNames.Services);
}

public sealed class UI_DataLoadingButtonController : UI_DataLoadingBase
{
    public void ExitGame() => Runtime.Quit();

    public void RetryToConnect()
    {
        // The connection is tried once per visit to the title screen, and never again from here.
    }
}

public abstract class UI_DataLoadingBase : Behaviour
{
    private UI_DataLoading? _screen;
    private UI_DataLoadingButtonController? _buttons;

    public UI_DataLoading UI_DataLoading => Helper.GetCacheComponent(Object, ref _screen);
    public UI_DataLoadingButtonController UI_DataLoadingButtonController => Helper.GetCacheComponent(Object, ref _buttons);
}
