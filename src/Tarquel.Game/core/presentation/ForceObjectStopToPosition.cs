/*
 * Overwrites the object's local position every frame, so other movement cannot last.
 */
namespace Tarquel.Game;

public sealed class ForceObjectStopToPosition : Behaviour
{
    public Vector3 stopPosition = new(0, 0, -1);

    protected override void OnFrame() => Object.LocalPosition = stopPosition;
}
