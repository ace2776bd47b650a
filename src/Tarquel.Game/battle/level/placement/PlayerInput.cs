namespace Tarquel.Game;

/// <summary>Presses on the battlefield: they pick up loot, drag aim markers and fire the tap attack.</summary>
public sealed class PlayerInput : PlayerBase
{
    private const float DraggedDepth = -2;

    private readonly List<SceneObject> _underPointer = [];
    private Vector2 offset;
    private SceneObject? _draggedTarget;

    protected override void OnFrame()
    {
        if (!Input.Pressed && !Input.Held)
        {
            _draggedTarget = null;
            return;
        }

        var pointer = Input.PointerInWorld;
        Physics.OverlapCircle(pointer, 0, _underPointer);

        // The variant battle has only loot to press.
        if (SceneIndex.IsInBattle)
            DragHeroTarget(pointer);
        if (!Input.Pressed)
            return;

        TouchCollectDropItem();
        if (SceneIndex.IsInBattle)
            TouchAttack(new Vector3(pointer, 0));
        TouchFX(new Vector3(pointer, 0));
    }

    private static void TouchAttack(Vector3 point)
    {
        var touchAttack = Scenes.Get<TouchAttack>(ObjectNames.TouchAttack);
        if (!touchAttack.isCanAttack)
            return;

        touchAttack.Object.Position = point;
        touchAttack.Shoot();
        touchAttack.isCanAttack = false;
        touchAttack.ResetCount();
    }

    private static void TouchFX(Vector3 point) => Scenes.Get<ObjectPooler>(ObjectNames.TouchEffectsObjectPooler).Show(point);

    private void TouchCollectDropItem()
    {
        if (UnderPointer(Tags.DropItems) is { } drop)
            drop.Get<DropItems>().isTouched = true;
    }

    // A held pointer also gathers up any marker that it passes over, so that all wizards can be aimed in one stroke.
    private void DragHeroTarget(Vector2 pointer)
    {
        var target = UnderPointer(Tags.HeroTarget);
        if (Input.Pressed)
            (_draggedTarget, offset) = (target, target == null ? default : target.Position.XY() - pointer);

        var position = new Vector3(pointer + offset, DraggedDepth);
        target?.Position = position;
        _draggedTarget?.Position = position;
    }

    // Enemies that stand in the way are looked through.
    private SceneObject? UnderPointer(string tag)
    {
        foreach (var hit in _underPointer)
        {
            if (hit.Tag == tag)
                return hit;
        }

        return null;
    }
}
