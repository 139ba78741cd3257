using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tuftwick.Game.Core;

/// <summary>
/// Compiles the game's own code on a worker while the splash waits for the player. Most of what the start button
/// sets off runs once (the scene, the tables, the save, the floor, each screen's layout), and compiling it on first
/// use cost those frames about as much as running it.
/// </summary>
internal static partial class CodeWarmup
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    // Compiled code belongs to the process, not to one game: a second game in the same process finds it done.
    private static int started;

    public static void Start()
    {
        if (Interlocked.Exchange(ref started, 1) == 1)
        {
            return;
        }

        var worker = new Thread(Run) { IsBackground = true, Name = "Code warm-up" };
        worker.Start();
    }

    private static void Run()
    {
        // The toolkit's preference file is written as JSON a few seconds in; describing its type to the serialiser the
        // first time cost that frame some 60 ms, and writing the first one with every kind of record some 15 ms more.
        // The description is cached with the options, for any thread; the write goes to a throwaway store of its own.
        try
        {
            _ = com.zennox.lumoras.FrameworkUtils.Options.GetTypeInfo(typeof(com.zennox.lumoras.XPlayerPrefsSaveModel));
            var scratch = new com.zennox.lumoras.XPlayerPrefsSaveModel();
            scratch.SetInt("warm-up", 1);
            scratch.SetFloat("warm-up", 1);
            scratch.SetBool("warm-up", true);
            scratch.SetString("warm-up", "");
            scratch.SetVector2("warm-up", System.Numerics.Vector2.One);
            scratch.SetVector3("warm-up", System.Numerics.Vector3.One);
            _ = com.zennox.lumoras.FrameworkUtils.JsonSerialize(scratch);
        }
        catch (Exception e) when (e is NotSupportedException or InvalidOperationException or ArgumentException or System.Text.Json.JsonException)
        {
            // Described on first use instead, as before.
        }

        // In the order the start-up meets them: the engine's scene and interface, the tables and save, the game, then
        // the publisher's toolkit and the age-rating package, which start a few seconds in.
        Assembly[] assemblies =
        [
            typeof(Engine.GameApp).Assembly, typeof(Model.Player.UserData).Assembly, typeof(CodeWarmup).Assembly,
            typeof(com.zennox.lumoras.LMAppState).Assembly, typeof(com.zennox.lmaddiction.ComplianceKit).Assembly,
        ];
        foreach (var assembly in assemblies)
        {
            foreach (var method in Methods(assembly))
            {
                Prepare(method.MethodHandle);
            }
        }

        // Then what the game's own code calls with its types, once each, in the same order.
        var done = new HashSet<RuntimeMethodHandle>();
        foreach (var assembly in assemblies[..3])
        {
            foreach (var method in Methods(assembly))
            {
                PrepareCalledInstantiations(method, done);
            }
        }
    }

    /// <summary>The methods and constructors of the assembly's closed types that have a body of their own.</summary>
    private static IEnumerable<MethodBase> Methods(Assembly assembly)
    {
        foreach (var type in Types(assembly))
        {
            if (type.ContainsGenericParameters)
            {
                continue;
            }

            foreach (var method in type.GetMethods(Declared))
            {
                if (!method.IsAbstract && !method.ContainsGenericParameters)
                {
                    yield return method;
                }
            }

            foreach (var constructor in type.GetConstructors(Declared & ~BindingFlags.Static))
            {
                yield return constructor;
            }
        }
    }

    private static Type[] Types(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            return [.. e.Types.OfType<Type>()];
        }
    }

    private static void Prepare(RuntimeMethodHandle method)
    {
        try
        {
            // Until the runtime has made a method's entry point, preparing it does nothing (the floor's set-up methods
            // were then compiled in the build's own frames); asking for the address makes it.
            _ = method.GetFunctionPointer();
            RuntimeHelpers.PrepareMethod(method);
        }
        catch (Exception e) when (e is ArgumentException or BadImageFormatException or TypeLoadException or MissingMethodException or InvalidOperationException or NotSupportedException)
        {
            // A method the runtime will not compile ahead (an extern, a special stub) is compiled on first call as before.
        }
    }
}
