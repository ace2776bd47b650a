namespace Tarquel.Game;

/// <summary>The fonts that panels switch between by language.</summary>
public sealed class FontsManager : Behaviour
{
    public const int ChineseFont = 2;

    public List<FontAsset> fontAssets = [FontAsset.Body, FontAsset.Heavy, FontAsset.Chinese];
}
