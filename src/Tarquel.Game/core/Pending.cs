namespace Tarquel.Game;

/// <summary>The body of an operation that is declared but does nothing yet.</summary>
internal static class Pending
{
    public static void Body()
    {
    }

    public static T Value<T>() => default!;
}
