/*
 * Cuts an SVG into a raster of the parts without a bone and one for each run of neighbouring
 * groups of a bone, kept in drawing order. The constructor fills _bones, with the root at index 0,
 * and _layers, whose numbers index _bones or are Still. Draw then multiplies the clip's poses from
 * a layer's bone up to the root. The storage methods forward to the rasters, and Spill takes back
 * its work if one layer fails.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Tarquel.Engine;

/// <summary>A picture cut into the layers that its bones move.</summary>
internal sealed class Skeleton : IPixels
{
    private const string BoneAttribute = "data-bone";
    private const int Still = -1;

    private readonly List<Bone> _bones;
    private readonly List<(int Bone, Raster Raster)> _layers = [];

    public Skeleton(SvgComposer svg, SKRect area, Vector2 pivot, float scale)
    {
        _bones = [new Bone("root", pivot, null)];
        var groups = svg.Body.Descendants().Where(e => e.Attribute(BoneAttribute) != null).ToList();

        // Limbs may reach out of the frame of the still picture.
        area.Inflate(area.Width * 0.1f, area.Height * 0.1f);
        // A copy, because the groups must stay in svg.Body for the layers cut below.
        var still = new XElement(svg.Body);
        still.Descendants().Where(e => e.Attribute(BoneAttribute) != null).Remove();
        // Without groups the whole picture hangs on the root, so a clip can move it; otherwise the
        // ground keeps still.
        if (Raster.Of(still, svg.Definitions, area, scale) is { } ground)
            _layers.Add((groups.Count == 0 ? 0 : Still, ground));

        foreach (var run in Runs(groups))
        {
            int bone = Declare(run[0]);
            if (Raster.Of(new XElement(SvgComposer.Svg + "g", run.Select(Isolated)), svg.Definitions, area, scale) is { } raster)
                _layers.Add((bone, raster));
        }

        // Parents are looked up after all bones are declared, since a child may come first. An
        // unknown parent becomes the root, whose own Parent stays null and ends the chain.
        foreach (var bone in _bones.Skip(1))
            bone.Parent = _bones.Find(b => b != bone && b.Name == bone.ParentName) ?? _bones[0];
    }

    public long Bytes => _layers.Sum(layer => layer.Raster.Bytes);

    public IPixels Compress()
    {
        for (int i = 0; i < _layers.Count; i++)
            _layers[i] = (_layers[i].Bone, (Raster)_layers[i].Raster.Compress());
        return this;
    }

    public void Rest() => _layers.ForEach(layer => layer.Raster.Rest());

    /// <summary>All the layers or none.</summary>
    public bool Spill(string folder)
    {
        for (int i = 0; i < _layers.Count; i++)
        {
            if (_layers[i].Raster.Spill(folder))
                continue;
            for (int spilled = 0; spilled < i; spilled++)
                _layers[spilled].Raster.Unspill();
            return false;
        }

        return true;
    }

    public bool Unspill()
    {
        bool isWhole = true;
        // &= does not short-circuit, so the later layers are tried even after one fails.
        foreach (var (_, raster) in _layers)
            isWhole &= raster.Unspill();
        return isWhole;
    }

    public void MoveToTextureWhenDrawn() => _layers.ForEach(layer => layer.Raster.MoveToTextureWhenDrawn());

    public void Dispose() => _layers.ForEach(layer => layer.Raster.Dispose());

    /// <summary>Draws in the picture's own coordinates.</summary>
    public void Draw(Painter painter, RigClip? clip, float time, Color tint)
    {
        var origin = painter.Transform;
        foreach (var (index, raster) in _layers)
        {
            var pose = Matrix3x2.Identity;
            float alpha = 1;
            int depth = 0;
            // Child before parent: a hand on an arm gets hand * arm * root, and their alphas
            // multiply. The depth limit ends the walk when parents form a circle.
            for (var bone = index == Still ? null : _bones[index]; bone != null && clip != null && depth++ < _bones.Count; bone = bone.Parent)
                pose *= clip.Pose(bone.Name, bone.Pivot, time, ref alpha);
            painter.Transform = pose * origin;
            painter.DrawRaster(raster, tint.WithAlpha(tint.A * alpha));
        }

        painter.Transform = origin;
    }

    private static string NameOf(XElement group) => group.Attribute(BoneAttribute)!.Value;

    /// <summary>Neighbouring groups of one bone share a layer.</summary>
    private static List<List<XElement>> Runs(List<XElement> groups)
    {
        var runs = new List<List<XElement>>();
        foreach (var group in groups)
        {
            // Bones a, a, b, a give three layers: the last a stays apart so that it is still drawn
            // over b.
            if (runs.Count == 0 || NameOf(runs[^1][0]) != NameOf(group))
                runs.Add([]);
            runs[^1].Add(group);
        }

        return runs;
    }

    /// <summary>The group alone, still under the transforms and styles of its ancestors.</summary>
    private static XElement Isolated(XElement group)
    {
        var copy = new XElement(group);
        // Nested bones have layers of their own and would be drawn twice.
        copy.Descendants().Where(e => e.Attribute(BoneAttribute) != null).Remove();
        // Ancestors come nearest first, so each wraps the result so far; their attributes are
        // copied, but not their other children.
        return group.Ancestors().Aggregate(copy, (inner, ancestor) => new XElement(ancestor.Name, ancestor.Attributes(), inner));
    }

    private int Declare(XElement group)
    {
        int index = _bones.FindIndex(b => b.Name == NameOf(group));
        if (index >= 0)
            return index;
        // Only the first group of a name sets its pivot and parent; without exactly two numbers
        // the picture's pivot serves.
        var pivot = SvgNumbers.Of(group, "data-pivot") is [var x, var y]
            ? Vector2.Transform(new Vector2(x, y), SvgNumbers.ToPicture(group))
            : _bones[0].Pivot;
        _bones.Add(new Bone(NameOf(group), pivot, group.Attribute("data-parent")?.Value));
        return _bones.Count - 1;
    }

    private sealed class Bone(string name, Vector2 pivot, string? parentName)
    {
        public string Name => name;

        public Vector2 Pivot => pivot;

        public string? ParentName => parentName;

        public Bone? Parent { get; set; }
    }
}
