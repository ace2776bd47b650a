namespace Tarquel.Game;

public sealed class DropItems : Behaviour
{
    public int dropTypeID;
    public int dropItemsID;
    public int numbersOfDropItem;
    public Sprite[] dropItemSprite = new Sprite[2];
    public float speed;
    public bool isTouched;
    public bool isStartMove;
    public Vector3 dropPosition;
}
