namespace Tarquel.Game;

/// <summary>The pieces from which offers are shown, wherever they appear.</summary>
internal static class OfferParts
{
    public const float ShowcaseWidth = 592, ShowcaseHeight = 800;

    /// <summary>For a tab's look, when the box around it is the button.</summary>
    public static void LetPressesThrough(SceneObject look) => look.BlocksInput = false;

    public static SceneObject Take(UI_MainMenuShop shop, Offer offer, float width = 320, float height = 88)
    {
        var control = new OfferControl(offer);
        return Kit.Box("", width, height).With(
                Kit.Button("Take", control.Take, Tone.Go, width, height).Named($"Take-{offer.Id}").As(out control.button),
                TakenMark(offer.Kind == OfferKind.HeroPack ? "Joined" : "Taken", width, height).As(out control.takenMark))
            .With(control).Into(shop.offerControls);
    }

    public static SceneObject TakenMark(string english, float width, float height) =>
        Kit.GreyedButton(english, width, height).WithIcon("icons/ui/check").Hidden();

    /// <summary>A picture before slowly turning rays.</summary>
    public static SceneObject Spotlight(SceneObject picture, float size, Color light) => Kit.Box("", size, size).With(
        Kit.Icon("fx/basic/glow", size).Tinted(light.WithAlpha(0.7f)),
        Kit.Icon("fx/basic/rays", size * 1.1f).Tinted(light.WithAlpha(0.55f)).Animated(rays => new Clip(20).Looping().Spin(rays, -360)),
        picture);

    public static SceneObject Treasure(string art, Color light) => Spotlight(Kit.Picture($"shop/{art}", 384, 320), 400, light);

    public static SceneObject Wizard(int hero, int classID) =>
        Spotlight(Kit.Figure(Art.Get($"wizards/figure/{hero}-{classID}"), "IdleRight").Scaled(0.88f), 400, Theme.Elements[hero]);

    /// <summary>A cell for each line of goods, and one more for a spell that comes with them.</summary>
    public static IEnumerable<SceneObject> Icons(IEnumerable<Goods> lines, float size, int? spell = null)
    {
        var icons = lines.Select(line => RewardPanelLayout.Icon(size).Set<RewardIcon>(icon => icon.Show(line)));
        return spell == null ? icons : icons.Append(Kit.Icon($"icons/spell/{spell}", size));
    }

    /// <summary>One offer on a page of its own: name, picture, promise, contents and the way to take it.</summary>
    public static SceneObject Showcase(string title, SceneObject picture, string promise, IEnumerable<SceneObject> icons, SceneObject action) =>
        Kit.Box(title, ShowcaseWidth, ShowcaseHeight).With(
            picture.Top(56),
            Kit.Caption(title, ShowcaseWidth, 56, TextLook.Title with { Color = Theme.Trim }).Top(),
            Kit.Caption(promise, ShowcaseWidth, 104).Top(460),
            Kit.Inset(ShowcaseWidth, 124).Bottom(104).With(Kit.Row(8).With(icons)),
            action.Bottom());

    /// <summary>One of several offers on a page.</summary>
    public static SceneObject Pack(UI_MainMenuShop shop, Offer offer, string title, string art, float width, float height)
    {
        const float contentsWidth = 376;
        float pictureWidth = width - contentsWidth - 24;
        int? spell = offer.Kind == OfferKind.BeginnerPack ? Offer.BeginnerSpell : null;
        return Kit.Card(width, height).With(
            Spotlight(Kit.Icon($"shop/{art}", pictureWidth - 8), MathF.Min(pictureWidth, height - 24), Theme.Trim).Left(8),
            Kit.Column(8).Right(16).With(
                Kit.Caption(title, contentsWidth, 44, TextLook.Heading),
                Kit.Grid(4).Set<LayoutGroup>(grid => grid.KeepsColumns = false).With(Icons(offer.Contents, 88, spell)),
                Take(shop, offer, 240, 76)));
    }

    /// <summary>A picture, a sentence and a button in one row.</summary>
    public static SceneObject Line(string art, string english, float width, float height, SceneObject action) => Kit.Card(width, height).With(
        Kit.Icon(art, 96).Left(16),
        Kit.Caption(english, width - 156 - action.Size.X, height - 20).AlignLeft().Left(128),
        action.Right(16));

    public static SceneObject UnlimitedEnergy(UI_MainMenuShop shop, float width, float height) =>
        Line("shop/endless", "Battles never cost energy again", width, height, Take(shop, Offer.Of(OfferKind.UnlimitedEnergy), 184, 76));
}
