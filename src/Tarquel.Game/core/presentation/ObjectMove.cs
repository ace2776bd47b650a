namespace Tarquel.Game;

/// <summary>Slides its object in from the right.</summary>
public sealed class ObjectMove : Behaviour
{
    private const float StopX = -1.7f;

    public float moveSpeed;

    protected override void OnFrame()
    {
        if (Object.Position.X > StopX)
            Object.Position -= Vector3.UnitX * moveSpeed * Time.Delta;
    }
}
