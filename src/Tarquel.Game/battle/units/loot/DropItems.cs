/*
 * Carries a drop through two flights, both advanced step by step by FlyTo: one to its landing
 * place while isStartMove is set, one to the loot counter once isTouched is set. A hero's contact
 * or a timer sets isTouched, and the flight to the counter overrides the other. On arrival the
 * goods are credited to the current Player and the object is deactivated for another use. This
 * class only clears isStartMove, so whoever spawns the drop sets it along with dropPosition and
 * the contents.
 */
namespace Tarquel.Game;

/// <summary>The kinds of <see cref="DropItems.dropTypeID"/>.</summary>
public static class DropType
{
    public const int Resource = 0;
    public const int Equipment = 1;
    public const int Item = 2;
}

/// <summary>Loot on the field. It waits to be touched, flies to the loot counter, and is credited when it gets there.</summary>
public sealed class DropItems : Behaviour
{
    private const float AutoCollectSeconds = 3;
    private const float RestingDepth = 0.5f;
    /// <summary>
    /// Added to the camera's position anew at each step, so the flight follows a camera that moves.
    /// </summary>
    private static readonly Vector3 CounterFromCamera = new(0.5f, -4.2f, 0);

    public int dropTypeID;
    public int dropItemsID;
    public int numbersOfDropItem;

    /// <summary>The pictures of the resources.</summary>
    public Sprite[] dropItemSprite = new Sprite[2];
    public float speed;
    public bool isTouched;
    public bool isStartMove;
    public Vector3 dropPosition;

    /// <summary>
    /// Drops the pending automatic collection. Otherwise a drop touched after 1 s and shown again
    /// at 2 s would fly off at 3 s, on the timer of its earlier use.
    /// </summary>
    protected override bool CancelsCallsWhenDeactivated => true;

    private static Vector3 CameraPosition => Camera.Main!.Object.Position;

    public void AutoMoveToPosition() => isTouched = true;

    protected override void OnEnable()
    {
        if (SceneIndex.IsInBattle)
            Schedule(AutoMoveToPosition, AutoCollectSeconds);
    }

    protected override void OnDisable() => isStartMove = false;

    /// <summary>
    /// The or-assignment keeps an earlier touch, which a later contact with something else would
    /// otherwise clear.
    /// </summary>
    protected override void OnContactEnter(SceneObject other) => isTouched |= other.Tag == Tags.Hero;

    protected override void OnStep()
    {
        if (!SceneIndex.IsInBattle)
            return;
        if (isTouched)
            MoveToPositionItem();
        if (isStartMove)
            MoveToDropPosition();
    }

    private void MoveToPositionItem()
    {
        // OnStep tests this flag right after this call, so leaving it set would let both flights
        // pull at the drop in the same step.
        isStartMove = false;
        if (!FlyTo(CameraPosition + CounterFromCamera))
            return;
        SetDropItems();
        AudioController.Current.PlayOnShotSFXAudioClip(Sfx.Loot, 1);
        Object.SetActive(false);
        // Cleared so that the object waits for a touch again when it is next shown.
        isTouched = false;
    }

    private void MoveToDropPosition()
    {
        if (!FlyTo(CameraPosition + dropPosition))
            return;
        // The landing place is counted from the camera in depth too, so the drop is put back to
        // its resting depth once it arrives.
        Object.Position = Object.Position with { Z = RestingDepth };
        isStartMove = false;
    }

    /// <summary>One step of the flight; true on arrival.</summary>
    private bool FlyTo(Vector3 target)
    {
        Object.Position = Maths.MoveTowards(Object.Position, target, speed * Time.Delta);
        // The exact comparison relies on MoveTowards ending on the target itself and not passing
        // it.
        return Object.Position == target;
    }

    private void SetDropItems()
    {
        var player = Player.Current;
        var level = GameLevel.Current;
        // An unknown kind credits nothing, yet the drop still sounds and vanishes.
        switch (dropTypeID)
        {
            case DropType.Resource:
                player.Collect(Goods.OfResource(dropItemsID, numbersOfDropItem));
                // Must follow Collect, because it shows the player's new total and not the amount
                // gained.
                level.ui_GamePlay.ShowCollected(dropItemsID, player.collectedResourcess[dropItemsID]);
                break;
            case DropType.Equipment:
                player.Collect(Goods.OfEquipment(dropItemsID));
                break;
            case DropType.Item:
                // The number of the drop counts only in the Abyss; on other difficulties one item
                // is given, whatever the number says.
                player.Collect(Goods.OfItem(dropItemsID, level.PlayedDifficulty == GameLevel.difficultly.Abyss ? numbersOfDropItem : 1));
                break;
        }
    }
}
