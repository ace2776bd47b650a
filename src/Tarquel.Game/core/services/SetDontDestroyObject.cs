/*
 * Keeps its object across scene changes, for objects without other start-up work.
 */
namespace Tarquel.Game;

public sealed class SetDontDestroyObject : Behaviour
{
    protected override void OnStart() => Object.KeepAcrossScenes();
}
