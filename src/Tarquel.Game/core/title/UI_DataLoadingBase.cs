/*
 * Lets the data loading screen and its button controller reach each other through the scene object
 * that StartLayout puts them both on.
 */
namespace Tarquel.Game;

public abstract class UI_DataLoadingBase : Behaviour
{
    /// <summary>
    /// Passed by reference to Helper.GetCacheComponent, which can keep the component it finds here.
    /// </summary>
    private UI_DataLoading? _screen;
    private UI_DataLoadingButtonController? _buttons;

    public UI_DataLoading UI_DataLoading => Helper.GetCacheComponent(Object, ref _screen);
    public UI_DataLoadingButtonController UI_DataLoadingButtonController => Helper.GetCacheComponent(Object, ref _buttons);
}
