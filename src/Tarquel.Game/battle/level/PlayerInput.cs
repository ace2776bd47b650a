/*
 * Adds nothing to PlayerBase, and serves as the component type that PlayerBase.PlayerInput looks
 * up.
 */
namespace Tarquel.Game;

public sealed class PlayerInput : PlayerBase
{
}
