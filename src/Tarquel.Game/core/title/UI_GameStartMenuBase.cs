/*
 * Lets the title screen's button controller reach its menu through the scene object they share,
 * with a field to cache each lookup.
 */
namespace Tarquel.Game;

public abstract class UI_GameStartMenuBase : Behaviour
{
    private UI_GameStartMenu? _menu;
    private UI_GameStartMenuButtonController? _buttons;

    public UI_GameStartMenu UI_GameStartMenu => Helper.GetCacheComponent(Object, ref _menu);
    public UI_GameStartMenuButtonController UI_GameStartMenuButtonController => Helper.GetCacheComponent(Object, ref _buttons);
}
