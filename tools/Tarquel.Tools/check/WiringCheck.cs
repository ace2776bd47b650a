using System.Collections;
using System.Reflection;

namespace Tarquel.Tools;

/// <summary>Finds references that no layout set and buttons that nothing listens to, in the scenes and in every template.</summary>
public sealed class WiringCheck
{
    private readonly SortedSet<string> _problems = new(StringComparer.Ordinal);

    /// <summary>Whether each required field was set anywhere. A class that serves two scenes has fields for each.</summary>
    private readonly Dictionary<string, bool> _isSet = [];

    private readonly HashSet<Template> _seen = [];
    private readonly NullabilityInfoContext _nullability = new();

    public static IEnumerable<string> Problems()
    {
        var check = new WiringCheck();
        using (var game = GameSession.AtMenu())
        {
            check.InspectScene();
            game.Restart();
            game.Click("English");
            check.InspectScene();
        }

        using (GameSession.AtBattle(1))
            check.InspectScene();
        return check.Found();
    }

    /// <summary>What the scene that is loaded now, and the templates that it holds, leave unwired.</summary>
    public static IEnumerable<string> OfCurrentScene()
    {
        var check = new WiringCheck();
        check.InspectScene();
        return check.Found();
    }

    private IEnumerable<string> Found() =>
        _problems.Concat(_isSet.Where(field => !field.Value).Select(field => $"unset reference: {field.Key}"));

    private static bool IsSceneData(Type type) =>
        type == typeof(SceneObject) || type == typeof(Template) || type == typeof(Sprite)
        || type.IsSubclassOf(typeof(Graphic)) || type == typeof(Button);

    private void InspectScene()
    {
        foreach (var root in Runtime.Current.Graph.Roots.ToList())
            Inspect(root);
    }

    private void Inspect(SceneObject root)
    {
        foreach (var component in root.FindAll<Behaviour>())
        {
            if (component is Button { IsBound: false })
                _problems.Add($"unbound button: {component.Object.Path}");
            // The engine's own parts are wired by the engine.
            if (component.GetType().Assembly == typeof(Behaviour).Assembly)
                continue;
            foreach (var field in component.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
                Inspect(field, field.GetValue(component));
        }
    }

    private void Inspect(FieldInfo field, object? value)
    {
        var declared = _nullability.Create(field);
        var entry = declared.ElementType ?? declared.GenericTypeArguments.FirstOrDefault();
        string name = $"{field.DeclaringType!.Name}.{field.Name}";
        if (IsSceneData(field.FieldType) && declared.ReadState == NullabilityState.NotNull)
            _isSet[name] = value != null || _isSet.GetValueOrDefault(name);
        if (value is IList list && entry is { ReadState: NullabilityState.NotNull } && IsSceneData(entry.Type) && list.Contains(null))
            _problems.Add($"unset entry in: {name}");

        IEnumerable held = value as IList ?? new[] { value };
        foreach (var template in held.OfType<Template>().Where(_seen.Add))
            Inspect(template.Build());
    }
}
