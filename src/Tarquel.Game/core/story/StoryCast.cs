namespace Tarquel.Game;

/// <summary>The words by which the scripts name speakers, moods, places and music. A word's position is its id.</summary>
public static class StoryCast
{
    public const string Narrator = "narrator";

    public static readonly string[] Wizards = ["rozur", "vizo", "zedodedu", "vuriz", "ziziv", "ravize"];
    public static readonly string[] Others = ["keeper", "pim", "marrow", "brenna", "king", "snagtooth", "isolde", "pyrrhax", "skarra"];
    public static readonly string[] Moods = ["neutral", "happy", "angry", "surprised", "sad"];
    public static readonly string[] Music = ["same", "calm", "tense", "sad", "triumph"];

    public static readonly string[] Places =
        ["none", "meadows", "forest", "desert", "coast", "volcano", "citadel", "pass", "hall", "throne", "camp"];
}
