using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tarquel.Engine;

/// <summary>
/// Methods that a scene runs many times in every frame are marked to be optimised at once
/// (<see cref="MethodImplOptions.AggressiveOptimization"/>), which keeps them out of the code compiled ahead of time, and are
/// compiled so, on other threads, while the first scene that lists their types loads. Unmarked, such a method runs the code
/// compiled ahead of time, about a third slower, until it has been called 30,000 times once the runtime has seen no new code for a
/// while: the first battle of a process never gets that far, and the second waited for the compiler.
/// </summary>
public static class HotCode
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    private static readonly Dictionary<Type, Task> Compiling = [];

    /// <summary>The engine's own types that hold marked methods, compiled with those of any scene that lists some.</summary>
    public static IReadOnlyList<Type> EngineTypes { get; } =
    [
        typeof(SceneObject), typeof(Behaviour), typeof(Animator), typeof(Clip), typeof(Scenes), typeof(SceneGraph), typeof(Visibility),
        typeof(Rect), typeof(Rng), typeof(ContactWorld), typeof(Collider), typeof(CircleCollider), typeof(BoxCollider),
        typeof(SpatialGrid), typeof(Shape), typeof(Callbacks), typeof(Scheduler), typeof(CallQueue), typeof(Sprite), typeof(Graphic),
        typeof(Particles), typeof(Runtime), typeof(Art), typeof(Layout), typeof(Rig), typeof(Routine),
        typeof(Clock),
    ];

    /// <summary>The engine's marked generic methods over its own structs, each with the struct it is called for.</summary>
    private static readonly (Type Type, Type Argument)[] EngineInstantiations = [(typeof(Sorting), typeof(Pair)), (typeof(Sorting), typeof(Placed))];

    /// <summary>Whether the runtime optimises the method at its first call, and never compiles it again.</summary>
    public static bool IsMarked(MethodBase method) => (method.MethodImplementationFlags & MethodImplAttributes.AggressiveOptimization) != 0;

    /// <summary>Compiles the marked methods of the engine's types and those, each type once in a process; done when all are.</summary>
    public static Task Prepare(IEnumerable<Type> types)
    {
        var tasks = new List<Task>();
        lock (Compiling)
        {
            foreach (var type in EngineTypes.Concat(types))
            {
                if (!Compiling.TryGetValue(type, out var task))
                    Compiling[type] = task = Task.Run(() => Compile(type));
                tasks.Add(task);
            }

            foreach (var (type, argument) in EngineInstantiations)
            {
                if (!Compiling.TryGetValue(argument, out var task))
                    Compiling[argument] = task = Task.Run(() => Compile(type, argument));
                tasks.Add(task);
            }
        }

        return Task.WhenAll(tasks);
    }

    /// <summary>
    /// A generic method is compiled at its first call, for want of its types. The type's nested types, its lambdas' among them,
    /// are compiled with it.
    /// </summary>
    private static void Compile(Type type)
    {
        foreach (var method in type.GetMethods(Declared))
        {
            if (IsMarked(method) && !method.ContainsGenericParameters)
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }

        foreach (var nested in type.GetNestedTypes(BindingFlags.Public | BindingFlags.NonPublic))
        {
            if (!nested.ContainsGenericParameters)
                Compile(nested);
        }
    }

    /// <summary>The marked generic methods of the type, for the one type argument.</summary>
    private static void Compile(Type type, Type argument)
    {
        foreach (var method in type.GetMethods(Declared))
        {
            if (IsMarked(method) && method.GetGenericArguments().Length == 1)
                RuntimeHelpers.PrepareMethod(method.MethodHandle, [argument.TypeHandle]);
        }
    }
}
