/*
 * Adds no members to UI_GamePlayBase, so whatever it does is inherited.
 */
namespace Tarquel.Game;

public sealed class UI_GamePlayButtonController : UI_GamePlayBase
{
}
