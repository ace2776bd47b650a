namespace Tarquel.Game;

/// <summary>The fixed captions of a scene, held by its controller object.</summary>
public sealed class UI_Texts : Behaviour
{
    public List<Label> oldTxts = [];
    public List<Label> richTexts = [];

    /// <summary>Fills the lists with every caption under the roots, shown or hidden, in hierarchy order.</summary>
    public UI_Texts Collect(IEnumerable<SceneObject> roots)
    {
        var captions = roots.SelectMany(root => root.FindAll<Label>()).Where(label => label.Caption != null).ToLookup(label => label.IsRich);
        oldTxts = [.. captions[false]];
        richTexts = [.. captions[true]];
        return this;
    }

    public UITexts Copy(Converter<Label, string> text) => new() { oldTxts = oldTxts.ConvertAll(text), richTxts = richTexts.ConvertAll(text) };
}
