namespace Tarquel.Game;

/// <summary>The values of <see cref="LangManager.lang"/>.</summary>
public static class Language
{
    public const int English = 0;
    public const int Chinese = 1;
    public const int Portuguese = 2;
    public const int Count = 3;

    private static readonly string[] Codes = ["en", "ch", "pt"];

    /// <summary>The language's text resource, relative to the content folder.</summary>
    public static string ResourceOf(int language) => $"Text/lang_{Codes[language]}.json";
}

/// <summary>One text in every language.</summary>
public sealed record LocalText(string English, string Chinese, string Portuguese)
{
    public string this[int language] => language switch
    {
        Language.Chinese => Chinese,
        Language.Portuguese => Portuguese,
        _ => English,
    };
}
