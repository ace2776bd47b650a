/*
 * An empty sealed behaviour that adds nothing to its base class.
 */
namespace Tarquel.Game;

public sealed class UI_ChangeClassForAnimator : Behaviour
{
}
