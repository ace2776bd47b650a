namespace Tarquel.Game;

/// <summary>One of the seven lands through which the campaign leads. <paramref name="Scenery"/> numbers its pictures.</summary>
public sealed record Land(string Name, int Scenery)
{
    private static readonly Land Coast = new("The Sunken Coast", 3);

    /// <summary>The coast road is flooded halfway, and the journey takes to the mountains for a while.</summary>
    private static readonly (int FirstDay, Land Land)[] Journey =
    [
        (1, new("Greenmere Meadows", 0)),
        (15, new("Tanglewood", 1)),
        (31, new("Sunscar Ruins", 2)),
        (49, Coast),
        (54, new("Rimefang Pass", 6)),
        (62, Coast),
        (86, new("Cinderpeak", 4)),
        (115, new("The Hollow Citadel", 5)),
    ];

    public Sprite Road => Art.Get($"scenery/battle/{Scenery}");

    public Sprite Vista => Art.Get($"scenery/story/{Scenery}");

    public static Land OfDay(int day) => Journey.Last(leg => leg.FirstDay <= day).Land;
}
